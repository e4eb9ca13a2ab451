namespace Quorvel.MapTool;

/// <summary>The names of the sprites that a cell can show. A cell's sprite decides what it is saved as.</summary>
public static class CellSprites
{
    public const string blockname_default = "brick_1";
    public const string blockname_default_double = "brick_8";
    public const string blockname_default_bonus = "brick_2";
    public const string blockname_default_tri = "brick_5_1";
    public const string blockname_default_doubletri = "brick_8_1";
    public const string blockname_default_lock = "brick_lock_6";
    public const string blockname_default_locktri = "brick_lock_6_1";
    public const string blockname_default_lockND = "brick_lock_0";
    public const string blockname_default_locktriND = "brick_lock_0_1";
    public const string blockname_block_horizontalbomb = "brick_item_A_3";
    public const string blockname_block_verticalbomb = "brick_item_A_2";
    public const string blockname_block_surroundbomb = "brick_item_A_4";
    public const string blockname_block_horiverticalbomb = "brick_item_A_5";
    public const string blockname_item_plus1 = "item_plus1";
    public const string blockname_item_horizontaldamage = "brick_item_B_3";
    public const string blockname_item_verticaldamage = "brick_item_B_2";
    public const string blockname_item_horiverticaldamage = "brick_item_B_5";
    public const string blockname_item_spread = "brick_item_B_4";
    public const string blockname_turnchange = "tool_brick_turn_3";
    public const string blockname_turnchange_NM = "tool_brick_turn_4";
    public const string blockname_turnchange_close = "tool_brick_turn_1";
    public const string blockname_turnchange_NMclose = "tool_brick_turn_2";
    public const string SmallBrick = "Bluishgreen_A01";
    public const string Spinner = "GageStar";
    public const string SliderAcross = "LengthAttack";
    public const string SliderUpright = "BreadthAttack";
    public const string Wall = "Huddle";

    /// <summary>The palette selection that empties a cell.</summary>
    public const string Eraser = "Finger";

    /// <summary>The palette selection while the turn tool is on.</summary>
    public const string TurnTool = "ingame_clear_icon_re";

    /// <summary>The bombs, in the order in which the turn tool cycles them.</summary>
    public static IReadOnlyList<string> Bombs { get; } =
    [
        blockname_block_horizontalbomb,
        blockname_block_verticalbomb,
        blockname_block_surroundbomb,
        blockname_block_horiverticalbomb,
    ];

    /// <summary>The bombs, in the order of the generator's variants.</summary>
    public static IReadOnlyList<string> BombVariants { get; } =
    [
        blockname_block_horizontalbomb,
        blockname_block_verticalbomb,
        blockname_block_horiverticalbomb,
        blockname_block_surroundbomb,
    ];

    /// <summary>The damage and spread items, in the order of both the turn tool and the generator's variants.</summary>
    public static IReadOnlyList<string> Items { get; } =
    [
        blockname_item_horizontaldamage,
        blockname_item_verticaldamage,
        blockname_item_horiverticaldamage,
        blockname_item_spread,
    ];

    /// <summary>The sprite that marks a doubled number, for the two sprites that have one.</summary>
    public static string Doubled(string sprite) => sprite switch
    {
        blockname_default => blockname_default_double,
        blockname_default_tri => blockname_default_doubletri,
        _ => sprite,
    };

    /// <summary>The plain brick or triangle behind a doubled or bonus sprite.</summary>
    public static string Plain(string sprite) => sprite switch
    {
        blockname_default_double or blockname_default_bonus => blockname_default,
        blockname_default_doubletri => blockname_default_tri,
        _ => sprite,
    };
}
