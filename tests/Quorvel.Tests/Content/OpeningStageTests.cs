/*
 * Lets a test player play the opening stages, each of which needs one win among seeds 1 to 3.
 */
namespace Quorvel.Tests;

public sealed class OpeningStageTests
{
    private const int Tries = 3;

    [Fact]
    public void The_first_twenty_stages_are_cleared_within_three_tries() =>
        Assert.All(Enumerable.Range(1, 20), stage => Assert.Contains(Enumerable.Range(1, Tries), seed => Clears(stage, seed)));

    private static bool Clears(int stage, int seed)
    {
        // The seed goes to both host and player, and each try starts on a host of its own.
        using var host = new HeadlessHost(new() { Seed = seed }).WithPlayer();
        host.LoadGame(stage: stage);
        return new TestPlayer(host, seed).Play().Won;
    }
}
