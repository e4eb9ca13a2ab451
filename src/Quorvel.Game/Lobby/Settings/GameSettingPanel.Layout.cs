namespace Quorvel;

public sealed partial class GameSettingPanel
{
    private const float RowWidth = 568;
    private const float NarrowWidth = 136;
    private const float LeastNarrowWidth = 100;
    private const float NarrowGap = 8;

    /// <summary>The room that a small tile keeps beside its caption, so that no word runs into the tile's cut corners.</summary>
    private const float NarrowPadding = 20;

    private static readonly TextStyle NarrowCaption = TextStyles.Label with { Size = 21 };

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

    public GameSettingPanel() : this(SmallTiles())
    {
    }

    private GameSettingPanel(TileRow tiles) => Mount(Ui.Modal(Ui.Popup("settings_title", width: 640, height: 940,
        Ui.Switch("Button_Sound", "settings_sound", "icon_sound", x: 0, y: 354, width: RowWidth, OnClickMusic)
            .Expose(out sfxToggle),
        Ui.Switch("Button_Notice", "settings_reminders", "icon_bell", x: 0, y: 254, width: RowWidth, OnClickAlarm)
            .Expose(out sfxToggle_alarm),
        Wide("Button_Achievements", -146, LinkAchieveMent, "settings_achievements", "icon_medal"),
        Wide("Button_Leaderboards", 146, LinkLeaderBoard, "leaderboards_title", "icon_leaderboard"),
        tiles.Tile("Button_Review", 0, OnClickReview, "settings_review", "icon_star").As(out review_btn),
        tiles.Tile("Button_gdpr", 0, OnClickGDPR_Popup, "settings_privacy", "icon_shield").As(out gdpr_btn),
        tiles.Tile("Button_Share", 1, OnShareBtn, "settings_share", "icon_share"),
        tiles.Tile("Button_Email", 2, OnEmailBtn, "settings_mail", "icon_mail"),
        tiles.Tile("Button_Terms", 3, OnClickTerms, "settings_terms", "icon_file_document"),
        Ui.CustomButton("Button_reward", ButtonKind.Raised, x: 0, y: -166, width: RowWidth, height: 96, CheckReward,
            Ui.Icon("gift", x: -226, y: 0, size: 56),
            Ui.Text("Label", "settings_support", TextStyles.Label, x: 42, y: 0, width: 440).As(out csname_title),
            Ui.Text("Label_reward", null, TextStyles.Badge, x: 42, y: -20, width: 440, Palette.Soft).Expose(out csname))
            .Expose(out csname_collider),
        Ui.Button("Button_Resume", ButtonKind.Brass, x: 0, y: -310, width: RowWidth, height: 104, OnClickResume, "settings_done",
            "icon_check"),
        Ui.Text("Label_v", null, TextStyles.Caption, x: 0, y: -408, width: 300, Palette.Soft).Saying($"V{QuorvelGame.Version}"))
        .At(0, -Drop)).Hidden());

    private static Node Wide(string name, float x, Action onClick, string key, string icon) =>
        Ui.Tile(name, ButtonKind.Blue, x: x, y: 122, width: 276, height: 132, onClick, key, icon);

    /// <summary>
    /// The four small tiles in a row, whose captions are a size smaller than the wide ones above. The first is the review's
    /// or, for a player who was asked for consent, the privacy's.
    /// </summary>
    private static TileRow SmallTiles() => new(
        new CaptionRow(
        [
            NarrowSlot("settings_review", "settings_privacy"), NarrowSlot("settings_share"), NarrowSlot("settings_mail"),
            NarrowSlot("settings_terms"),
        ], RowWidth, NarrowGap),
        ButtonKind.Raised, Y: -23, Height: 126, NarrowCaption);

    private static RowSlot NarrowSlot(params string[] keys) =>
        new(NarrowWidth, LeastNarrowWidth, NarrowPadding, keys.Max(key => CaptionRow.CaptionWidth(key, NarrowCaption)));
}
