/*
 * Lists the ranking screens as shots whose scripts run only when a shot is played on its host.
 * Each script goes through Open, which prepares the player, nickname and flag, adds a backdrop and
 * then creates the panel. OpenLists first puts the sample server's answer into the account.
 */
namespace Quorvel.Tools;

/// <summary>The ranking screens, filled with the test server's sample rows.</summary>
internal sealed class RankingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ranking-world", host => OpenLists(host)),
        new("ranking-country", host => OpenLists(host).Tap("btn_region")),
        new("ranking-flags", host => OpenLists(host).Tap("Button_flag")),
        new("ranking-nickname", host => Open<UIRankCreatePopup>(host, "Panel_RankCreate").Type("Marlow")),
        new("ranking-wait", host => Open<LoadingPanel>(host, "loading")),
        .. Enum.GetValues<RankWarning>().Select(warning => new Shot($"ranking-warning-{(int)warning}", host =>
        {
            // The warning is played through the manager rather than the popup, so the popup has to
            // be created first.
            Open<UIRankCreatePopup>(host, "Panel_RankCreate");
            RankingMgr.Instance.PlayWarningPanel(warning);
        })),
    ];

    private static HeadlessHost OpenLists(HeadlessHost host)
    {
        var account = Account.Instance;
        // Single throws unless the answer decodes to exactly one message, and the cast throws if
        // that message is of another type.
        account.m_Receive_SendServer_RequestRankList_Data =
            (ResponseRankListData_v37)RankingAnswer.ReadAll(RankingServer.Answer(RankingServer.Exchange.Lists)).Single();
        account.Change_RequestRankList_Data();
        return Open<UIRankListPanel>(host, "Panel_RankList");
    }

    private static HeadlessHost Open<T>(HeadlessHost host, string template) where T : Panel
    {
        host.WithPlayer();
        Account.Instance.RankingNickname = "Marlow";
        Account.Instance.RankingFlag = CountryFlags.Of("US");
        UIRoot.Current!.Node.Add(Ui.Backdrop());
        PanelUtility.CreatePanel<T>(template);
        return host;
    }
}
