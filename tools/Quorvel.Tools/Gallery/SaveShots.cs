namespace Quorvel.Tools;

/// <summary>
/// What the player sees when progress cannot be saved or a save was set aside, and the resume that a crash cut off after it was
/// paid for.
/// </summary>
internal sealed class SaveShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. new[] { "save_damaged_restored", "save_damaged_lost", "save_copy_kept" }.Select(news => new Shot(
            $"notice-{news.Replace('_', '-')}", host =>
            {
                host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
                SaveWatch.Report(news);
            })),
        new("notice-not-saved", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
            SaveWatch.Tell();
        }),
        new("notice-not-saved-settings", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
            host.Tap("Button_Settings");
            SaveWatch.Tell();
        }),
        new("notice-not-saved-playing", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).StartGame(stage: 13);
            SaveWatch.Tell();
            Overlay.Instance.Notify("trophy", Localization.Format("milestone_unlocked", "First Facet"));
        }),
        .. Enum.GetValues<ShopTab>().Select(tab => new Shot($"notice-not-saved-shop-{tab}".ToLowerInvariant(), host =>
        {
            // Saving failed in the lobby: the sign that came up there moves when the shop opens over it.
            host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
            SaveWatch.Tell();
            host.Run(1);
            TitlePanel.instance!.OnClickStore();
            ((ShopPanel)PanelManager.Instance.Peek()!).Open(tab);
        })),
        new("notice-not-saved-exit", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).LaunchToLobby();
            SaveWatch.Tell();
            host.PressBack();
        }),
        new("notice-not-saved-box", host =>
        {
            host.WithProgress(cleared: 12, carats: 340).StartGame(stage: 13);
            SaveWatch.Tell();
            host.PressBack();
        }),
        new("offer-lobby-paid", host =>
        {
            host.WithProgress(cleared: 12, carats: 40);
            Account.Instance.m_loadstage_data = new Save_Stage { stagenum = 7 };
            SaveDataUtility.MarkStagePaid(100);
            PanelUtility.CreatePanel<GamePopupContinuePanel>("Panel_popup_Continue")!.Open();
        }),
    ];
}
