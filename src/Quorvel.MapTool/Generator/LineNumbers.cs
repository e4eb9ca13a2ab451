namespace Quorvel.MapTool;

/// <summary>The numbers of one line: its index from 0 at the bottom, its bricks' number and its bonus bricks' number.</summary>
public readonly record struct ChangeSaveHP(int LineNum, int Hp, int BonusHp);

/// <summary>How a generated stage's numbers grow from its bottom line upwards. Steps are in ten-thousandths.</summary>
internal static class LineNumbers
{
    private const int _firstline_hp1 = 200, _firstline_hp2 = 400;
    private const int _3point2_hp1 = 520, _3point2_hp2 = 720;
    private const int _lastline_hp1 = 300, _lastline_hp2 = 400;
    private const float _3point_hp = 1.13f;
    private const float Creep = 1.01f;
    private const float StepUnit = 0.0001f;

    private const int OpeningLines = 6;
    private const int ClosingLines = 3;

    /// <summary>The closing lines only creep once the numbers pass this multiple of the first line's.</summary>
    private const int SteepFactor = 3;

    /// <summary>The line whose number becomes the plateau, to which every third line above it falls back.</summary>
    private const int PlateauLine = 11;

    private const int BonusRisesFrom = 8801;
    private const int BonusFallsFrom = 9701;

    private static readonly int[] EarlyBandOdds = [300, 300, 300, 300, 300, 1700, 1700, 1700, 1700, 1700];
    private static readonly int[] LateBandOdds = [1666, 1666, 1666, 1666, 1666, 1670];

    /// <summary>Draws the numbers of a stage's lines, from the bottom.</summary>
    /// <param name="leapFrom">The roll from which the plateau rises by 2 in place of 1.</param>
    public static IEnumerable<ChangeSaveHP> Draw(MapXML_Schema stage, int leapFrom, Rng rng)
    {
        var first = GetFirstHP(stage.Stage, rng);
        var number = first;
        var bonus = stage.StartHpBonus;
        var plateau = 0;
        for (var line = 0; line < stage.LineCount; line++)
        {
            bonus = NextBonus(bonus, line, stage, rng);
            if (plateau >= 1)
                plateau += rng.Roll() >= leapFrom ? 2 : 1;
            if (line >= 1)
                number = Next(number, line, stage.LineCount - line, plateau, SteepFactor * first, rng);
            if (line == PlateauLine)
                plateau = number;

            yield return new ChangeSaveHP(line, number, bonus);
        }
    }

    /// <summary>Draws the number of a stage's bottom line.</summary>
    public static int GetFirstHP(int stagenum, Rng rng) => stagenum switch
    {
        <= 200 => 50 + rng.Weighted(EarlyBandOdds),
        <= 300 => 60 + rng.Weighted(EarlyBandOdds),
        <= 400 => 70 + rng.Weighted(EarlyBandOdds),
        <= 500 => 80 + rng.Weighted(EarlyBandOdds),
        <= 650 => 90 + rng.Weighted(LateBandOdds),
        _ => 98 + rng.Weighted(LateBandOdds),
    };

    /// <summary>One step of the bonus number's slow random walk.</summary>
    public static int NextBonus(int bonus, int line, MapXML_Schema stage, Rng rng) => rng.Roll() switch
    {
        _ when line == 0 => bonus,
        >= BonusFallsFrom => Math.Max(bonus - 1, stage.StartHpBonus),
        >= BonusRisesFrom => bonus + 1,
        _ => bonus,
    };

    private static int Next(int previous, int line, int linesLeft, int plateau, int steep, Rng rng)
    {
        if (line < OpeningLines)
            return Step(_firstline_hp1, _firstline_hp2);
        if (linesLeft == ClosingLines && Step(_lastline_hp1, _lastline_hp2) is var stepped && stepped <= steep)
            return stepped;
        if (linesLeft <= ClosingLines)
            return Times(Creep);

        return (line % 3) switch
        {
            0 => Times(_3point_hp),
            2 when line > PlateauLine => plateau,
            _ => Step(_3point2_hp1, _3point2_hp2),
        };

        int Step(int from, int to) => Times(1f + rng.Range(from, to) * StepUnit);
        int Times(float factor) => (int)MathF.Ceiling(factor * previous);
    }
}
