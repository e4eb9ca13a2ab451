namespace Quorvel;

/// <summary>Decides which exits from the game scene come with an interstitial advert.</summary>
public static class Interstitials
{
    /// <summary>Until this stage is cleared the player is a beginner, and is mostly left alone.</summary>
    private const int BeginnerStages = 15;

    private const int FirstFrequentStage = 50;

    /// <summary>Every how many exits an advert is due; null when the exit is not even counted.</summary>
    /// <param name="restarting">Whether the play is restarted from the pause screen.</param>
    public static int? Interval(GameMode mode, int stage, int lastCleared, bool restarting)
    {
        var isBeginner = lastCleared < BeginnerStages;
        if (mode != GameMode.Stage)
            return isBeginner ? 3 : 1;

        if (isBeginner && stage <= BeginnerStages)
            return null;

        return (stage < FirstFrequentStage ? 2 : 1) + (restarting ? 1 : 0);
    }

    /// <summary>Counts an exit and shows the advert when it is due.</summary>
    public static void CountExit(GameMode mode, int stage, bool restarting = false)
    {
        var account = Account.Instance;
        if (account.ADFREEBUY || Interval(mode, stage, account.Last_ClearStageNum, restarting) is not { } interval)
            return;

        ref var exits = ref mode != GameMode.Stage ? ref account.m_adcount_new_mode
            : ref restarting ? ref account.m_adcount_pretry : ref account.m_adcount_new;
        if (++exits < interval)
            return;

        exits = 0;
        SaveDataUtility.Save();
        AdMgr._Instance.ShowInterstitial_Ad();
    }
}
