namespace Quorvel;

public sealed partial class SoundManager
{
    /// <summary>The kinds of sound effect. Each name is also the name of its clip.</summary>
    public enum EffectType
    {
        None,
        clear,
        lose,
        sound_ball_collect,
        sound_brick_missileplus,
        sound_bricks_turn,
        sound_btn_cancel,
        sound_btn_nomal,
        sound_popup,
        sound_reward,
        sound_warning,
        sound_shop_ball_sell,
        Count,
        sound_brick_hit,
        sound_Item_xy,
    }
}
