namespace Quorvel.Desktop;

/// <summary>Says how many steps each frame owes, so that the game keeps its speed whatever the display's rate.</summary>
internal sealed class StepPacer(TimeProvider clock)
{
    public const int MostStepsAFrame = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    private readonly long origin = clock.GetTimestamp();
    private TimeSpan nextStep;

    public TimeSpan UntilNextStep => nextStep - clock.GetElapsedTime(origin);

    /// <summary>Takes the steps that are due. Time beyond the most that a frame may catch up is given up.</summary>
    public int TakeDueSteps()
    {
        var lateness = -UntilNextStep;
        if (lateness < TimeSpan.Zero)
            return 0;

        // Catching up only from a step and a half keeps a 60 Hz display from flickering between no step and two.
        var owed = Math.Max(1, (int)Math.Round(lateness / Step));
        nextStep += Step * owed;
        return Math.Min(owed, MostStepsAFrame);
    }
}
