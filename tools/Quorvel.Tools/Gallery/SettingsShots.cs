/*
 * Lists the settings screens as shots that are reached from the lobby as a player would reach
 * them. Of launches a saved game, sets a user ID and taps the named buttons in the order given,
 * each on the screen that the last one opened.
 */
namespace Quorvel.Tools;

/// <summary>The settings screen, the popups that it opens, and the time bonus.</summary>
internal sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("settings", "Button_Settings"),
        Of("settings-switched-off", "Button_Settings", "Button_Sound", "Button_Notice"),
        Of("settings-no-reward", "Button_Settings", "Button_reward"),
        Of("settings-terms", "Button_Settings", "Button_Terms"),
        Of("settings-withdraw", "Button_Settings", "Button_Terms", "Button_Withdraw"),
        Of("time-bonus", "Button_Bonus"),
        new("settings-without-id", host =>
        {
            // Does not go through Of, because Of would set the user ID that this picture must
            // lack.
            host.WithProgress(cleared: 26).LaunchToLobby();
            Account.Instance.m_gdpr_agree_new = true;
            host.Tap("Button_Settings");
        }),
    ];

    private static Shot Of(string name, params string[] taps) => new(name, host =>
    {
        host.WithProgress(cleared: 26, carats: 1250).LaunchToLobby();
        Account.Instance.UserID = "Q-48213907";
        Array.ForEach(taps, host.Tap);
    });
}
