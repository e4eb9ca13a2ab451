using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Plays the game's sounds on the default sound device. Each sound has a stream of its own, which SDL mixes with the others on
/// its own device thread: no managed code runs there, so no collection nor any other pause of the runtime can keep the device
/// waiting. A lost device is opened again now and then, whichever is the default by then.
/// </summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// The sound libraries that SDL can play through on Linux; without any, its error names only the last it tried.
    /// </summary>
    private static readonly string[] LinuxSoundLibraries =
        ["libpipewire-0.3.so.0", "libpulse.so.0", "libasound.so.2", "libjack.so.0", "libsndio.so.7"];

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private static readonly SDL_AudioSpec Format =
        new() { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };

    private readonly ILogger log;
    private readonly List<Stream> streams = [];
    private SDL_AudioDeviceID device;
    private bool isPaused;
    private long lostAt;

    private AudioDevice(ILogger log, SDL_AudioDeviceID device)
    {
        this.log = log;
        this.device = device;
        SayWhatPlays();
    }

    public int Opening { get; private set; }

    /// <summary>Null when there is no sound device.</summary>
    public static AudioDevice? Open(ILogger log)
    {
        if (OperatingSystem.IsLinux())
            SilenceAlsa();

        if (OpenDefault() is var device && device != 0)
            return new AudioDevice(log, device);

        var reason = OperatingSystem.IsLinux() && !LinuxSoundLibraries.Any(SystemLibrary.CanLoad)
            ? "no sound library is installed: the package libasound2 gives sound"
            : $"there is no sound device: {SDL_GetError()}";
        log.LogWarning("Running silently, since {Reason}.", reason);
        StandardError.Say($"Running silently, since {reason}.");
        return null;
    }

    public IAudioStream? CreateStream()
    {
        if (device == 0)
            return null;

        var spec = Format;
        var handle = SDL_CreateAudioStream(&spec, null);
        if (handle is null || !SDL_BindAudioStream(device, handle))
        {
            SDL_DestroyAudioStream(handle);
            return null;
        }

        var stream = new Stream(handle);
        streams.Add(stream);
        return stream;
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        if (paused)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }

    /// <summary>
    /// Closes the device when SDL says that a playback device is gone and no other could take its place. SDL moves a device
    /// opened as the default to the next default by itself; but when the sound server ends, every device goes with it, and
    /// the one the game had is left playing into nothing.
    /// </summary>
    public void Lose(SDL_AudioDeviceID which)
    {
        if (device == 0)
            return;

        using var left = SDL_GetAudioPlaybackDevices();
        if (which != device && left is { Count: > 0 })
            return;

        log.LogWarning("The sound device was lost; the game plays silently until one is back.");
        Close();
        lostAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Tries now and then to open the default device again, while the one the game had is lost.</summary>
    public void ReopenNowAndThen()
    {
        if (device != 0 || Stopwatch.GetElapsedTime(lostAt) < RetryInterval)
            return;

        lostAt = Stopwatch.GetTimestamp();
        device = OpenDefault();
        if (device == 0)
            return;

        Opening++;
        if (isPaused)
            SDL_PauseAudioDevice(device);

        log.LogInformation("The sound is back.");
        SayWhatPlays();
    }

    public void Dispose() => Close();

    /// <summary>
    /// Starts SDL's sound anew, so that it finds the machine's sound server as it is now, and opens the default device on it;
    /// 0 when there is none.
    /// </summary>
    private static SDL_AudioDeviceID OpenDefault()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return 0;

        // Through PulseAudio, SDL plays three quarters of the frames it is asked for at a time, and the server holds one such
        // buffer: 768 frames (16 ms) at 48 kHz by default, little for SDL's device thread and the sound library's own, which
        // wait on each other, on a busy machine. Asked for 2,048 it plays 1,536 (32 ms), and a sound still starts within 50 ms
        // of its step. A setting in the environment comes first.
        if (SDL_GetCurrentAudioDriver() == "pulseaudio")
            SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");

        var spec = Format;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec);
        if (device == 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        return device;
    }

    /// <summary>Closes the device and its streams, which waits for SDL's device thread to let go of them.</summary>
    private void Close()
    {
        if (device == 0)
            return;

        foreach (var stream in streams)
            stream.Destroy();

        streams.Clear();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        device = 0;
        Opening++;
    }

    private void SayWhatPlays()
    {
        SDL_AudioSpec spec;
        int frames;
        if (!SDL_GetAudioDeviceFormat(device, &spec, &frames))
            return;

        log.LogInformation(
            "Playing sound through {Driver} on {Device}: {Format}, {Channels} channels at {Rate} Hz, {Frames} frames a buffer.",
            SDL_GetCurrentAudioDriver(), SDL_GetAudioDeviceName(device), SDL_GetAudioFormatName(spec.format), spec.channels,
            spec.freq, frames);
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

    /// <summary>One of SDL's streams, bound to the device, in the game's format; SDL converts it to the device's.</summary>
    private sealed class Stream(SDL_AudioStream* handle) : IAudioStream
    {
        public int Queued => handle is null ? 0 : Math.Max(SDL_GetAudioStreamQueued(handle), 0) / sizeof(float);

        public void Play(ReadOnlySpan<float> samples, float gain, bool continues)
        {
            if (handle is null)
                return;

            // Each call takes the stream's lock for itself and lets go of it before it returns: a collection can stop this
            // thread between two calls, never while the device's thread waits for the lock. Should the device read the
            // stream between the clear and the put, the new sound starts a buffer later, whole.
            SDL_ClearAudioStream(handle);
            SDL_SetAudioStreamGain(handle, gain);
            Put(samples);
            if (!continues)
                SDL_FlushAudioStream(handle);
        }

        public void Append(ReadOnlySpan<float> samples)
        {
            if (handle is not null)
                Put(samples);
        }

        public void SetGain(float gain)
        {
            if (handle is not null)
                SDL_SetAudioStreamGain(handle, gain);
        }

        public void Clear()
        {
            if (handle is not null)
                SDL_ClearAudioStream(handle);
        }

        public void Destroy()
        {
            SDL_DestroyAudioStream(handle);
            handle = null;
        }

        private void Put(ReadOnlySpan<float> samples)
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(handle, (nint)first, samples.Length * sizeof(float));
        }
    }
}
