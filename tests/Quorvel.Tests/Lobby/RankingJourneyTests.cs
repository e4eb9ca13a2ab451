/*
 * Follows a player through the ranking against a stub server: reaching ten stages, registering a
 * name and flag, scrolling the global and regional lists, and finding the ranks again after a
 * kill. The host is slowed down only while a reply is due and otherwise runs at full speed.
 */
namespace Quorvel.Tests;

public sealed class RankingJourneyTests
{
    private const int ChosenFlag = 43;

    private static readonly Vector2 OnList = new(0, -200);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_with_ten_stages_registers_picks_a_flag_and_scrolls_both_lists(bool fromClearScreen)
    {
        using var server = new RankingServer();
        // Ten cleared stages open the ranking. The clear-screen case starts with nine and wins the
        // tenth, so the back key must later return to that screen and not to the lobby.
        using var host = new HeadlessHost(new() { Settings = server.Settings }).WithProgress(cleared: fromClearScreen ? 9 : 10);
        LaunchBeside(host);
        if (fromClearScreen)
            ClearStageTen(host);

        Register(host);
        ScrollToEnd(host, "Panel_Stage_global");
        host.Tap("btn_region");
        ScrollToEnd(host, "Panel_Stage_region");
        host.PressBack();
        Assert.IsType(fromClearScreen ? typeof(GameClearPanel) : typeof(TitlePanel), host.TopPanel);
        AssertRanksShown(host);

        // The next launch fetches the lists behind the logo, so they open at once.
        host.Restart(killed: true);
        LaunchBeside(host);
        AssertRanksShown(host);
        host.Tap("Button_Ranking");
        Assert.IsType<UIRankListPanel>(host.TopPanel);
        Assert.Equal(("Marlow", ChosenFlag), (Account.Instance.RankingNickname, Account.Instance.RankingFlag));
    }

    /// <summary>Launches slowly enough for a server on another thread to answer in time.</summary>
    private static void LaunchBeside(HeadlessHost host)
    {
        host.Pace = TimeSpan.FromMilliseconds(10);
        host.LaunchToLobby();
        host.Pace = TimeSpan.Zero;
    }

    private static void ClearStageTen(HeadlessHost host)
    {
        host.TapStage(10);
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        Assert.True(new TestPlayer(host).Play().Won);
    }

    private static void Register(HeadlessHost host)
    {
        host.Tap("Button_Ranking");
        host.Type("Marlow");
        host.Tap("Button_flag");
        host.Run(0.5f);
        var flag = host.TopPanel!.Node.InTree<FlagTexture>().Single(texture => texture.selectTextureNum == ChosenFlag);
        // Node positions are in world units while taps take interface units, hence the factor.
        host.Tap(flag.Node.Position * UIRoot.UnitsPerWorld);
        host.Tap("Button_done");

        host.Pace = TimeSpan.FromMilliseconds(10);
        host.Tap("Button_create");
        // The panel alone is not enough; the region button must also be within reach before the
        // lists are used.
        host.RunUntil(() => host.TopPanel is UIRankListPanel && host.Reach("btn_region") is not null);
        host.Pace = TimeSpan.Zero;
    }

    private static void ScrollToEnd(HeadlessHost host, string list)
    {
        // Rows are recycled, so the tree holds those near the window and not all 100. Index 0 is
        // rank 1: the drag must push it out, and the long wheel turn must end at rank 100.
        Assert.Contains(1, RowsShown());
        host.Drag(OnList, OnList + new Vector2(0, 400));
        host.Run(1);
        Assert.DoesNotContain(1, RowsShown());
        host.Wheel(OnList, notches: -100);
        host.Run(1);
        Assert.Equal(100, RowsShown().Max());

        IEnumerable<int> RowsShown() => host.Shown(list).Single().InTree<CScrollBar_RankList>().Select(row => row.MemIndex + 1);
    }

    private static void AssertRanksShown(HeadlessHost host) =>
        Assert.Equal(["8214", "362"], host.Shown("Value").Select(node => node.Get<Label>().Text));
}
