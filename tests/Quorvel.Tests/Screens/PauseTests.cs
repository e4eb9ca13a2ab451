/*
 * Checks the pause menu, the screens opened from it and the switches it stores. The constructor
 * starts stage 7 on a board that no volley clears and presses Back, so each test begins with the
 * menu up.
 */
namespace Quorvel.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    public PauseTests()
    {
        host.StartGame(stage: 7, layout: EndingSteps.Hopeless);
        host.PressBack();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Button_Help", "Panel_Help")]
    [InlineData("Button_Home", "Panel_exit")]
    public void The_back_key_closes_what_is_over_the_menu_and_then_the_menu(string button, string screen)
    {
        host.Tap(button);
        Assert.True(host.IsShown(screen));

        host.PressBack();
        // The first Back may remove only the upper screen; time stays stopped until the second
        // closes the menu.
        Assert.True(!host.IsShown(screen) && host.TopPanel is GamePausePanel && Time.Scale == 0);

        host.PressBack();
        Assert.True(host.TopPanel is null && Time.Scale == 1);
    }

    [Fact]
    public void The_help_stops_at_both_ends_and_reopens_on_its_first_page()
    {
        host.Tap("Button_Help");
        host.Tap("arrow_left");
        Assert.Contains("1 / 8", host.Texts);

        // Seven taps lead from page 1 to page 8, and the other two push against the end.
        for (var i = 0; i < 9; i++)
            host.Tap("arrow_right");

        Assert.Contains("8 / 8", host.Texts);
        host.Tap("Panel_Help/Group_Content/Button_Exit");
        host.Tap("Button_Help");
        Assert.Contains("1 / 8", host.Texts);
    }

    [Fact]
    public void The_help_gives_the_thunder_s_figure_from_its_rule()
    {
        host.Tap("Button_Help");
        for (var i = 0; i < 5; i++)
            host.Tap("arrow_right");

        // The figure comes from the game's constant, so help text with a fixed number fails once
        // the rule changes.
        Assert.Contains($"Takes {Game.ThunderPercent}% off every brick on the board.", host.Texts);
    }

    [Fact]
    public void The_menu_can_be_used_before_the_scene_has_faded_in()
    {
        host.LoadGame(stage: 7);
        host.PressBack();
        host.Tap("Button_Resume");
        host.RunUntil(() => Game.instance!.AwaitsAim);
    }

    [Fact]
    public void The_switches_outlast_a_crash()
    {
        SoundManager.Instance.Initialize();
        host.Tap("Button_Sound");
        host.Tap("Button_brickpass");
        // A killed run gets no orderly exit, so each switch must be stored when it is tapped.
        host.Restart(killed: true);
        host.WithPlayer();
        Assert.False(SoundManager.Instance.IsEffectOn() || SoundManager.Instance.IsMusicOn());
        Assert.False(Account.Instance.m_state_brickpass_possible);
    }
}
