namespace Quorvel;

/// <summary>Gives the player what the support team has granted: goods by their item code, and stage progress.</summary>
public static class SupportGrants
{
    /// <summary>The item code that removes the adverts.</summary>
    public const int RemoveAdvertsCode = 7;

    /// <summary>The item codes of packages 0 to 2.</summary>
    public const int FirstPackageCode = 9;
    public const int LastPackageCode = 11;

    private const int FullStars = 3;

    /// <summary>The last tier of the stage and star achievements, counted from 0.</summary>
    private const int LastTier = 102;

    /// <summary>The carats of the item codes from 1 up.</summary>
    public static readonly IReadOnlyList<int> CaratsByCode = [300, 550, 1200, 3900, 7000, 17000];

    private static Account Account => Account.Instance;

    /// <summary>Applies and saves the goods, then the progress, and returns the text that lists them.</summary>
    public static (string Notice, bool ChangedProgress) Apply(IReadOnlyList<TypeValueObj> grants)
    {
        var notice = "";
        var lastGoods = "";
        var changedProgress = false;
        foreach (var (place, grant) in grants.Index().Where(entry => entry.Item.type == "carat"))
        {
            GiveGoods(grant.value);
            lastGoods = Account.GetProductName(grant.value);
            notice += place > 0 && lastGoods != "" ? $"\n{lastGoods}" : lastGoods;
        }

        foreach (var grant in grants.Where(grant => grant.type == "stage"))
        {
            if (!CS_StageChange(grant.value))
                continue;

            changedProgress = true;
            notice += $"{(lastGoods == "" ? "" : "\n")}{Localization.Format("grant_stage", grant.value)}";
        }

        return (notice, changedProgress);
    }

    /// <summary>Makes every stage up to this one cleared with full stars, and saves. False when there is no such stage.</summary>
    public static bool CS_StageChange(int _changestage)
    {
        if (_changestage is < 1 or > Account.max_stage)
        {
            Log.Warning($"A support grant of stage {_changestage} was skipped: there is no such stage.");
            return false;
        }

        Account.mapstars = null;
        Account.AllStarCount = 0;
        for (var stage = 1; stage <= _changestage; stage++)
            Account.SetMapStarData(new StageStar { stagename = stage, clearstar = FullStars }, _setachievemt: false);

        Account.Last_ClearStageNum = _changestage;
        Account.CurrentStarCount = 0;
        MoveAchievement(AchievementType.StageClear, _changestage);
        MoveAchievement(AchievementType.CollectStar, _changestage);
        SaveDataUtility.Save();
        return true;
    }

    private static void GiveGoods(int code)
    {
        if (code >= 1 && code <= CaratsByCode.Count)
            Account.IncreaseCoin(CaratsByCode[code - 1]);
        else if (code is >= FirstPackageCode and <= LastPackageCode)
            Account.IncreasePackage(code - FirstPackageCode);
        else if (code == RemoveAdvertsCode)
            RemoveAdverts();

        SaveDataUtility.Save();
        Account.m_shopbuyjewel = true;
    }

    private static void RemoveAdverts()
    {
        Account.ADFREEBUY = true;
        AdMgr._Instance.Destroy_Squarebanner();
    }

    /// <summary>Puts an achievement on the first tier that lies ahead; those passed over pay nothing.</summary>
    private static void MoveAchievement(AchievementType kind, int clearedStage)
    {
        var mission = Account.Achievement[kind];
        var isFinished = clearedStage == Account.max_stage;
        Account.UpdateAchievement(kind);
        mission.Success = mission.Reward = isFinished;
        if ((isFinished ? LastTier : TierAhead(clearedStage)) is >= 0 and var tier)
            mission.Index = MissionRules.FirstIndex(kind) + tier;
    }

    /// <summary>The first tier, counted from 0, that asks for more stages; -1 when none does.</summary>
    private static int TierAhead(int clearedStage) => DBMgr.Instance.GetAll<DBAchievement>().Values.Cast<DBAchievement>()
        .Where(row => row.Type == AchievementType.StageClear)
        .OrderBy(row => row.Index)
        .ToList()
        .FindIndex(row => row.Count > clearedStage);
}
