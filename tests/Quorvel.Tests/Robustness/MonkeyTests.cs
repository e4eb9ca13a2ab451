/*
 * Plays at random up to step 50,000 from three fixed seeds, locales and starting points, and
 * expects to have visited at least the game, the title and the pause screen.
 */
namespace Quorvel.Tests;

/// <summary>The short form of <c>Quorvel.Tools monkey</c>.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 0, "en", "US")]
    [InlineData(2, 45, "de", "DE")]
    [InlineData(3, 8999, "ko", "KR")]
    public void Random_play_breaks_nothing(int seed, int cleared, string language, string country)
    {
        using var host = new HeadlessHost(new() { Seed = seed, Locale = new(language, country) });
        // Zero leaves out the progress altogether.
        if (cleared > 0)
            host.WithProgress(cleared);

        var monkey = new Monkey(host, seed);
        QuorvelGame.Launch();
        monkey.RunUntilStep(50_000);

        Assert.Superset(new HashSet<string> { SceneNames.Game, nameof(TitlePanel), nameof(GamePausePanel) }, monkey.Visited);
    }
}
