/*
 * Opens the missions screen, keeps its rows in step with the account and pays out claims. Open
 * redraws before it picks a tab, because the choice depends on the notices that Redraw sets. Both
 * claim buttons lead to Claim, which checks, pays, saves, redraws and then shows the reward popup.
 * The progress itself lives in Account and the goals in MissionRules; the panel only reads them.
 */
namespace Quorvel;

/// <summary>
/// Counting starts at 1, so the default value 0 names no tab, and Open then leaves the toggles as
/// they are.
/// </summary>
public enum MissionTab
{
    /// <summary>The daily missions, unless only an achievement can be claimed.</summary>
    Daily = 1,
    Achievements,
}

/// <summary>The five daily missions and the five achievements, each with its progress and its claim button.</summary>
public sealed partial class AchieveMentPanel : ReportingPanel
{
    private RewardObj? RewardObj;

    private static Account Account => Account.Instance;

    public void Open(MissionTab togglevalue)
    {
        Open();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        FirebaseMgr._Instance.FirebaseLog("shop_open");
        Redraw();

        var onlyAchievementsWait = m_Tab2_notice.Active && !m_Tab1_notice.Active;
        // A request for the daily tab is redirected when only the achievements have something to
        // claim; a request for the achievements is always followed.
        if (togglevalue == MissionTab.Achievements || (togglevalue == MissionTab.Daily && onlyAchievementsWait))
            m_toggle2.Set(true);
        else if (togglevalue == MissionTab.Daily)
            m_toggle1.Set(true);
    }

    /// <summary>The close button.</summary>
    public void PanelClose()
    {
        if (Close())
            SoundManager.Cancel();
    }

    /// <summary>
    /// The goal depends on the index the achievement has reached, and may be null. Claim then pays
    /// nothing, and Redraw leaves the row as it was.
    /// </summary>
    private static MissionGoal? GoalOf(AchievementType kind) => MissionRules.Goal(kind, Account.Achievement[kind].Index);

    private static void OnToggleClick(Node list, bool value)
    {
        list.Active = value;
        if (value)
            SoundManager.Click();
    }

    private void OnClick_Reward_Daily(AchievementDailyType kind) =>
        Claim(Account.Achievement_Daily[kind], MissionRules.Goal(kind), () => Account.RewardAchievement(kind));

    private void OnClick_Reward_Normal(AchievementType kind) =>
        Claim(Account.Achievement[kind], GoalOf(kind), () => Account.RewardAchievement(kind));

    private void Claim(Mission mission, MissionGoal? goal, Action pay)
    {
        // Checked again on every press, whatever the button looks like. The carats are taken from
        // the goal before paying, so the popup shows the claimed amount even if paying moves the
        // achievement on.
        if (!mission.IsClaimable || goal is not { Carats: var carats })
            return;

        pay();
        // Saved straight after paying and before anything is shown, so the popup does not hold up
        // the record.
        SaveDataUtility.Save();
        Account.m_shopbuyjewel = true;
        Redraw();

        SoundManager.Play(SoundManager.EffectType.sound_reward);
        PanelUtility.Reuse(ref RewardObj, "RewardObj")?.Open(carats);
        // The flag is only ever raised here: a result other than Yes leaves an earlier true in
        // place.
        RewardObj?.SetCallback(result => Account.m_clear_reflash_carat |= result == MessageBox.ResultType.Yes);
    }

    private void Redraw()
    {
        foreach (var (kind, row) in DailyList)
            row.Show(Account.Achievement_Daily[kind], MissionRules.Goal(kind));

        foreach (var (kind, row) in NormalList)
        {
            if (GoalOf(kind) is { } goal)
                row.Show(Account.Achievement[kind], goal);
        }

        m_Tab1_notice.Active = Account.Achievement_Tab1_Value_Change();
        m_Tab2_notice.Active = Account.Achievement_Tab2_Value_Change();
    }
}
