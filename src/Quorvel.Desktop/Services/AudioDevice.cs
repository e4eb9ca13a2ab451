using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Plays the game's mix on the default sound device. The device asks for samples on a thread of its own, as its own clock
/// runs; it is handed what the feed mixes, so it never runs dry nor overflows whatever the pace of the game's steps.
/// </summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// The sound libraries that SDL can play through on Linux; without any, its error names only the last it tried.
    /// </summary>
    private static readonly string[] LinuxSoundLibraries =
        ["libpipewire-0.3.so.0", "libpulse.so.0", "libasound.so.2", "libjack.so.0", "libsndio.so.7"];

    private readonly GCHandle self;
    private readonly SDL_AudioStream* stream;

    /// <summary>Touched only on the device's thread, but for its creation.</summary>
    private float[] buffer = new float[AudioClip.SampleRate / 10];

    private volatile AudioFeed? feed;

    private AudioDevice(SDL_AudioSpec* format)
    {
        self = GCHandle.Alloc(this);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, format, &Fill, GCHandle.ToIntPtr(self));
    }

    /// <summary>Null when there is no sound device.</summary>
    public static AudioDevice? Open(ILogger log)
    {
        if (OperatingSystem.IsLinux())
            SilenceAlsa();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice(&format) : null;
        if (device?.stream is null)
        {
            device?.Dispose();
            var reason = OperatingSystem.IsLinux() && !LinuxSoundLibraries.Any(SystemLibrary.CanLoad)
                ? "no sound library is installed: the package libasound2 gives sound"
                : $"there is no sound device: {SDL_GetError()}";
            log.LogWarning("Running silently, since {Reason}.", reason);
            StandardError.Say($"Running silently, since {reason}.");

            return null;
        }

        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    public void Connect(AudioFeed? feed) => this.feed = feed;

    public void SetPaused(bool paused)
    {
        SDL_ClearAudioStream(stream);
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Closes the device, which waits for the device's thread to leave <see cref="Fill"/>.</summary>
    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);

        self.Free();
    }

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

    /// <summary>Runs on the device's thread each time the device wants more than is left to play.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int wanted, int total)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(handle).Target!;
        if (device.feed is not { } feed || wanted <= 0)
            return;

        var count = wanted / sizeof(float);
        if (device.buffer.Length < count)
            device.buffer = new float[count];

        var samples = device.buffer.AsSpan(0, count);
        feed.Read(samples);
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
    }
}
