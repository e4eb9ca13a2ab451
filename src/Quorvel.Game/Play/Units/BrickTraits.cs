namespace Quorvel;

/// <summary>The solid part of a brick's cell, with y up. A triangle is named after its right-angled corner.</summary>
public enum BrickShape { Square, LowerLeft, UpperLeft, UpperRight, LowerRight }

/// <summary>The set of sprites from which a brick's colour tier picks.</summary>
public enum ColourFamily
{
    /// <summary>The brick has no colour tier.</summary>
    None = -1,

    /// <summary>The tier changes but the sprite stays.</summary>
    Bomb,
    Square,
    Triangle,
    LockedSquare,
    LockedTriangle,
}

/// <summary>Where a unit is put: the bricks and items of the board descend every turn, the wall stays in place.</summary>
public enum UnitContainer { None, Board, Wall, Item }

/// <summary>What a brick takes with it when it breaks.</summary>
[Flags]
public enum Blast { None = 0, Row = 1, Column = 2, Surround = 4 }

/// <summary>How the door of a turn-change brick starts.</summary>
public enum DoorStart { NoDoor, Open, Closed }
