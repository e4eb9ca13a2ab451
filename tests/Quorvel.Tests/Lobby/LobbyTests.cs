/*
 * Checks the lobby of a player with 9 cleared stages and 500 carats: starting modes, the back key,
 * banners, adverts, the bonus and the daily missions. The constructor launches into the lobby anew
 * for each case, as xUnit creates an instance per case. The tests then tap by node name, move the
 * host's clock where hours must pass, and read the results from the screen, the stored save or the
 * logged events.
 */
namespace Quorvel.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// The panel of the first launch. A reload or restart replaces it, so tests that do either look
    /// at the host afterwards.
    /// </summary>
    private readonly TitlePanel lobby;

    public LobbyTests() => lobby = host.WithProgress(cleared: 9, carats: 500).LaunchToLobby();

    private static Account Account => Account.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Button_Classic", GameMode.Classic, "classic_start_lobby")]
    [InlineData("Button_100Balls", GameMode.Ball100, "ball_100_start_lobby")]
    public void A_mode_starts_without_the_banner_and_ignores_input_during_the_fade(string button, GameMode mode, string logged)
    {
        host.Tap(button);
        // Both calls fall into the fade after the tap. If they counted, the mode or the logged
        // events would show a stage start, or the exit screen would open.
        lobby.OnMoveStage(3);
        host.PressBack();

        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        Assert.Equal(mode, Account.GameMode);
        Assert.Contains(logged, host.AnalyticsEvents());
        Assert.DoesNotContain("stage_start_lobby", host.AnalyticsEvents());
        Assert.False(host.IsShown("Banner_Wide"));
    }

    [Fact]
    public void The_lobby_notes_the_last_cleared_stage() => Assert.Equal(9, GlobalVariables.Instance.GetLastLevel());

    /// <summary>
    /// Stage 10 gives "stage0010_start", as D4 pads to four digits. Stage 1 has such an event too,
    /// which the boot tests check.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Only_every_tenth_stage_has_a_start_event_of_its_own(int stage, bool hasOwnEvent)
    {
        host.TapStage(stage);

        Assert.Equal(hasOwnEvent, host.AnalyticsEvents().Contains($"stage{stage:D4}_start"));
        Assert.Contains("stage_start_lobby", host.AnalyticsEvents());
    }

    [Theory]
    [InlineData("Button_Shop", typeof(ShopPanel))]
    [InlineData("Button_Packs", typeof(ShopPanel))]
    [InlineData("Button_Missions", typeof(AchieveMentPanel))]
    [InlineData("Button_Settings", typeof(GameSettingPanel))]
    public void The_back_key_closes_a_screen_and_then_opens_and_closes_the_exit_screen(string button, Type screen)
    {
        host.Tap(button);
        Assert.IsType(screen, host.TopPanel);

        // The three presses in turn close the screen, open the exit screen and close it again. The
        // square banner belongs to the exit screen and takes the place of the wide one.
        foreach (var asksToExit in new[] { false, true, false })
        {
            host.PressBack();
            Assert.IsType(asksToExit ? typeof(GameExitPanel) : typeof(TitlePanel), host.TopPanel);
            Assert.Equal((!asksToExit, asksToExit), (host.IsShown("Banner_Wide"), host.IsShown("Banner_Square")));
        }
    }

    [Fact]
    public void The_back_key_under_the_busy_overlay_holds_the_whole_lobby_for_that_step()
    {
        host.Tap("Button_Bonus");
        host.PressBack();
        // A day ends the bonus countdown, so the lobby would remove it on its next update. The
        // back key under the overlay makes it skip that update, and the step after catches up.
        host.Clock.Advance(TimeSpan.FromHours(24));
        PanelUtility.CreatePanel<LoadingPanel>("loading");

        host.PressBack();
        Assert.True(host.IsShown("Button_Bonus/Countdown"));
        Assert.IsType<LoadingPanel>(host.TopPanel);

        host.Step();
        Assert.False(host.IsShown("Button_Bonus/Countdown"));
    }

    [Fact]
    public void The_banner_lies_between_the_lobby_and_a_popup_over_it()
    {
        RankBox.Current!.Open_CreateNickname();
        host.Run(0.5f);

        var drawn = new DrawList().Collect().ConvertAll(item => item.Widget.Node.Name);
        // A later place in the list is drawn on top, so the banner must come after the lobby's bar
        // and before the popup's dimmed background.
        Assert.InRange(drawn.IndexOf("Banner_Wide"), drawn.IndexOf("TopBar"), drawn.IndexOf("Dim"));
    }

    [Fact]
    public void Free_carats_are_paid_and_saved_only_for_an_advert_watched_to_its_end()
    {
        host.Tap("Button_FreeCarats");
        host.CloseAdvert();
        host.AwaitNextAdvert();
        host.Tap("Button_FreeCarats");
        // The first advert was closed early and the second is still running, so nothing may have
        // been paid yet.
        Assert.Equal(500, Account.MyJewel);

        host.WatchAdvert();
        host.RunUntil(() => host.TopPanel is RewardObj);

        Assert.Equal(530, SaveDataUtility.Load()!.jewelCounts);
        Assert.Equal("530", lobby.Node.Find<Label>("Carats/Label").Text);
    }

    [Fact]
    public void Two_presses_of_the_free_carat_button_pay_once_and_it_stays_dim_until_the_next_advert_fills()
    {
        // The first advert of a run is ready as soon as the lobby is.
        var position = Assert.NotNull(host.Reach("Button_FreeCarats"));
        host.Tap(position);
        host.WatchAdvert();
        host.RunUntil(() => host.TopPanel is RewardObj);
        host.Tap("Button_Close");
        // Taps the place and not the name, because the dim button can no longer be reached. This
        // press must neither pay nor open an advert.
        host.Tap(position);
        host.Run(1);

        Assert.Equal((530, false), (Account.MyJewel, host.IsShown("Advert")));
        Assert.Null(host.Reach("Button_FreeCarats"));
        host.AwaitNextAdvert();
        host.Tap(position);
        host.WatchAdvert();
        host.RunUntil(() => host.TopPanel is RewardObj);
        Assert.Equal(560, Account.MyJewel);
    }

    [Fact]
    public void The_countdown_runs_out_into_a_bonus_that_can_be_collected()
    {
        GlobalVariables.Instance.SetNextBonus(Time.LocalNow.AddHours(2));
        lobby.ReLoadScene();
        // Waits for the old lobby to go first, or the next wait could be met by the one about to
        // be replaced.
        host.RunUntil(() => lobby.IsDestroyed);
        host.AwaitLobby();
        Assert.Contains("01:59:59", host.Texts);
        Assert.Null(host.Reach("Button_Bonus"));

        host.Clock.Advance(TimeSpan.FromHours(2));
        host.Step();

        Assert.NotNull(host.Reach("Button_Bonus"));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(13, false)]
    public void The_daily_missions_and_their_dot_last_until_midnight(int hoursLater, bool kept)
    {
        // No save is called: the plain restart has to carry the change over.
        Account.Achievement_Daily[AchievementDailyType.WatchAD].Success = true;
        // The clock starts around noon, so 11 hours stay within the day and 13 cross midnight.
        host.Clock.Advance(TimeSpan.FromHours(hoursLater));
        host.Restart();

        host.LaunchToLobby();

        Assert.Equal(kept, host.IsShown("Panel_Title/Notice"));
        Assert.Equal(kept, SaveDataUtility.Load()!.Achievement_Daily[AchievementDailyType.WatchAD].Success);
    }
}
