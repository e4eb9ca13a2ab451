/*
 * The constructor plays one turn of stage 7, keeps a picture of the board, then kills and
 * relaunches, so each test begins with the offer to resume on top of the lobby. From there the
 * tests pay, decline or get cut off again, and compare the carats, the stored stage and the board.
 * A resume costs 100 carats or an advert.
 */
namespace Quorvel.Tests;

/// <summary>A player is one turn into a stage when the process is killed, and starts the game again.</summary>
public sealed class ResumeJourneyTests : IDisposable
{
    private const int Stage = 7;

    private readonly HeadlessHost host = new();
    private readonly string board;

    public ResumeJourneyTests()
    {
        host.WithProgress(cleared: 9, carats: 150).LaunchToLobby();
        host.TapStage(Stage);
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        host.PlayTurn(degrees: 5);
        board = Game.instance!.Picture();
        KillAndLaunch();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Button_carat", 50)]
    [InlineData("Button_ads", 150)]
    public void The_stage_goes_on_where_it_was_for_carats_or_an_advert(string button, int caratsLeft)
    {
        host.Tap(button);
        if (button == "Button_ads")
            host.WatchAdvert();

        host.RunUntil(() => Game.instance is { AwaitsAim: true });

        Assert.Equal((Stage, caratsLeft), (Account.Instance.Select_StageNum, Account.Instance.MyJewel));
        // The board must match the picture taken after the turn, not the stage's opening layout.
        Assert.Equal(board, Game.instance!.Picture());
        Assert.True(new TestPlayer(host).Play().Won);
        host.Tap("Button_Home");
        host.AwaitLobby();
        Assert.IsType<TitlePanel>(host.TopPanel);
    }

    [Fact]
    public void A_resume_cut_off_before_its_turn_ends_is_not_paid_for_again_but_a_later_stop_is()
    {
        host.Tap("Button_carat");
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        KillAndLaunch();

        // The first resume took 150 down to 50. This one must be free, since no turn was finished
        // after paying; were it charged, 50 would not cover it.
        host.Tap("Button_carat");
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        Assert.Equal(50, Account.Instance.MyJewel);
        Assert.Equal(board, Game.instance!.Picture());

        // A finished turn uses up the payment. The next resume costs 100 again, and with 50 left
        // the shop opens and nothing is taken.
        host.PlayTurn(degrees: 5);
        KillAndLaunch();
        host.Tap("Button_carat");
        Assert.IsType<ShopPanel>(host.TopPanel);
        Assert.Equal(50, Account.Instance.MyJewel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_a_resume_that_a_crash_cut_off_gives_its_carats_back_with_the_stage_dropped(bool byBackKey)
    {
        host.Tap("Button_carat");
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        KillAndLaunch();
        // The price stays on record until a turn ends, which is what allows the refund.
        Assert.Equal((50, 100), (Account.Instance.MyJewel, SaveDataUtility.PaidForStage()));

        if (byBackKey)
            host.PressBack();
        else
            host.Tap("Button_Exit");

        // Killed right after declining, so the refund and the dropped stage must both be stored by
        // then. One without the other would lose the carats or offer the stage again.
        KillAndLaunch();
        var stored = SaveDataUtility.Load()!;
        Assert.Equal((150, 150, null), (Account.Instance.MyJewel, stored.jewelCounts, SaveDataUtility.Load_Stage()));
        Assert.IsType<TitlePanel>(host.TopPanel);
    }

    [Fact]
    public void The_offer_comes_back_after_a_quit_but_not_once_it_has_been_declined()
    {
        host.Restart();
        host.LaunchToLobby();
        Assert.IsType<GamePopupContinuePanel>(host.TopPanel);

        // The back key counts as declining, so the stage must be gone even though the process is
        // killed next.
        host.PressBack();
        Assert.IsType<TitlePanel>(host.TopPanel);

        KillAndLaunch();
        Assert.IsType<TitlePanel>(host.TopPanel);
    }

    private void KillAndLaunch()
    {
        host.Restart(killed: true);
        host.LaunchToLobby();
    }
}
