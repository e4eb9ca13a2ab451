namespace Quorvel.Tests.Support;

/// <summary>Does the boot scenes' data work without the scenes.</summary>
public static class PlayerSetUp
{
    private const int StepsToStartServices = 3;

    /// <summary>
    /// Loads the saved player, or sets up a new one, reads the tables and starts the online services:
    /// <c>using var host = new HeadlessHost().WithPlayer();</c>. Call it again after a restart.
    /// </summary>
    public static HeadlessHost WithPlayer(this HeadlessHost host)
    {
        if (GDPRManager.LoadLocalData() is null)
            GDPRManager.CreateDefaultData();

        GlobalVariables.Instance.Initialize();
        StageScore.Instance.Initialize();
        DBMgr.Instance.LoadDataBase();
        Account.Instance.Set_LocalLize();
        OnlineServices.Place();
        GooglePlayMgr.Instance.activePlayGame();
        host.Step(StepsToStartServices);
        return host;
    }
}
