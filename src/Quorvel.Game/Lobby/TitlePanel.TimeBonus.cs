namespace Quorvel;

// The gift that can be collected every 24 hours. Collecting it also sets the reminders anew.
public sealed partial class TitlePanel
{
    private const int BonusCarats = 30;
    private const int BonusAdvertCarats = 120;

    private static readonly TimeSpan BonusInterval = TimeSpan.FromHours(24);

    /// <summary>The time-bonus button.</summary>
    public void GetRandomItem() => GetRandomItem_Inner(_ismoreget: false);

    /// <param name="_ismoreget">Whether this pays the extra that the reward popup's advert has earned.</param>
    public void GetRandomItem_Inner(bool _ismoreget)
    {
        if (_ismoreget)
            PayBonusExtra();
        else
            CollectBonus();

        SaveDataUtility.Save();
    }

    private void CollectBonus()
    {
        GlobalVariables.Instance.SetNextBonus(Time.LocalNow + BonusInterval);
        Account.MyJewel += BonusCarats;
        ShowTimeBonus(ready: false);

        PanelUtility.Reuse(ref RewardObj, "RewardObj")?.Open(BonusCarats, DoubleSpot.TimeBonus, BonusCarats + BonusAdvertCarats);
        RewardObj?.SetCallback(_ => Refresh());
        SoundManager.Click();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        FirebaseMgr._Instance.FirebaseLog("btn_timebonus");
        Reminders.Reschedule();
    }

    private void PayBonusExtra()
    {
        Account.MyJewel += BonusAdvertCarats;
        LoadData();
        FirebaseMgr._Instance.FirebaseLog("btn_timebonus_double");
    }
}
