/*
 * Opens the reward popup without launching the game and checks when its extra reward is granted.
 * The popup reports through a callback collected in a list, and through flags on the account, one
 * for each place it is opened from.
 */
namespace Quorvel.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly List<MessageBox.ResultType> results = [];

    private static Account Account => Account.Instance;

    [Fact]
    public void One_press_shows_one_advert_and_its_extra_is_paid_even_when_the_popup_is_closed_at_once()
    {
        Open(DoubleSpot.TimeBonus);
        host.Tap("Button_ad");
        // Seven seconds outlast the popup's own five-second countdown, which must not start a
        // second advert over the first.
        host.Run(7);
        Assert.Single(host.Shown("Advert"));

        host.WatchAdvert();
        Assert.False(Account.m_videoviewmore_title);
        // Closed before the extra was raised; it must still be raised, and for this spot alone.
        host.PressBack();

        Assert.Equal(
            (true, false, false), (Account.m_videoviewmore_title, Account.m_videoviewmore_clear, Account.m_videoview_rewardobj));
    }

    [Fact]
    public void The_countdown_starts_an_advert_by_itself_after_five_seconds()
    {
        Open(DoubleSpot.StageGauge);
        host.Run(4.9f);
        Assert.False(host.IsShown("Advert"));

        host.Run(0.2f);
        host.WatchAdvert();
        host.RunUntil(() => host.Texts.Contains("Carat x100"));
        Assert.True(Account.m_videoviewmore_clear);

        // Lowered by hand to show that closing the popup does not grant the extra a second time.
        Account.m_videoviewmore_clear = false;
        host.Tap("Button_Close");
        Assert.False(Account.m_videoviewmore_clear);
        Assert.Equal([MessageBox.ResultType.YesDouble], results);
    }

    [Fact]
    public void An_advert_that_is_closed_early_raises_nothing()
    {
        Open(DoubleSpot.TimeBonus);
        host.Tap("Button_ad");
        host.CloseAdvert();
        host.Tap("Button_Close");

        Assert.False(Account.m_videoviewmore_title);
        Assert.Equal([MessageBox.ResultType.Yes], results);
    }

    public void Dispose() => host.Dispose();

    private void Open(DoubleSpot spot)
    {
        var popup = PanelUtility.CreatePanel<RewardObj>("RewardObj")!;
        popup.Open(20, spot, 100);
        popup.SetCallback(results.Add);
    }
}
