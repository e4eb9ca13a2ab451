/*
 * The boosters pass PlusBall, Thunder and Undo to GameUnitFactory's CreateVisualEffect to pick an
 * effect. The strings are lookup keys and not labels, so changing one here alone would part
 * callers from the template pooled under the old name.
 */
namespace Quorvel;

/// <summary>The names of the pooled effect templates.</summary>
public static class EffectNames
{
    public const string Break = "bricks_hit_02";
    public const string WallHit = "fx_wall_hit";
    public const string RowBlast = "Block_X";
    public const string ColumnBlast = "Block_Y";
    public const string SurroundBlast = "Bomb";
    public const string ContinueBlast = "Block_3bomb";
    public const string PlayStart = "ingame_fx_start";
    public const string PassBalls = "brick_missileplus";
    public const string Pass = "brick_pass";
    public const string Thunder = "item_whole_atk";
    public const string PlusBall = "item_missileplus";
    public const string Undo = "item_turncancel";
    public const string Star = "Star_01_Anim_03";
}
