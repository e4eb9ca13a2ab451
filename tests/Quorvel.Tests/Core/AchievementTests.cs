/*
 * Follows achievements from counted events to claimed carats: the dailies, the repeating ones, and
 * the tiers that DBAchievement rows define. A test raises counts with UpdateAchievement, claims
 * with RewardAchievement, then reads the mission and MyJewel on the shared account. The two tab
 * checks tell whether a claim is waiting. Stage tiers read Last_ClearStageNum when updated, so it
 * has to be set first.
 */
using static Quorvel.AchievementDailyType;
using static Quorvel.AchievementType;

namespace Quorvel.Tests;

public sealed class AchievementTests
{
    private static Account Player => Account.Instance;

    [Fact]
    public void Claiming_the_four_dailies_completes_the_fifth()
    {
        using var host = new HeadlessHost().WithPlayer();
        foreach (var (kind, target) in new[] { (WatchAD, 5), (StageStart, 10), (Ball100Start, 1), (ClassicStart, 1) })
        {
            // One event short of the target, a claim must pay nothing and the tab must show
            // nothing to claim.
            Repeat(target - 1, () => Player.UpdateAchievement(kind));
            Player.RewardAchievement(kind);
            Assert.False(Player.Achievement_Tab1_Value_Change());

            // The second event goes past the target and the second claim comes after payment; the
            // count stops at the target and the carats are paid once.
            Repeat(2, () => Player.UpdateAchievement(kind));
            Repeat(2, () => Player.RewardAchievement(kind));
            Assert.Equal(target, Player.Achievement_Daily[kind].Count);
        }

        // The four claims paid 80 together and made the fifth claimable, which adds 200.
        Assert.Equal((80, true), (Player.MyJewel, Player.Achievement_Tab1_Value_Change()));
        Player.RewardAchievement(DailyAllClear);
        Assert.Equal((280, false), (Player.MyJewel, Player.Achievement_Tab1_Value_Change()));
    }

    /// <summary>
    /// One claim pays for one round of thirty. UseItem at 61 keeps 31, so another claim waits;
    /// StageFail at 31 keeps 0, not 1.
    /// </summary>
    [Theory]
    [InlineData(StageFail, 31, 50, 0)]
    [InlineData(StageContinue, 35, 100, 5)]
    [InlineData(UseItem, 61, 100, 31)]
    [InlineData(UseItem, 29, 0, 29)]
    public void A_repeating_achievement_pays_for_thirty_events(AchievementType kind, int events, int carats, int left)
    {
        using var host = new HeadlessHost().WithPlayer();
        Repeat(events, () => Player.UpdateAchievement(kind));
        Player.RewardAchievement(kind);

        Assert.Equal((carats, left, left >= 30),
            (Player.MyJewel, Player.Achievement[kind].Count, Player.Achievement_Tab2_Value_Change()));
    }

    [Fact]
    public void The_tiers_are_claimed_one_by_one_up_to_the_last_stage()
    {
        using var host = new HeadlessHost().WithPlayer();
        // Rows 1 to 103 are the stage tiers and rows 2001 to 2103 the star tiers, 206 in all.
        // Counts must rise strictly, and each star tier asks three stars for every stage.
        var tiers = Enumerable.Range(1, 103).Select(index => DBMgr.Instance.Get<DBAchievement>(index)!).ToList();
        Assert.Equal((206, 9000), (DBMgr.Instance.GetAll<DBAchievement>().Count, tiers[^1].Count));
        Assert.Equal(tiers.Select(tier => tier.Count).Distinct().Order(), tiers.Select(tier => tier.Count));
        Assert.All(tiers, tier => Assert.Equal(3 * tier.Count, DBMgr.Instance.Get<DBAchievement>(2000 + tier.Index)!.Count));

        // Clearing as many stages as the second tier asks allows two claims; the third finds tier
        // 3 unmet and changes nothing.
        Player.Last_ClearStageNum = tiers[1].Count;
        Player.UpdateAchievement(StageClear);
        Repeat(3, () => Player.RewardAchievement(StageClear));
        Assert.Equal(new Mission { Index = 3, Count = tiers[1].Count }, Player.Achievement[StageClear]);

        Player.Last_ClearStageNum = 9000;
        Player.UpdateAchievement(StageClear);
        // More claims than tiers: the last tier stays in place as claimed, and no tier pays twice.
        Repeat(200, () => Player.RewardAchievement(StageClear));
        Assert.Equal(new Mission { Index = 103, Count = 9000, Success = true, Reward = true }, Player.Achievement[StageClear]);
        Assert.Equal(tiers.Sum(tier => tier.RewardCarat), Player.MyJewel);
    }

    [Fact]
    public void Without_the_table_the_tiers_do_not_count()
    {
        // With this key the table does not load, which is logged once, and the update leaves the
        // count at 0.
        using var host = new HeadlessHost(new() { Settings = { ["Tables:Key"] = "short" } }).WithPlayer();
        Player.Last_ClearStageNum = 50;
        Player.UpdateAchievement(StageClear);

        Assert.Equal(new Mission { Index = 1 }, Player.Achievement[StageClear]);
        Assert.Contains("Achievement_Bricks.csv", Assert.Single(host.Log.Problems));
    }

    [Theory]
    [InlineData(StageClear, 63, true, 64)]
    [InlineData(StageClear, 63, false, 63)]
    [InlineData(StageClear, 64, true, 64)]
    [InlineData(CollectStar, 2098, true, 2099)]
    public void A_player_who_finished_a_shorter_table_goes_on(AchievementType kind, int index, bool claimed, int next)
    {
        using var host = new HeadlessHost().WithPlayer();
        var mission = Player.Achievement[kind];
        mission.Index = index;
        mission.Success = true;
        mission.Reward = claimed;
        // The edited mission is saved on quitting, and loading it in WithPlayer is what moves a
        // claimed 63 to a fresh 64.
        host.Restart();
        host.WithPlayer();

        Assert.Equal(next == index ? mission : new Mission { Index = next }, Player.Achievement[kind]);
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
