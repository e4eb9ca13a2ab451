namespace Quorvel;

// When a booster may be used, and how it is paid for: settled at the press, taken once, at the end of its routine.
public sealed partial class Game
{
    /// <summary>Whether a plus ball or a thunder is playing.</summary>
    internal bool isitem;

    /// <summary>What the running booster has still to pay. Only one runs at a time.</summary>
    private Charge unpaid;

    private bool IsVolleyOut => _GameFireState != GameFireType.None || state == State.Waiting;

    private bool MayUseBooster =>
        state == State.Control && !IsVolleyOut && !noclickobj.Active && !isitem && !isballreturn && !islinedestroy_aniplay;

    /// <summary>Takes what the running booster owes, if anything. The pause screen's exits call it, and save.</summary>
    internal void ItemReseting_Pause()
    {
        Player.MyJewel -= unpaid.Carats;
        Player.PlusBallCount -= unpaid.PlusBalls;
        Player.ThunderBallCount -= unpaid.Thunders;
        Owe(default);
    }

    /// <summary>Answers a press: notes the charge, or opens the shop when the player cannot meet it.</summary>
    private bool TryOrder(Charge charge)
    {
        SoundManager.Click();
        if (charge.Carats > Player.MyJewel)
        {
            OnClickShop_inner();
            return false;
        }

        Owe(charge);
        return true;
    }

    /// <summary>The bars show at once what will be left.</summary>
    private void Owe(Charge charge)
    {
        unpaid = charge;
        ShowCarats();
        ItemReseting();
    }

    private void PayBooster()
    {
        ItemReseting_Pause();
        SaveDataUtility.Save();
    }

    /// <summary>Keeps every touch from the scene, and dims the shop button to say so.</summary>
    private void HoldInput(bool held) => (noclickobj.Active, m_Button_Shop_sprite.Alpha) = (held, FaceAlpha(!held));

    /// <summary>Makes the present board the one to which an undo returns.</summary>
    private void SetTurnBaseline()
    {
        save_current_blockstate();
        (currentturn_addscore, before_blockcount, before_blockhpcount) = (0, blockcount, blockhpcount);
    }

    private static void CountBoosterUse() => Player.UpdateAchievement(AchievementType.UseItem);

    private readonly record struct Charge(int Carats = 0, int PlusBalls = 0, int Thunders = 0);
}
