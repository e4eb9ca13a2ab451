namespace Quorvel.Engine;

/// <summary>The clocks of the run. Game time follows <see cref="Scale"/>; real time counts steps and never stops.</summary>
public static class Time
{
    /// <summary>The length of every step in real seconds.</summary>
    public const float RealDelta = 1f / Runtime.StepsPerSecond;

    /// <summary>The game seconds that this step stands for.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Game seconds per real second, from the next step on; 0 stops game time.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    /// <summary>Game seconds since the run began.</summary>
    public static double Game => Runtime.Current.Clock.GameTime;

    /// <summary>Real seconds since the run began.</summary>
    public static double Real => Runtime.Current.Clock.RealTime;

    /// <summary>The number of the running step.</summary>
    public static long Step => Runtime.Current.Clock.Steps;

    /// <summary>The date and time on the player's wall clock.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Platform.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Platform.Current.Clock.GetUtcNow().UtcDateTime;
}
