namespace Quorvel.Engine;

/// <summary>Counts steps and the game time that they stood for.</summary>
internal sealed class StepClock
{
    public long Steps { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime => (double)Steps / Runtime.StepsPerSecond;

    public void Advance()
    {
        Steps++;
        Delta = Time.RealDelta * Scale;
        GameTime += Delta;
    }
}
