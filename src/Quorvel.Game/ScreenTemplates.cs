/*
 * Registers a factory for each on-demand screen under its folder and name. Screens are asked for
 * by text, as CaratParts does with "RewardObj", so a name changed here must change at its callers
 * too, and the compiler will not point them out.
 */
namespace Quorvel;

/// <summary>The screens that are made on demand, by template name.</summary>
public static class ScreenTemplates
{
    public const string Folder = "Prefab/UI";

    internal static void Register()
    {
        Add<MessageBoxPanel>("Panel_MessageBox");
        Add<GameHelpPanel>("Panel_Help");
        Add<GameResultPanel>("Panel_GameResult");
        Add<GameClearPanel>("Panel_GameClear");
        Add<GamePopupContinuePanel>("Panel_popup_Continue");
        Add<GamePopupPanel>("Panel_popup");
        Add<GamePopupPurchasePanel>("Panel_popup_Purchase");
        Add<GamePopupCloudPanel>("Panel_popup_Cloud");
        Add<LoadingPanel>("loading");
        Add<WithdrawalPopup>("popup_GDPR");
        Add<WarningPanel>("Warning");
        Add<UIRankListPanel>("Panel_RankList");
        Add<UIRankCreatePopup>("Panel_RankCreate");
        Add<UIChangeFlagPanel>("Panel_ChangeFlag");
        Add<ShopPanel>("Panel_Shop");
        Add<AchieveMentPanel>("Panel_dailymission");
        Add<RewardObj>("RewardObj");
        Add<GameExitPanel>("Panel_GameExit");
        Add<GameReviewPanel>("Panel_review");
    }

    /// <summary>
    /// The new() constraint is what lets the factory construct the panel itself; each run of it
    /// gives the node of a new instance.
    /// </summary>
    private static void Add<T>(string name) where T : Panel, new() =>
        Resources.AddTemplate($"{Folder}/{name}", () => new T().Node);
}
