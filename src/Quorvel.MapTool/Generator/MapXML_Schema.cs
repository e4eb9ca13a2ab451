namespace Quorvel.MapTool;

/// <summary>One row of the parameter table: how tall a generated stage is and how many cells of each kind it gets.</summary>
/// <param name="StartHp">Kept in the table for the designers; no result depends on it.</param>
/// <param name="StartHpBonus">The start and the floor of the number that bonus bricks carry.</param>
/// <param name="Default">Plain bricks.</param>
/// <param name="BrickItem">Bombs.</param>
/// <param name="DefaultHpBonus">Bonus bricks.</param>
/// <param name="Total">The cells that a layout fills, empty ones included.</param>
public sealed record MapXML_Schema(
    int Stage, int LineCount, int StartHp, int StartHpBonus, int Blank, int Default, int Triangle = 0, int Item = 0,
    int BrickItem = 0, int DefaultHpBonus = 0, int DefaultFix = 0, int TriangleFix = 0, int Total = 0)
{
    /// <summary>The height at which items and bombs are drawn with their plain weights.</summary>
    private const float UsualLineCount = 17;

    /// <summary>The factor by which a taller stage makes items and bombs likelier.</summary>
    internal float linemag => LineCount / UsualLineCount;
}
