/*
 * Wins two stages against a local ranking server and checks which requests each result screen
 * causes. The first win must get its answer without sending a refresh, and the second must send
 * one. AwaitServer slows the host's steps while a reply is due.
 */
namespace Quorvel.Tests;

public sealed class ResultRankingTests
{
    [Fact]
    public void A_result_waits_for_stale_ranks_and_the_next_one_sends_the_record_instead()
    {
        using var server = new RankingServer();
        using var host = new HeadlessHost(new() { Settings = server.Settings }).WithPlayer();
        Account.Instance.RankingNickname = "Marlow";
        host.StartGame(stage: 12, layout: EndingSteps.Pushover);
        host.PlayTurn(0);
        AwaitServer(host, () => host.TopPanel is GameClearPanel);
        Assert.Equal(StageEndRefresh.Answered, Account.Instance.m_manual_sendreflashserver);
        Assert.Contains("Marlow", host.Texts);
        host.Run(3.5f);
        Assert.DoesNotContain(RankingServer.Exchange.Refresh, server.Requests);

        host.WinStage(13);
        host.Run(2.7f);

        // The refresh gives up connecting after a dozen steps, so each has to be long enough for a busy machine.
        AwaitServer(host, () => server.Requests.Contains(RankingServer.Exchange.Refresh), stepMilliseconds: 250);
    }

    private static void AwaitServer(HeadlessHost host, Func<bool> done, int stepMilliseconds = 15)
    {
        host.Pace = TimeSpan.FromMilliseconds(stepMilliseconds);
        // The limit shrinks as the steps grow, 60 seconds at 15 ms and 3.6 at 250 ms, which keeps
        // the real waiting time about equal.
        host.RunUntil(done, limitSeconds: 900f / stepMilliseconds);
        host.Pace = TimeSpan.Zero;
    }
}
