namespace Quorvel.MapTool;

/// <summary>What a click on a cell does.</summary>
public enum EditMode
{
    None,
    Place,
    Number,
    Turn,
    Copy,
    CopyNumber,
    CopyLine,
    Move,
    DeleteLine,
}
