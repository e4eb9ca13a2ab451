/*
 * Checks the order and timing of what the engine calls: components, routines, timers and the
 * saving of preferences. Spy nodes and Note routines write into one shared list, calls, and each
 * test steps the host by hand and compares the list, order included. A second is 60 steps, which
 * turns waits into step counts.
 */
namespace Quorvel.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_and_only_kept_nodes_survive_the_next()
    {
        Scenes.Register("A", () => UIRoot.Create(Spy("a"), Spy("b"), Spy("hidden").Hidden()));
        Scenes.Load("A");
        host.Step();
        Scenes.Keep(UIRoot.Current!.Node.Find("b"));
        Scenes.Load("Empty");
        host.Step(2);

        // The hidden node leaves no entry, not even an awake. After the second load b, which was
        // kept, is neither woken nor started again, and gets one update in the two steps.
        Assert.Equal(["a awake", "b awake", "a start", "b start", "a update", "b update", "a destroy", "b update"], calls);
    }

    [Fact]
    public void Game_time_waits_and_timers_stand_still_during_a_pause_while_real_time_goes_on()
    {
        var owner = Scenes.Root.Add(new Node("Owner")).Add(new PooledObject());
        owner.StartRoutine(Note(Wait.Seconds(0.5f), "game"));
        owner.StartRoutine(Note(Wait.RealSeconds(0.5f), "real"));
        owner.After(0.25f, () => calls.Add("timer"));

        Time.Scale = 0;
        // Thirty steps are half a second of real time, and none of game time.
        host.Step(30);
        Assert.Equal(["real"], calls);

        Time.Scale = 1.5f;
        // Twenty steps at 1.5 times the speed are 20 / 60 * 1.5 = 0.5 seconds of game time; the
        // timer is due halfway there, hence before the routine.
        host.Step(20);
        Assert.Equal(["real", "timer", "game"], calls);
    }

    [Fact]
    public void Hiding_a_node_stops_its_routines_for_good_and_frees_whoever_waits_for_them()
    {
        var owner = Scenes.Root.Add(new Node("Owner")).Add(new PooledObject());
        // The waiter has to live on another node, or hiding the owner would stop it too.
        var waiter = TimeManager.Instance;
        waiter.StartRoutine(Note(Wait.For(owner.StartRoutine(Note(Wait.Seconds(1), "stopped"))), "freed"));

        owner.Node.Active = false;
        // Shown again at once: the routine must not resume, and two seconds would be enough for
        // its wait of one.
        owner.Node.Active = true;
        host.Run(2);

        Assert.Equal(["freed"], calls);
    }

    [Fact]
    public void The_changes_of_a_step_reach_the_disk_at_its_end_and_no_sooner()
    {
        Preferences.Set("bytes", [0, 255]);
        Preferences.Set("long", long.MinValue);
        // A text that looks like a number must come back as text.
        Preferences.Set("text", "12");
        host.Step();
        Preferences.Set("late", 1);
        // Killed before another step ends, so "late" has had no chance to be saved.
        host.Restart(killed: true);

        Assert.Equal([0, 255], Preferences.GetBytes("bytes"));
        Assert.Equal(
            (long.MinValue, "12", false), (Preferences.GetLong("long"), Preferences.GetString("text"), Preferences.Has("late")));
    }

    public void Dispose() => host.Dispose();

    private Node Spy(string name) => new(name) { new Recorder(call => calls.Add($"{name} {call}")) };

    private IEnumerator<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    private sealed class Recorder(Action<string> record) : Component
    {
        protected override void Awake() => record("awake");

        protected override void Start() => record("start");

        protected override void Update() => record("update");

        protected override void OnDestroy() => record("destroy");
    }
}
