using Quorvel.MapTool;

namespace Quorvel.Tools;

/// <summary>
/// Draws a stage's row of the parameter table. The generator fixes the bricks' numbers, so height, density and mix are all
/// that sets the difficulty. The figures were fitted to games of the test player.
/// </summary>
internal sealed class StageCurve(int stage, Rng rng)
{
    /// <summary>Half of the rise over the game is over by this stage.</summary>
    private const int MidwayStage = 1000;

    /// <summary>Of every so many stages, the last is a long haul and the first a breather.</summary>
    private const int Cycle = 10;

    // What is taken off the share of cells that hold a brick. A mirrored stage doubles the numbers near its bombs and items.
    private const float MirroredRelief = 0.06f;
    private const float BreatherRelief = 0.08f;
    private const float DensitySpread = 0.04f;

    /// <summary>What is added to that share from midway on.</summary>
    private const float LatePressure = 0.03f;

    /// <summary>Beside a bonus brick's small number all others fall into one or two colours, so most stages have none.</summary>
    private const float BonusOdds = 0.35f;

    private const float MirroredOdds = 0.6f, FixedOdds = 0.3f;
    private const int MostFixedBricks = 4, MostFixedTriangles = 2;
    private const int FewestBlanks = 4;

    // Each of these goes from the first generated stage to the last. A star takes less in a taller stage, so most are low.
    private static readonly Rise FewestLines = new(5, 6.5f), ExtraLines = new(5, 9), LongHaulLines = new(11, 24);
    private static readonly Rise Pressure = new(-0.1f, 0.03f);
    private static readonly Rise MostTriangleShare = new(0.25f, 0.4f);
    private static readonly Rise MostItemsPerLine = new(0.3f, 0.35f), MostBombsPerLine = new(0.15f, 0.25f);
    private static readonly Rise MostBonusPerLine = new(0.7f, 0.9f), BonusNumber = new(5, 18);

    private readonly float progress = stage <= MidwayStage
        ? 0.5f * (stage - ParameterTable.FirstStage) / (MidwayStage - ParameterTable.FirstStage)
        : 0.5f + 0.5f * (stage - MidwayStage) / (Account.max_stage - MidwayStage);

    public bool Mirrored { get; } = rng.Range(0f, 1f) < MirroredOdds;

    public MapXML_Schema DrawRow()
    {
        var lines = DrawLines();
        var total = lines * StageLayout.Columns;
        var items = UpTo(lines * Now(MostItemsPerLine));
        var bombs = UpTo(lines * Now(MostBombsPerLine));
        var bonus = Share() < BonusOdds ? UpTo(lines * Now(MostBonusPerLine)) : 0;
        var (fixedBricks, fixedTriangles) = Share() < FixedOdds ? (UpTo(MostFixedBricks), UpTo(MostFixedTriangles)) : (0, 0);
        var room = total - items - bombs - bonus - fixedBricks - fixedTriangles;
        var bricks = Math.Min((int)(total * DrawDensity(lines)), room - FewestBlanks);
        var triangles = UpTo(bricks * Now(MostTriangleShare));
        return new MapXML_Schema(
            stage, lines, NewMapTool.GetStageStartNum(stage), StartHpBonus: (int)Now(BonusNumber), Blank: room - bricks,
            Default: bricks - triangles, triangles, items, bombs, bonus, fixedBricks, fixedTriangles, total);
    }

    /// <summary>The density at which the test player wins every other step-wise stage of a height.</summary>
    private static float EvenDensity(int lines) => 0.42f + 4f / (lines + 6);

    private int DrawLines() => (int)(Now(stage % Cycle == 0 ? LongHaulLines : FewestLines) + Now(ExtraLines) * Share() * Share());

    private float DrawDensity(int lines) => EvenDensity(lines) + Now(Pressure) + rng.Range(-DensitySpread, DensitySpread)
        + (stage > MidwayStage ? LatePressure : 0) - (Mirrored ? MirroredRelief : 0) - (stage % Cycle == 1 ? BreatherRelief : 0);

    private float Now(Rise rise) => rise.First + (rise.Last - rise.First) * progress;

    private float Share() => rng.Range(0f, 1f);

    private int UpTo(float most) => (int)MathF.Round(most * Share());

    private readonly record struct Rise(float First, float Last);
}
