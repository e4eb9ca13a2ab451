using System.Diagnostics;

namespace Quorvel.Tests.Support;

/// <summary>
/// A sound server of the tests' own, with a device that plays at the pace of its own clock as a sound card does, and a
/// recording of everything that the device plays. A program that waits too long to hand over its sound leaves holes of silence
/// in it, which a recording device that waits for the program never shows.
/// </summary>
/// <remarks>The device keeps no time while nothing plays on it: the recording leaves out the pauses between programs.</remarks>
public sealed class SoundServer : IDisposable
{
    /// <summary>The device that the server starts with, the default.</summary>
    public const string Device = "quorvel";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-sound-");
    private readonly List<Process> recorders = [];
    private Process? server;
    private int recordings;

    public SoundServer()
    {
        try
        {
            Start();
            Record(Device);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What a program needs in its environment to play through this server.</summary>
    public (string Name, string Value)[] Variables => [("SDL_AUDIO_DRIVER", "pulseaudio"), ("PULSE_SERVER", Address)];

    /// <summary>What the first device has played so far, on the first of its two channels.</summary>
    public float[] Recorded => RecordedOn(Device);

    private string Address => $"unix:{Socket}";

    private string Socket => Path.Combine(folder.FullName, "native");

    private string Script => Path.Combine(folder.FullName, "server.pa");

    /// <summary>The devices that a program plays through now.</summary>
    public IReadOnlyList<string> Playing()
    {
        var devices = Control("list", "short", "sinks").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t')).ToDictionary(fields => fields[0], fields => fields[1]);
        return [.. Control("list", "short", "sink-inputs").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => devices.GetValueOrDefault(line.Split('\t')[1], "?"))];
    }

    /// <summary>What a device has played since it was added, through every start of the server one after another.</summary>
    public float[] RecordedOn(string device) => [.. Directory.GetFiles(folder.FullName, $"{device}-*.raw").Order()
        .SelectMany(path => SoundRecording.ReadChannel(path, channels: 2))];

    /// <summary>Adds a device, and records it.</summary>
    public void AddDevice(string name)
    {
        Control("load-module", "module-null-sink", $"sink_name={name}", "rate=48000", "channels=2", "format=float32le");
        Record(name);
    }

    /// <summary>Takes a device away, as unplugging a sound card does; the server picks another default.</summary>
    public void RemoveDevice(string name)
    {
        var module = Control("list", "short", "modules").Split('\n')
            .First(line => line.Contains("module-null-sink") && line.Contains($"sink_name={name} ")).Split('\t')[0];
        Control("unload-module", module);
    }

    /// <summary>Ends the server, as a crash or a logout does, and starts another on the same socket after a while.</summary>
    public void Restart(TimeSpan away)
    {
        Stop(server);
        recorders.ForEach(Stop);
        recorders.Clear();
        Thread.Sleep(away);
        Start();
        Record(Device);
    }

    public void Dispose()
    {
        recorders.ForEach(Stop);
        Stop(server);
        folder.Delete(recursive: true);
    }

    private void Start()
    {
        File.WriteAllText(Script, $"""
            load-module module-native-protocol-unix socket={Socket} auth-anonymous=1
            load-module module-null-sink sink_name={Device} rate=48000 channels=2 format=float32le
            set-default-sink {Device}
            """);
        File.Delete(Socket);
        server = Run("pulseaudio", "--daemonize=no", "--system=no", "-n", $"--file={Script}", "--exit-idle-time=-1",
            "--use-pid-file=no", "--disable-shm=yes", "--log-target=stderr", "--log-level=error");
        Wait(() => File.Exists(Socket) && Control("info").Contains(Device), "the sound server is up");
    }

    private void Record(string device)
    {
        var recording = Path.Combine(folder.FullName, $"{device}-{recordings++:000}.raw");
        recorders.Add(Run("parec", "-d", $"{device}.monitor", "--format=float32le", "--rate=48000", "--channels=2", "--raw",
            "--latency-msec=10", recording));
        Wait(() => File.Exists(recording), $"the recording of {device} has begun");
    }

    private string Control(params string[] arguments)
    {
        using var control = Run("pactl", ["--server", Address, .. arguments]);
        var output = control.StandardOutput.ReadToEnd();
        control.WaitForExit();
        return control.ExitCode == 0 ? output : "";
    }

    private void Wait(Func<bool> condition, string what) =>
        Patience.WaitUntil(() => condition() || server!.HasExited, what);

    /// <summary>Starts a program with the server's folder as its home, so that it touches no one's settings.</summary>
    private Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("PULSE_") || name.StartsWith("XDG_")).ToList())
            start.Environment.Remove(name);

        start.Environment["HOME"] = folder.FullName;
        start.Environment["PULSE_RUNTIME_PATH"] = folder.FullName;
        start.Environment["PULSE_STATE_PATH"] = folder.FullName;
        start.Environment["PULSE_SERVER"] = Address;
        var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    private static void Stop(Process? process)
    {
        if (process is null)
            return;

        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
