namespace Quorvel.Tools;

/// <summary>What the player sees when progress cannot be saved.</summary>
internal sealed class SaveShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("notice-not-saved", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
            SaveWatch.Tell();
        }),
    ];
}
