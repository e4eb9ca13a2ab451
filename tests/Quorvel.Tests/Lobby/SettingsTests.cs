/*
 * Drives the lobby's settings panel through a headless host, tapping buttons by node name as a
 * player would. The constructor launches a lobby with three cleared stages and opens the panel, so
 * each test begins with it on top; xUnit builds a new instance per test, and Dispose ends that
 * test's host. Results are read from the screen, from singletons such as Account.Instance, and
 * from the links, clipboard and events the host records. A test that restarts the host has to
 * launch the lobby and open the panel again.
 */
namespace Quorvel.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost host = new(new()
    {
        Settings =
        {
            ["Links:Store"] = "https://store.example/quorvel",
            ["Links:Policy"] = "https://policy.example/",
            ["Support:Mail"] = "help@support.example",
        },
    });

    public SettingsTests()
    {
        host.WithProgress(cleared: 3).LaunchToLobby();
        host.Tap("Button_Settings");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Both_switches_are_remembered_and_can_be_turned_on_again()
    {
        // Both switches start on, so one tap each turns them off. The restart then shows that the
        // state was stored and not merely held by the open panel.
        Tap("Button_Sound", "Button_Notice");
        host.Restart();
        host.LaunchToLobby();
        host.Tap("Button_Settings");
        Assert.True(host.IsShown("Button_Sound/Off") && host.IsShown("Button_Notice/Off"));
        Assert.False(SoundManager.Instance.effectOn);

        Tap("Button_Sound", "Button_Notice");
        Assert.True(SoundManager.Instance is { musicOn: true, effectOn: true } && GlobalVariables.Instance.IsAlarmOn());
        // TakeLast(2) leaves out events logged earlier. The order follows the taps, sound first,
        // and the notice switch reports itself as Alarm_On.
        Assert.Equal(["Sound_On", "Alarm_On"], host.AnalyticsEvents().TakeLast(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reminder_switch_waits_for_the_permission(bool granted)
    {
        var system = new AskingSystem();
        // The service is replaced before the first tap, since the second one must reach it. That
        // tap turns the switch off, the next asks for permission, and with no answer yet the
        // switch still shows Off.
        PerRun<INotificationService>.Value = system;
        Tap("Button_Notice", "Button_Notice");
        Assert.True(host.IsShown("Button_Notice/Off"));

        system.Answer!(granted);
        host.Step();
        Assert.Equal((granted, granted), (host.IsShown("Button_Notice/On"), GlobalVariables.Instance.IsAlarmOn()));
    }

    [Fact]
    public void The_links_lead_to_the_store_the_mail_program_the_clipboard_and_the_policy()
    {
        Tap("Button_Review", "Button_Email", "Group_Content/Button_Share", "Button_Terms", "Button_Policy");

        // Five taps but exactly three links, in tap order: the share button writes to the
        // clipboard instead, and Button_Terms only opens the page that holds Button_Policy.
        Assert.Collection(host.System.OpenedLinks,
            link => Assert.Equal("https://store.example/quorvel", link),
            link => Assert.StartsWith("mailto:help@support.example", link),
            link => Assert.Equal("https://policy.example/?detail=gdpr_a", link));
        Assert.Contains("store.example", host.System.Clipboard);
    }

    [Theory]
    [InlineData("Button_Achievements", typeof(MilestonesScreen))]
    [InlineData("Button_Leaderboards", typeof(LeaderboardsScreen))]
    [InlineData("Button_gdpr", typeof(ConsentForm))]
    public void A_service_button_opens_its_screen(string button, Type screen)
    {
        Account.Instance.m_gdpr_agree_new = true;
        // The panel was already open when the flag was set, so it is closed and opened again
        // before the service button is tapped.
        Tap("Button_Resume", "Button_Settings", button);

        host.RunUntil(() => Overlay.Instance.Top?.GetType() == screen);
        Assert.False(host.IsShown("Button_Review"));
    }

    [Fact]
    public void The_consent_is_withdrawn_only_by_the_second_page()
    {
        Account.Instance.m_gdpr_agree = true;
        // Leaves the consent pages in three ways: Cancel on the second page, Keep on the first,
        // and the back key. After each the consent must stand, and back must neither close the
        // settings nor quit the game.
        Tap("Button_Terms", "Button_Withdraw", "Button_Cancel", "Button_Terms", "Button_Keep", "Button_Terms");
        host.PressBack();
        Assert.IsType<GameSettingPanel>(host.TopPanel);
        Assert.True(Account.Instance.m_gdpr_agree && !host.Runtime.QuitRequested);

        // Writes a save in which the consent is given, so the false read back below can only come
        // from the withdrawal.
        SaveDataUtility.Save();
        Tap("Button_Terms", "Button_Withdraw", "Button_Quit");
        Assert.True(host.Runtime.QuitRequested);
        Assert.False(SaveDataUtility.Load()!.gdpr_agree);
    }

    private void Tap(params string[] buttons) => Array.ForEach(buttons, host.Tap);

    /// <summary>A system that puts the permission to the player.</summary>
    private sealed class AskingSystem : INotificationService
    {
        /// <summary>
        /// Null until the game has asked, which is why the test has to tap twice before it invokes
        /// this.
        /// </summary>
        public Action<bool>? Answer { get; private set; }

        public void RequestPermission(Action<bool> answer) => Answer = answer;

        public int Schedule(TimeSpan delay, string title, string text) => 0;

        public void Cancel(int id) { }

        public void CancelAll() { }
    }
}
