/*
 * Checks two pieces of arithmetic without starting a game: how a ball count is dealt into weighted
 * balls, and how a score lights stars and fills the gauge.
 */
namespace Quorvel.Tests;

public sealed class VolleyRuleTests
{
    [Theory]
    [InlineData(1, "1x1")]
    [InlineData(100, "100x1")]
    [InlineData(101, "1x2 99x1")]
    [InlineData(250, "50x3 50x2")]
    [InlineData(4999, "99x50 1x49")]
    [InlineData(6000, "100x50")]
    public void A_count_is_dealt_as_at_most_a_hundred_balls_heaviest_first(int count, string expected)
    {
        // A count over 100 is spread over 100 balls, with the remainder on the first ones: 250
        // gives 50 balls of 3 and 50 of 2. The weight stops at 50, so 6000 is dealt as 5000.
        var volley = new Volley(count);
        var weights = new List<int>();
        while (!volley.IsSpent)
            weights.Add(volley.GetNextFireBallType());

        Assert.Equal(expected, string.Join(' ', weights.CountBy(weight => weight).Select(group => $"{group.Value}x{group.Key}")));
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2000, 1, 110, 105)]
    [InlineData(4000, 1, 220, 210)]
    [InlineData(12000, 2, 277, 270)]
    [InlineData(20000, 2, 334, 330)]
    [InlineData(20010, 3, 334, 330)]
    public void Stars_light_above_their_thresholds_along_the_gauge(int score, int stars, int width, int resumedWidth)
    {
        // A star needs more than its threshold: 4000 points still give one star and 20000 still
        // two.
        Assert.Equal(stars, StarGauge.Stars(score, 4000, 20000));
        // The width grows evenly between fixed points, 220 at the first threshold and 334 at the
        // second, so 12000, halfway, gives 220 + 57 = 277. Beyond the second it stays put. The
        // resumed gauge does the same with 210 and 330.
        Assert.Equal(width, StarGauge.InPlay.Width(score, 4000, 20000));
        Assert.Equal(resumedWidth, StarGauge.Resumed.Width(score, 4000, 20000));
    }
}
