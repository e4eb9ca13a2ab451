namespace Quorvel;

/// <summary>The goals of the missions, and the numbering of the achievements' tiers.</summary>
public static class MissionRules
{
    /// <summary>The tiers, counted from 1, at which earlier editions of the table ended.</summary>
    private static readonly int[] FormerLastTiers = [63, 73, 83, 88, 93, 98];

    public static MissionGoal Goal(AchievementDailyType kind) => kind switch
    {
        AchievementDailyType.StageStart => new(Target: 10, Carats: 20),
        AchievementDailyType.ClassicStart or AchievementDailyType.Ball100Start => new(Target: 1, Carats: 20),
        AchievementDailyType.WatchAD => new(Target: 5, Carats: 20),
        AchievementDailyType.DailyAllClear => new(Target: 4, Carats: 200),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The goal of an achievement at a tier; null when the table lacks that tier.</summary>
    public static MissionGoal? Goal(AchievementType kind, int index) => kind switch
    {
        AchievementType.StageFail => new(Target: 30, Carats: 50),
        AchievementType.StageContinue or AchievementType.UseItem => new(Target: 30, Carats: 100),
        _ => DBMgr.Instance.Get<DBAchievement>(index) is { } tier ? new(tier.Count, tier.RewardCarat) : null,
    };

    /// <summary>Whether the achievement climbs the table's tiers; the others repeat one goal.</summary>
    public static bool IsTiered(AchievementType kind) => kind is AchievementType.StageClear or AchievementType.CollectStar;

    /// <summary>The id of an achievement's first tier: 1, 1001, 2001 and so on.</summary>
    public static int FirstIndex(AchievementType kind) => BitOperations.Log2((uint)kind) * 1000 + 1;

    /// <summary>Gives an achievement from an older record a tier, and lets it go on where the table has grown.</summary>
    public static void Upgrade(AchievementType kind, Mission mission)
    {
        if (mission.Index == 0)
            mission.Index = FirstIndex(kind);

        if (IsTiered(kind) && mission.Success && mission.Reward && FormerLastTiers.Contains(mission.Index - FirstIndex(kind) + 1))
        {
            mission.Index = mission.Index + 1;
            mission.Success = false;
            mission.Reward = false;
        }
    }
}
