/*
 * Stores a stage that cannot be resumed and checks that it is dropped at no cost. One test writes
 * an impossible stage number before the launch; the other spoils the layout of a stage in progress
 * and follows the refund.
 */
namespace Quorvel.Tests;

/// <summary>A stage in progress that cannot be played is never sold, and never kept.</summary>
public sealed class SavedStageTests
{
    private const int Stage = 7;

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(Account.max_stage + 1)]
    [InlineData(99999)]
    public void A_saved_stage_that_does_not_exist_is_dropped_without_an_offer(int stage)
    {
        using var host = new HeadlessHost().WithProgress(cleared: 9, carats: 150);
        SaveDataUtility.Save_Stage(SaveDataUtility.StageKey, new Save_Stage { stagenum = stage });

        host.LaunchToLobby();

        Assert.IsType<TitlePanel>(host.TopPanel);
        Assert.Null(SaveDataUtility.Load_Stage());
        Assert.Contains(host.Log.Problems, problem => problem.Contains($"stage {stage} does not exist"));
    }

    [Fact]
    public void A_paid_resume_whose_layout_cannot_be_read_is_refunded_and_dropped()
    {
        using var content = new TempFolder();
        using var host = new HeadlessHost(new() { ContentFolder = content.Path }).WithProgress(cleared: 9, carats: 150);
        host.LaunchToLobby();
        host.TapStage(Stage);
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        host.PlayTurn(degrees: 5);
        // Written after the turn, since the stage had to start from a readable layout. The offer
        // still appears, and the fault shows only once it is accepted.
        content.Write($"map/{Stage}.txt", "no layout at all");

        host.Restart(killed: true);
        host.LaunchToLobby();
        host.Tap("Button_carat");
        host.RunUntil(() => host.Texts.Contains(Localization.Get("stage_missing")));

        Assert.Equal(150, Account.Instance.MyJewel);
        Assert.Null(SaveDataUtility.Load_Stage());
        // Another launch proves that the refund is not given twice and the offer does not return.
        host.Restart();
        host.LaunchToLobby();
        Assert.Equal(150, Account.Instance.MyJewel);
        Assert.IsType<TitlePanel>(host.TopPanel);
    }
}
