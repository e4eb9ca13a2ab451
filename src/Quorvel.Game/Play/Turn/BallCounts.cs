namespace Quorvel;

/// <summary>The tables behind a volley's ball count.</summary>
public static class BallCounts
{
    /// <summary>The count that a game starts with.</summary>
    public static int AtStart(GameMode mode, int stage) => mode switch
    {
        GameMode.Classic => 1,
        GameMode.Ball100 => 100,
        _ => GetStageStartBall(stage),
    };

    public static int GetStageStartBall(int stage) => stage switch
    {
        <= 20 => 60,
        <= 90 => 57,
        <= 200 => 69,
        <= 300 => 80,
        <= 440 => 92,
        <= 530 => 103,
        <= 620 => 115,
        <= 710 => 120,
        _ => 132,
    };

    /// <summary>The count for the one turn after a brick pass, which makes up for the turns that were skipped.</summary>
    public static float AfterPass(int count, int rows) => count * rows switch
    {
        2 => 2.8f,
        3 => 3.5f,
        4 => 4.2f,
        5 => 4.9f,
        _ => 1,
    };
}
