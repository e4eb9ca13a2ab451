namespace Quorvel;

// Counting and paying the daily missions and the achievements.
public sealed partial class Account
{
    private readonly Dictionary<string, AchievementData> m_achievementdata = [];

    public IReadOnlyDictionary<AchievementDailyType, Mission> Achievement_Daily { get; } =
        Mission.OnePerKind<AchievementDailyType>();

    public IReadOnlyDictionary<AchievementType, Mission> Achievement { get; } = Mission.OnePerKind<AchievementType>();

    /// <summary>Counts one event for a daily mission, and saves.</summary>
    public void UpdateAchievement(AchievementDailyType kind)
    {
        if (kind is not (AchievementDailyType.None or AchievementDailyType.DailyAllClear))
            CountDaily(kind);

        SaveDataUtility.Save();
    }

    /// <summary>Counts one event for an achievement, and saves.</summary>
    public void UpdateAchievement(AchievementType kind)
    {
        if (Achievement.TryGetValue(kind, out var mission) && MissionRules.Goal(kind, mission.Index) is { } goal)
        {
            mission.Count = kind switch
            {
                AchievementType.StageClear => Last_ClearStageNum,
                AchievementType.CollectStar => AllStarCount,
                AchievementType.StageFail when mission.Success => mission.Count,
                _ => mission.Count + 1,
            };
            mission.Success |= mission.Count >= goal.Target;
        }

        SaveDataUtility.Save();
    }

    /// <summary>Pays a daily mission if it can be claimed. The carats wait for the next save.</summary>
    public void RewardAchievement(AchievementDailyType kind)
    {
        if (Achievement_Daily.GetValueOrDefault(kind) is not { IsClaimable: true } mission)
            return;

        mission.Reward = true;
        if (kind != AchievementDailyType.DailyAllClear)
            CountDaily(AchievementDailyType.DailyAllClear);

        Pay(MissionRules.Goal(kind), $"Achievement_Daily_{kind}");
    }

    /// <summary>Pays an achievement if it can be claimed and sets its next goal. The carats wait for the next save.</summary>
    public void RewardAchievement(AchievementType kind)
    {
        if (Achievement.GetValueOrDefault(kind) is not { IsClaimable: true } mission
            || MissionRules.Goal(kind, mission.Index) is not { } goal)
            return;

        if (!MissionRules.IsTiered(kind))
        {
            mission.Count -= goal.Target;
            mission.Success = mission.Count >= goal.Target;
        }
        else if (MissionRules.Goal(kind, mission.Index + 1) is { } next)
        {
            mission.Index++;
            mission.Success = mission.Count >= next.Target;
        }
        else
        {
            mission.Reward = true;
        }

        Pay(goal, $"Achievement_Normal_{kind}");
    }

    /// <summary>Starts all daily missions again. The caller saves.</summary>
    public void ResetDailyMissions()
    {
        foreach (var mission in Achievement_Daily.Values)
            mission.Restart();
    }

    /// <summary>Whether a daily mission can be claimed.</summary>
    public bool Achievement_Tab1_Value_Change() => Achievement_Daily.Values.Any(mission => mission.IsClaimable);

    /// <summary>Whether an achievement can be claimed.</summary>
    public bool Achievement_Tab2_Value_Change() => Achievement.Values.Any(mission => mission.IsClaimable);

    public void SetAchievementData(AchievementData mark) => m_achievementdata[mark.id] = mark;

    /// <summary>Whether the named mark is there and completed.</summary>
    public bool CheckAchievement(string id) => m_achievementdata.GetValueOrDefault(id) is { completed: true };

    private void CountDaily(AchievementDailyType kind)
    {
        if (Achievement_Daily.GetValueOrDefault(kind) is { Success: false } mission)
            mission.Success = ++mission.Count >= MissionRules.Goal(kind).Target;
    }

    private void Pay(MissionGoal goal, string analyticsEvent)
    {
        FirebaseMgr._Instance.FirebaseLog(analyticsEvent);
        MyJewel += goal.Carats;
    }
}
