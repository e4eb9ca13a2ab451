namespace Quorvel;

/// <summary>The managers that connect the game to the world outside it.</summary>
public static class OnlineServices
{
    /// <summary>Places every manager that is not there yet. They outlive scene loads.</summary>
    public static void Place()
    {
        _ = Admgr_UMP._Instance;
        _ = FirebaseMgr._Instance;
        _ = AdMgr._Instance;
        _ = RankingMgr.Instance;
        _ = GooglePlayMgr.Instance;
        _ = ICloudMgr.Instance;
        _ = BillingMgr.Instance;
    }
}
