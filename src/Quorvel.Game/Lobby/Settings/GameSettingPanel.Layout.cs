namespace Quorvel;

public sealed partial class GameSettingPanel
{
    private const float RowWidth = 568;

    /// <summary>How far the popup sits below the middle, to leave the top to the square banner.</summary>
    private const float Drop = 110;

    private readonly Toggle sfxToggle;
    private readonly Toggle sfxToggle_alarm;
    private readonly Node review_btn;

    /// <summary>Takes the review button's place for a player who was asked for consent.</summary>
    private readonly Node gdpr_btn;

    // The support reward's button, its title, and the support id below that.
    private readonly Button csname_collider;
    private readonly Node csname_title;
    private readonly Label csname;

    public GameSettingPanel() => Mount(Ui.Modal(Ui.Popup("settings_title", 640, 940,
        Ui.Switch("Button_Sound", "settings_sound", "icon_sound", 0, 354, RowWidth, OnClickMusic).Expose(out sfxToggle),
        Ui.Switch("Button_Notice", "settings_reminders", "icon_bell", 0, 254, RowWidth, OnClickAlarm).Expose(out sfxToggle_alarm),
        Wide("Button_Achievements", -146, LinkAchieveMent, "settings_achievements", "icon_medal"),
        Wide("Button_Leaderboards", 146, LinkLeaderBoard, "leaderboards_title", "icon_leaderboard"),
        Narrow("Button_Review", -219, OnClickReview, "settings_review", "icon_star").As(out review_btn),
        Narrow("Button_gdpr", -219, OnClickGDPR_Popup, "settings_privacy", "icon_shield").As(out gdpr_btn),
        Narrow("Button_Share", -73, OnShareBtn, "settings_share", "icon_share"),
        Narrow("Button_Email", 73, OnEmailBtn, "settings_mail", "icon_mail"),
        Narrow("Button_Terms", 219, OnClickTerms, "settings_terms", "icon_file_document"),
        Ui.CustomButton("Button_reward", ButtonKind.Raised, 0, -166, RowWidth, 96, CheckReward,
            Ui.Icon("gift", -226, 0, 56),
            Ui.Text("Label", "settings_support", TextStyles.Label, 42, 0, 440).As(out csname_title),
            Ui.Text("Label_reward", null, TextStyles.Badge, 42, -20, 440, Palette.Soft).Expose(out csname))
            .Expose(out csname_collider),
        Ui.Button("Button_Resume", ButtonKind.Brass, 0, -310, RowWidth, 104, OnClickResume, "settings_done", "icon_check"),
        Ui.Text("Label_v", null, TextStyles.Caption, 0, -408, 300, Palette.Soft).Saying($"V{QuorvelGame.Version}"))
        .At(0, -Drop)).Hidden());

    private static Node Wide(string name, float x, Action onClick, string key, string icon) =>
        Ui.Tile(name, ButtonKind.Blue, x, 122, 276, 132, onClick, key, icon);

    private static Node Narrow(string name, float x, Action onClick, string key, string icon) =>
        Ui.Tile(name, ButtonKind.Raised, x, -23, 130, 126, onClick, key, icon);
}
