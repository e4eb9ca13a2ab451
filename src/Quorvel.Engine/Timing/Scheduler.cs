/*
 * Start runs a routine at once up to its first wait, and Run later resumes the due routines before
 * it fires the due timers.
 */
namespace Quorvel.Engine;

/// <summary>Resumes routines and fires timers, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly PriorityQueue<Timer, (double Due, long Order)> timers = new();
    private long timersSet;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>
    /// Timers due at the same time fire in the order set, by the rising count.
    /// </summary>
    public void After(Component owner, float seconds, Action action) =>
        timers.Enqueue(new Timer(owner, owner.TimerGeneration, action), (Time.Game + seconds, timersSet++));

    public void Run()
    {
        // By index, as a resumed routine may start others, which join the end of this list.
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue();

        routines.RemoveAll(static routine => !routine.IsRunning);

        while (timers.TryPeek(out var timer, out var when) && when.Due <= Time.Game)
        {
            // Taken out before its action runs, which may set a timer that comes first.
            timers.Dequeue();
            if (timer.Generation == timer.Owner.TimerGeneration)
                timer.Action();
        }
    }

    private readonly record struct Timer(Component Owner, int Generation, Action Action);
}
