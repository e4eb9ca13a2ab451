namespace Quorvel;

/// <summary>
/// What stands in a board cell; the numbers are the cell codes of the stage files. "NM" kinds never move down and "ND"
/// kinds take no damage. <see cref="BrickKind.Of"/> gives everything that follows from a kind.
/// </summary>
public enum BrickType
{
    None = 0,
    Normal = 1,
    Triangle_RB = 2,
    Triangle_LB = 3,
    Triangle_LT = 4,
    Triangle_RT = 5,
    HorizontalBomb = 6,
    VerticalBomb = 7,
    SurroundBomb = 8,
    HoriVerticalBomb = 9,
    TurnChange = 10,
    NMNormal = 11,
    NMTriangle_RB = 12,
    NMTriangle_LB = 13,
    NMTriangle_LT = 14,
    NMTriangle_RT = 15,
    NMNormal_ND = 16,
    NMTriangle_RB_ND = 17,
    NMTriangle_LB_ND = 18,
    NMTriangle_LT_ND = 19,
    NMTriangle_RT_ND = 20,
    TurnChange_NM = 21,
    TurnChange_Close = 22,
    TurnChange_NM_Close = 23,
    NormalHp2 = 24,
    NormalBonus = 25,
    Count = 26,
    ItemPlus1 = 101,
    HorizontalDamage = 102,
    VerticalDamage = 103,
    HoriVerticalDamage = 104,
    Spread = 105,
    RollTriangle = 106,
    MoveHorizontal = 107,
    MoveVertical = 108,
    BlockWall = 120,
}
