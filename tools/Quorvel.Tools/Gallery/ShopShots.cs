/*
 * Lists the shop, mission and small lobby popups as shots. All of them go through Make, which
 * gives the account the same jewels, milestones and mission counts, adds a backdrop and creates
 * the panel from its template. The scripts then open the returned panel on a tab or with a reward
 * where it needs one.
 */
namespace Quorvel.Tools;

/// <summary>The shop, the missions and the lobby's small popups.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<ShopTab>().Select(tab =>
            new Shot($"shop-{tab}".ToLowerInvariant(), host => Make<ShopPanel>(host, "Panel_Shop").Open(tab))),
        new("missions-daily", host => Make<AchieveMentPanel>(host, "Panel_dailymission").Open(MissionTab.Daily)),
        new("missions-achievements", host => Make<AchieveMentPanel>(host, "Panel_dailymission").Open(MissionTab.Achievements)),
        new("reward", host => Make<RewardObj>(host, "RewardObj").Open(30, DoubleSpot.TimeBonus, 150)),
        new("exit", host => Make<GameExitPanel>(host, "Panel_GameExit")),
        new("review", host => Make<GameReviewPanel>(host, "Panel_review")),
    ];

    private static T Make<T>(HeadlessHost host, string template) where T : Panel
    {
        host.WithPlayer();
        var account = Account.Instance;
        account.MyJewel = 1250;
        // UnionWith adds to the set that is there, so a milestone that is already in it does no
        // harm.
        account.m_shop_millile.UnionWith([new(1), new(2), new(12), new(33)]);
        account.Achievement_Daily[AchievementDailyType.StageStart].Count = 6;
        account.Achievement[AchievementType.StageFail].Count = 15;
        // Both missions are updated but only the second is rewarded, so that the two are left in
        // different states.
        account.UpdateAchievement(AchievementDailyType.ClassicStart);
        account.UpdateAchievement(AchievementDailyType.Ball100Start);
        account.RewardAchievement(AchievementDailyType.Ball100Start);
        UIRoot.Current!.Node.Add(Ui.Backdrop());
        return PanelUtility.CreatePanel<T>(template)!;
    }
}
