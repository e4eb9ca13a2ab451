using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Feeds the default sound device from a short queue.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IAudioOutput, IDisposable
{
    private const int SamplesPerStep = AudioClip.SampleRate / Runtime.StepsPerSecond;

    /// <summary>The device's clock and the game's drift apart; beyond this, sound would audibly lag the picture.</summary>
    private const int MostBytesQueued = 10 * SamplesPerStep * sizeof(float);

    /// <summary>
    /// The sound libraries that SDL can play through on Linux; without any, its error names only the last it tried.
    /// </summary>
    private static readonly string[] LinuxSoundLibraries =
        ["libpipewire-0.3.so.0", "libpulse.so.0", "libasound.so.2", "libjack.so.0", "libsndio.so.7"];

    /// <summary>Put in front when the queue has run dry, so that the next late frame does not crackle.</summary>
    private readonly float[] headStart = new float[2 * SamplesPerStep];

    /// <summary>Null when there is no sound device.</summary>
    public static AudioDevice? Open(ILogger log)
    {
        if (OperatingSystem.IsLinux())
            SilenceAlsa();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            var reason = OperatingSystem.IsLinux() && !LinuxSoundLibraries.Any(SystemLibrary.CanLoad)
                ? "no sound library is installed: the package libasound2 gives sound"
                : $"there is no sound device: {SDL_GetError()}";
            log.LogWarning("Running silently, since {Reason}.", reason);
            StandardError.Say($"Running silently, since {reason}.");

            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Submit(ReadOnlySpan<float> samples)
    {
        var queued = SDL_GetAudioStreamQueued(stream);
        if (queued == 0)
            Queue(headStart);

        if (queued < MostBytesQueued)
            Queue(samples);
    }

    public void SetPaused(bool paused)
    {
        SDL_ClearAudioStream(stream);
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// ALSA writes each step of a failed search for a sound card to standard error; the reason reaches the log through SDL.
    /// The library stays loaded, since SDL loads the same one and the handler belongs to it.
    /// </summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
    }

    /// <summary>ALSA's handler takes a format and its values; this one reads only the fixed part of the arguments.</summary>
    [UnmanagedCallersOnly]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    private void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
