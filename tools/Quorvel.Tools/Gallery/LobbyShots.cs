/*
 * Launches the game for each shot and stops either at a boot screen, once a named node shows, or
 * in the lobby. Account state, progress and bonus time are set before the launch, so that the
 * launch already finds them.
 */
namespace Quorvel.Tools;

/// <summary>The boot scenes and the lobby.</summary>
internal sealed class LobbyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot-logo", host => LaunchUntil(host, "Logo")) { SettleSeconds = 1.45f },
        new("boot-update", host =>
        {
            Account.Instance.Connected_Server = VersionState.TooOld;
            LaunchUntil(host, "Button_Update");
        }),
        new("boot-terms", host =>
        {
            // Only a Korean machine is asked for consent at start, but every language has the screen's texts to be seen.
            var language = Localization.Language;
            // The launch may pick a language from the Korean locale, so the one that
            // GalleryCommand.Stage set is read before it and put back after it.
            LaunchUntil(host, "Terms").Tap("terms_default");
            Localization.Language = language;
        })
        {
            // Where this differs from the default locale, GalleryCommand.Stage keeps it for every
            // language.
            Options = new() { Locale = new("ko", "KR") },
        },
        new("lobby", host =>
        {
            host.WithPlayer().WithProgress(cleared: 26, carats: 1250);
            Account.Instance.UpdateAchievement(AchievementType.StageClear);
            GlobalVariables.Instance.SetNextBonus(Time.LocalNow.AddHours(12.8));
            host.LaunchToLobby();
        }),
        new("lobby-first", host => host.WithProgress(cleared: 0).LaunchToLobby()),
        new("lobby-summit", host => host.WithProgress(cleared: 8997, carats: 123456).LaunchToLobby()),
    ];

    /// <summary>
    /// Settling time counts from the step in which the node first shows, and the host is returned
    /// so that a tap can follow.
    /// </summary>
    private static HeadlessHost LaunchUntil(HeadlessHost host, string shown)
    {
        QuorvelGame.Launch();
        host.RunUntil(() => host.IsShown(shown));
        return host;
    }
}
