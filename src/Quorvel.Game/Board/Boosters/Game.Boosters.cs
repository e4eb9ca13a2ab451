namespace Quorvel;

// When a booster may be used, and how it is paid for: settled at the press, taken once, at the end of its routine.
public sealed partial class Game
{
    /// <summary>Whether a plus ball or a thunder is playing.</summary>
    internal bool isitem;

    private readonly BoosterCharge charge = new();

    private bool IsVolleyOut => _GameFireState != GameFireType.None || state == State.Waiting;

    private bool MayUseBooster =>
        state == State.Control && !IsVolleyOut && !noclickobj.Active && !isitem && !isballreturn && !islinedestroy_aniplay;

    /// <summary>Takes what the running booster owes, if anything. The pause screen's exits call it, and save.</summary>
    internal void ItemReseting_Pause()
    {
        charge.Pay(Account.Instance);
        Owe(default);
    }

    /// <summary>Answers a press: notes the charge, or opens the shop when the player cannot meet it.</summary>
    private bool TryOrder(Charge price)
    {
        SoundManager.Click();
        if (!BoosterCharge.CanMeet(price, Account.Instance))
        {
            OnClickShop_inner();
            return false;
        }

        Owe(price);
        return true;
    }

    /// <summary>The bars show at once what will be left.</summary>
    private void Owe(Charge price)
    {
        charge.Owe(price);
        ShowCarats();
        ItemReseting();
    }

    private void PayBooster()
    {
        ItemReseting_Pause();
        SaveDataUtility.Save();
    }

    /// <summary>Keeps every touch from the scene, and dims the shop button to say so.</summary>
    private void HoldInput(bool held)
    {
        noclickobj.Active = held;
        m_Button_Shop_sprite.Alpha = BottomBar.FaceAlpha(!held);
    }

    /// <summary>A new turn runs no booster yet, but a bought plus ball is still to come.</summary>
    private void ReadyBoostersForTurn()
    {
        isballplus = balls.Bought > 0;
        isthunder = false;
        islinedestroy_aniplay = false;
    }

    /// <summary>A lost turn ends every booster it ran, and the bar may be pressed again.</summary>
    private void EndBoostersOfLostTurn()
    {
        EnableBoosterButtons(true);
        ischangebtnplay_2to1 = false;
        isballreturn = false;
        isballplus = false;
        isthunder = false;
    }

    /// <summary>Makes the present board the one to which an undo returns.</summary>
    private void SetTurnBaseline()
    {
        save_current_blockstate();
        score.KeepAsBaseline();
        KeepTurnBrickCounts();
    }

    private static void CountBoosterUse() => Account.Instance.UpdateAchievement(AchievementType.UseItem);
}
