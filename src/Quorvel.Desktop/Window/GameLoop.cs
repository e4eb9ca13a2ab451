using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quorvel.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Reads events, steps the game, draws what changed and sleeps, until the player or the game quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    /// <summary>How often the memory of the images that the drawing let go of is handed back to the system.</summary>
    private static readonly TimeSpan HeapTrimInterval = TimeSpan.FromSeconds(10);

    /// <summary>How the log's line on the collection at a scene load begins; the benchmarks read the pauses from it.</summary>
    public const string CollectedHeap = "Collected the heap on loading";

    private readonly StepPacer pacer = new(TimeProvider.System);
    private readonly InputTranslator translator = new(window, runtime.Input);
    private readonly SceneWatcher watcher = new(Art.Instance);
    private readonly SceneLoadWatch loads = new();
    private readonly AudioDevice? audio = runtime.Platform.Audio as AudioDevice;
    private bool isExposed;
    private bool isMinimised;
    private bool isClosing;
    private long lastHeapTrim = Stopwatch.GetTimestamp();

    /// <summary>The signal that closed the loop, such as the SIGTERM of a logout; null when the player or the game did.</summary>
    public PosixSignal? ClosingSignal => Signals.Received;

    private bool IsClosing => isClosing || Signals.Received is not null;

    public void Run()
    {
        // A closed window stays up, and the game goes on, for as long as something holds it open.
        while (!runtime.QuitRequested && !(IsClosing && !runtime.HoldsClose()))
        {
            ReadEvents();
            var steps = pacer.TakeDueSteps();
            if (steps > 0 && !isMinimised)
                PlayFrame(steps);

            CollectAfterSceneLoad();
            TrimHeapNowAndThen();
            audio?.ReopenNowAndThen();
            Sleep(isMinimised ? MinimisedNap : pacer.UntilNextStep);
        }
    }

    private static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(time.TotalNanoseconds, 0));

    /// <summary>
    /// Collects and compacts the whole managed heap once a scene has been loaded, the same one again included. The scene that
    /// was left leaves most of its objects behind at once, and much of what the caches let go of is old enough to wait for a
    /// full collection, which the collector makes seldom and without compacting; here, where the picture changes anyway, the
    /// heap is brought back to what is alive instead of swelling through a long session. The log says how long the game stood.
    /// </summary>
    private void CollectAfterSceneLoad()
    {
        if (!loads.TakeLoad())
            return;

        var pausedBefore = GC.GetTotalPauseDuration();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var pause = GC.GetTotalPauseDuration() - pausedBefore;
        var milliseconds = pause.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture);
        Log.Info($"{CollectedHeap} {Scenes.Current}: {milliseconds} ms.");
    }

    private void TrimHeapNowAndThen()
    {
        if (Stopwatch.GetElapsedTime(lastHeapTrim) < HeapTrimInterval)
            return;

        CHeap.Trim();
        lastHeapTrim = Stopwatch.GetTimestamp();
    }

    private void PlayFrame(int steps)
    {
        for (var i = 0; i < steps && !runtime.QuitRequested; i++)
            runtime.Step();

        window.FollowTextFocus(runtime.Input.Focus);
        if (watcher.TakeChange(window.PixelsPerUnit) || isExposed)
            window.Draw();

        isExposed = false;
    }

    private void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED when !next.adevice.recording:
                    audio?.Lose(next.adevice.which);
                    break;
                default:
                    translator.Post(next);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        isExposed = true;
        audio?.SetPaused(minimised);
        runtime.SetPaused(minimised);
        Log.Info(minimised ? "Paused." : "Resumed.");
    }
}
