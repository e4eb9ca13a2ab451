namespace Quorvel;

// Stages, stars and best scores.
public sealed partial class Account
{
    /// <summary>The number of the last stage.</summary>
    public const int max_stage = 9000;

    /// <summary>The last stage on the lobby's map.</summary>
    public const int max_stage_scroll = 9000;

    /// <summary>The stars that fill the reward gauge of stage mode.</summary>
    public const int reward_star = 15;

    /// <summary>The stars that fill the reward gauge of the other two modes.</summary>
    public const int reward_star_mode = 30;

    /// <summary>The best stars of every cleared stage; null before the first.</summary>
    public StageStars? mapstars;

    /// <summary>Whether <see cref="m_loadstage_data"/> holds a stage that can be resumed.</summary>
    public bool m_loadstage_success;

    /// <summary>The stage in progress that was found at start-up.</summary>
    public Save_Stage? m_loadstage_data;

    /// <summary>The mode of the next or running game.</summary>
    public GameMode GameMode { get; set; }

    /// <summary>The stage of the next or running game in stage mode.</summary>
    public int Select_StageNum { get; set; }

    /// <summary>The highest cleared stage, never below 0.</summary>
    public int Last_ClearStageNum { get; set => field = Math.Max(value, 0); }

    /// <summary>The stars on the reward gauge of stage mode.</summary>
    public int CurrentStarCount { get; set; }

    /// <summary>The stars on the reward gauge of the other two modes.</summary>
    public int CurrentStarCount_Mode { get; set; }

    /// <summary>The best stars of all stages together.</summary>
    public int AllStarCount { get; set; }

    /// <summary>The highest level reached in classic mode.</summary>
    public int ClassicBestScore { get; set; }

    public int _100BallBestScore { get; set; }

    public static int GetMaxState() => max_stage;

    public static int GetMaxStage_Scroll() => max_stage_scroll;

    public static int GetRewardStart() => reward_star;

    public static int GetRewardStart_Mode() => reward_star_mode;

    /// <summary>Records a stage's result unless a better one stands, and adds the stars gained to both totals.</summary>
    /// <param name="_setachievemt">Whether to count the result for the star achievement, which also saves.</param>
    public void SetMapStarData(StageStar data, bool _setachievemt)
    {
        var best = GetMapStarData(data.stagename);
        if (data.clearstar < best?.clearstar)
            return;

        var gained = data.clearstar - (best?.clearstar ?? 0);
        CurrentStarCount += gained;
        AllStarCount += gained;
        if (best is null)
            (mapstars ??= []).Add(data);
        else
            best.clearstar = data.clearstar;

        if (_setachievemt)
            UpdateAchievement(AchievementType.CollectStar);
    }

    /// <summary>Forgets the stage in progress, here and in the store.</summary>
    public void DropSavedStage()
    {
        m_loadstage_success = false;
        m_loadstage_data = null;
        SaveDataUtility.Save_Stage_Clean();
    }

    /// <summary>Forgets a stage in progress that cannot be played, and gives back what resuming it cost.</summary>
    public void AbandonSavedStage()
    {
        MyJewel += SaveDataUtility.PaidForStage();
        DropSavedStage();
        SaveDataUtility.Save();
    }

    /// <summary>The star record of a stage; null when it was never cleared.</summary>
    public StageStar? GetMapStarData(int stagenum) =>
        mapstars is not null && mapstars.TryGetValue(stagenum, out var record) ? record : null;

    public StageStars? GetMapStarDataAll() => mapstars;
}
