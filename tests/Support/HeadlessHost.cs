using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace Quorvel.Tests.Support;

/// <summary>How a <see cref="HeadlessHost"/> differs from a fresh install on an English machine.</summary>
public sealed record HostOptions
{
    /// <summary>A data folder to use and keep; otherwise the host makes one and removes it afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A folder whose resources win over the packaged ones.</summary>
    public string? ContentFolder { get; init; }

    public long Seed { get; init; } = 1;

    public Locale Locale { get; init; } = new("en", "US");

    public DateTimeOffset Now { get; init; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public Vector2 ScreenSize { get; init; } = UIRoot.LayoutSize;

    /// <summary>Settings over the packaged defaults.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    public IAudioOutput? Audio { get; init; }
}

/// <summary>Runs the real game on the calling thread, without a window and as fast as it will go.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private const string EmptyScene = "Empty";

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    private readonly HostOptions options;
    private SqlitePreferenceStore store;

    /// <summary>Installs the game and loads an empty scene with a UI root. <see cref="QuorvelGame.Launch"/> boots it.</summary>
    public HeadlessHost(HostOptions? options = null)
    {
        this.options = options ??= new HostOptions();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("quorvel-").FullName;
        Clock = new FakeTimeProvider(options.Now);
        System = new RecordingSystem { Locale = options.Locale };
        (store, Runtime) = StartRun();
    }

    public Runtime Runtime { get; private set; }

    public string DataFolder { get; }

    /// <summary>The wall clock. It follows the steps, and a test can move it on.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordingSystem System { get; }

    public RecordingLogger Log { get; } = new();

    /// <summary>Real time spent on each step, for tests in which a server on another thread has to keep up.</summary>
    public TimeSpan Pace { get; set; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(StepLength);
            Runtime.Step();
            if (Pace > TimeSpan.Zero)
                Thread.Sleep(Pace);
        }
    }

    /// <summary>Steps through a span of the game's real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Runtime.StepsPerSecond));

    /// <summary>Steps until a condition holds, and throws when it does not within a span of the game's real time.</summary>
    public void RunUntil(
        Func<bool> condition, float limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = limitSeconds * Runtime.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Still not true after {limitSeconds} s: {what}");

            Step();
        }
    }

    /// <summary>Ends the run and begins a new one on the same data folder, in the empty scene.</summary>
    /// <param name="killed">Whether the run is cut off, as by a crash, rather than quit.</param>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Runtime.Quit();

        EndRun();
        (store, Runtime) = StartRun();
    }

    public void Dispose()
    {
        EndRun();
        renderer?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private (SqlitePreferenceStore, Runtime) StartRun()
    {
        var preferences = new SqlitePreferenceStore(DataFolder);
        var runtime = new Runtime(new Platform
        {
            DataFolder = DataFolder,
            ContentFolders = options.ContentFolder is { } folder
                ? [folder, Platform.PackagedContent]
                : [Platform.PackagedContent],
            Preferences = preferences,
            Settings = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(Platform.PackagedContent, "settings.json"))
                .AddInMemoryCollection(options.Settings)
                .Build(),
            Logger = Log,
            System = System,
            Clock = Clock,
            Seed = options.Seed,
            Audio = options.Audio,
            ScreenSize = options.ScreenSize,
            TextMeasure = new Rendering.TextMeasure(),
        });

        QuorvelGame.Install();
        Scenes.Register(EmptyScene, () => UIRoot.Create());
        Scenes.Load(EmptyScene);
        runtime.Step();
        return (preferences, runtime);
    }

    private void EndRun()
    {
        Runtime.Dispose();
        store.Dispose();
    }
}
