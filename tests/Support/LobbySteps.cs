namespace Quorvel.Tests.Support;

/// <summary>Takes a host into the lobby.</summary>
public static class LobbySteps
{
    /// <summary>Saves a returning player who has cleared some stages, with one to three stars each.</summary>
    public static HeadlessHost WithProgress(this HeadlessHost host, int cleared, int carats = 0)
    {
        var account = Account.Instance;
        if (!account.IsLoaded)
            GDPRManager.CreateDefaultData();

        for (var stage = 1; stage <= cleared; stage++)
            account.SetMapStarData(new StageStar { stagename = stage, clearstar = 3 - stage % 5 % 3 }, _setachievemt: false);

        account.Last_ClearStageNum = cleared;
        account.MyJewel = carats;
        account.m_firstAttendance = false;
        account.CurrentStarCount = 0;
        account.IsOnPrivacy = 1;
        SaveDataUtility.Save();
        return host;
    }

    /// <summary>Launches the game and steps through the boot scenes until the lobby has faded in.</summary>
    public static TitlePanel LaunchToLobby(this HeadlessHost host)
    {
        QuorvelGame.Launch();
        host.Step();
        return host.AwaitLobby();
    }

    public static TitlePanel AwaitLobby(this HeadlessHost host)
    {
        host.RunUntil(() => TitlePanel.instance is { isOpened: true } && !host.IsShown("Panel_Title/Cover"));
        return TitlePanel.instance!;
    }

    /// <summary>The stage buttons whose middles lie in the map's window.</summary>
    public static List<StageButton> VisibleStages(this HeadlessHost host)
    {
        var map = host.Shown("Panel_Title/Panel_Stage").Single();
        return map.InTree<StageButton>().FindAll(button => map.Get<ScrollView>().WorldBox.Contains(button.Node.Position));
    }

    public static void TapStage(this HeadlessHost host, int stage) =>
        host.Tap(host.VisibleStages().Single(button => button.Stage == stage).Node.Position * UIRoot.UnitsPerWorld);
}
