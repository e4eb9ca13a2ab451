namespace Quorvel;

/// <summary>The rule by which a board whose bricks are all still high up comes down several rows at once.</summary>
public static class BrickPass
{
    private const int FewestRows = 2;
    private const int MostRows = 5;

    /// <summary>A pass never takes the lowest block below this screen row.</summary>
    private const int LowestRow = 7;

    private const float SpeedPerRow = 0.7f;

    private static readonly float[] EffectSpeeds = [1.4f, 1.266f, 1.133f, 1];

    /// <summary>How many rows are passed when the lowest block stands in a screen row: 0, or 2 to 5.</summary>
    public static int Rows(int lowestRow) => LowestRow - lowestRow is >= FewestRows and var rows ? Math.Min(rows, MostRows) : 0;

    /// <summary>The board's speed during a pass, as a multiple of that of a single step.</summary>
    public static float BoardSpeed(int rows) => rows * SpeedPerRow;

    public static float EffectSpeed(int rows) => EffectSpeeds[rows - FewestRows];
}
