/*
 * Checks the rules behind an ending as plain calculations, with no game running: advert intervals,
 * prices, stars and gauges, mostly on both sides of a bound.
 */
namespace Quorvel.Tests;

public sealed class EndingRuleTests
{
    /// <summary>
    /// Null means no interstitial. Stage 12 has none with 9 stages cleared but an interval of 2
    /// with 15; at stage 50 a restart widens it from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Stage, 15, 14, false, null)]
    [InlineData(GameMode.Stage, 12, 9, true, null)]
    [InlineData(GameMode.Stage, 12, 15, false, 2)]
    [InlineData(GameMode.Stage, 49, 48, true, 3)]
    [InlineData(GameMode.Stage, 50, 49, false, 1)]
    [InlineData(GameMode.Stage, 50, 49, true, 2)]
    [InlineData(GameMode.Classic, 1, 14, true, 3)]
    [InlineData(GameMode.Ball100, 1, 15, false, 1)]
    public void Interstitials_grow_more_frequent(GameMode mode, int stage, int cleared, bool restart, int? interval) =>
        Assert.Equal(interval, Interstitials.Interval(mode, stage, cleared, restart));

    [Fact]
    public void Prices_and_stars_step_at_their_bounds()
    {
        Assert.Equal([100, 200, 300, 400, 500, 500], Enumerable.Range(0, 6).Select(GameResultPanel.Price));
        // A star for each five levels, from 16 to 20 for the second, up to 30.
        Assert.Equal([1, 2, 2, 3, 29, 30, 30], new[] { 15, 16, 20, 21, 155, 156, 300 }.Select(ModeStars.ForLevel));
        Assert.Equal([0, 1, 4], new[] { 3999, 4000, 19999 }.Select(ModeStars.ForScore));
    }

    [Fact]
    public void The_gauges_have_their_widths_and_fill_times()
    {
        // A full bar is 406 wide and fractions are dropped: 406 * 7 / 15 = 189.5 gives 189.
        Assert.Equal([27, 189, 378, 406, 433], new[] { 1f, 7, 14, 15, 16 }.Select(RewardGauge.Of(GameMode.Stage).Width));
        Assert.Equal([13, 203, 392, 406, 473], new[] { 1f, 15, 29, 30, 35 }.Select(RewardGauge.Of(GameMode.Classic).Width));
        Assert.Equal([250, 1000, 781, 1744], new[] { 1, 4, 5, 30 }.Select(stars => (int)(1000 / RewardGauge.FillRate(stars))));
    }
}
