namespace Quorvel.MapTool;

/// <summary>The tool's own coarse sorting of cells, by which the generator places, counts and numbers them.</summary>
public enum EditorKind
{
    Untouched = 0,
    Empty = 1,
    Brick = 2,
    DoubleBrick = 3,
    Triangle = 4,
    Item = 5,
    Bomb = 6,
    OpenDoor = 7,
    ClosedDoor = 8,
    FixedOpenDoor = 9,
    FixedClosedDoor = 10,
    DoubleOpenDoor = 11,
    DoubleClosedDoor = 12,
    DoubleFixedOpenDoor = 13,
    DoubleFixedClosedDoor = 14,
    FixedBrick = 15,
    FixedTriangle = 16,
    Unbreakable = 17,
    UnbreakableTriangle = 18,
    PlusBall = 19,
    BonusBrick = 20,
}
