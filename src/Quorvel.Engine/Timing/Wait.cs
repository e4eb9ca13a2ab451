namespace Quorvel.Engine;

/// <summary>What a routine yields to say when it goes on. All but <see cref="For"/> last one step at the least.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of the round numbers that routines ask for.
    private const double Tolerance = 1e-5;

    /// <summary>Until the next step.</summary>
    public static Wait Frame => default;

    internal Routine? Routine { get; private init; }

    internal bool IsOver =>
        Time.Game >= GameDeadline && Time.Real >= RealDeadline && Routine is not { IsRunning: true }
            && Condition?.Invoke() != false;

    private double GameDeadline { get; init; }

    private double RealDeadline { get; init; }

    private Func<bool>? Condition { get; init; }

    /// <summary>For a span of game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Time.Game + seconds - Tolerance };

    /// <summary>For a span of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Time.Real + seconds - Tolerance };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until another routine ends; the waiting one goes on at that very moment.</summary>
    public static Wait For(Routine routine) => new() { Routine = routine };
}
