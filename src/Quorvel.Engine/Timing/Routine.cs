/*
 * Drives an iterator of waits, which Resume advances until one holds it. A routine that yields
 * another running one becomes its waiter, and is resumed in the same step that the other runs out.
 * A change of the owner's RoutineGeneration also ends it.
 */
namespace Quorvel.Engine;

/// <summary>The handle of a running timed routine.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private Routine? waiter;
    private long lastStep;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        ended = owner.IsDestroyed || !owner.Node.ActiveInScene;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    /// <summary>Ends the routine at its current or next wait. Routines that it started run on.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        // A routine started during the scheduler's pass has already run this step; lastStep keeps
        // that pass from advancing it twice.
        if (IsRunning && lastStep != Time.Step && steps.Current.IsOver)
            Resume();
    }

    internal void Resume()
    {
        lastStep = Time.Step;
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                ended = true;
                waiter?.Resume();
            }
            else if (steps.Current.Routine is not { } awaited)
            {
                return;
            }
            else if (awaited.IsRunning)
            {
                awaited.waiter = this;
                return;
            }
        }
    }
}
