/*
 * Starts game scenes in a headless host and checks two openings: a stage that doesn't exist, and a
 * screen much taller than it is wide.
 */
namespace Quorvel.Tests;

public sealed class SceneStartTests
{
    [Fact]
    public void A_missing_stage_is_not_cleared_but_says_so_and_leads_back_to_the_lobby()
    {
        using var host = new HeadlessHost();
        // The lobby is a bare root here, which gives the tap on Button_OK a registered scene to
        // lead to.
        Scenes.Register(SceneNames.Title, () => UIRoot.Create());
        var game = host.LoadGame(stage: 77777);
        host.Run(2);
        Assert.Equal((Game.State.None, SceneNames.Game), (game.state, Scenes.Current));

        host.Tap("Button_OK");

        host.RunUntil(() => Scenes.Current == SceneNames.Title);
    }

    [Fact]
    public void A_tall_screen_plays_beside_its_banner()
    {
        using var host = new HeadlessHost(new HostOptions { ScreenSize = new Vector2(1080, 2340) });
        var game = host.StartGame(layout: GameScenes.Layout(". . . . 5 . . . ."));

        host.PlayTurn(0);

        Assert.Equal((true, Game.State.GameClear), (game.iswide, game.state));
    }
}
