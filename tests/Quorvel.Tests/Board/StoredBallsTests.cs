namespace Quorvel.Tests;

public sealed class StoredBallsTests
{
    /// <summary>
    /// A turn that counts 15 balls, 17 to go back to after a pass and 19.5 with one, and has 2 ball items to collect.
    /// </summary>
    [Theory]
    [InlineData(0, false, 17, 17, 19.5f)]
    [InlineData(3, true, 15, 17, 22.5f)]
    [InlineData(3, false, 14, 14, 22.5f)]
    public void Balls_still_on_their_way_are_counted_in_and_the_line_destroys_once(
        int won, bool lineDestroyRuns, int before, int beforePass, float pass)
    {
        var stored = StoredBalls.Of(before: 15, beforePass: 17, pass: 19.5f, won, lineDestroyRuns, collecting: 2);
        Assert.Equal(new StoredBalls(before, beforePass, pass), stored);
    }
}
