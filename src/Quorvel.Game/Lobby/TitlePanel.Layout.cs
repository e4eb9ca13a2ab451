/*
 * Builds the lobby's node tree once, in the constructor, and wires its buttons to their handlers.
 * References to the nodes that change later are caught in fields while the tree is built; the rest
 * of the class works through these, for instance to switch the time bonus between ready and
 * counting down. The settings screen is made along with the lobby, and BuildScene places it hidden
 * beside the lobby in the scene.
 */
namespace Quorvel;

public sealed partial class TitlePanel
{
    /// <summary>
    /// Heights are measured from the middle of the layout, upward: the tools and gifts are above
    /// it, the bottom row below.
    /// </summary>
    private const float ToolRowY = 507;
    private const float GiftRowY = 408;
    private const float BottomRowY = -562;
    /// <summary>
    /// The widths asked for in BottomBar, 106 + 104 + 220 + 220 = 650, fill this exactly with three
    /// gaps of 10 between the buttons.
    /// </summary>
    private const float BottomRowWidth = 680;
    private const float BottomRowGap = 10;

    private readonly Label myjewel;
    private readonly Label myallstarcount;
    private readonly Node m_Achievement_Notice;
    private readonly RankBox rankBox;
    /// <summary>
    /// Made in the constructor, so it is never null afterwards and its state can be read without a
    /// check, unlike the screens that are fetched when first needed.
    /// </summary>
    private readonly GameSettingPanel m_PanelSetting;

    /// <summary>The time bonus's button, its ready look, its countdown look and the countdown's text.</summary>
    private readonly Button bonusitem_btn;
    /// <summary>
    /// This and the countdown's node are opposites: ShowTimeBonus shows one and hides the other,
    /// and enables the button only with this one.
    /// </summary>
    private readonly Node bonusitem_get;
    private readonly Node bonusitem_timeobj;
    private readonly Label bonusitem_itemtxt;

    /// <summary>The free-carat button.</summary>
    private readonly AdvertButton ADBtn;

    /// <summary>The cover behind which the lobby comes and goes, and its fade.</summary>
    private readonly Node m_screen;
    /// <summary>
    /// Caught together with the cover's node, whose Active also tells the back key that a fade is
    /// going on.
    /// </summary>
    private readonly AlphaTween m_screen_ta;

    public TitlePanel()
    {
        // The out arguments fill the readonly fields while the tree is being built, so nothing may
        // read them before their own node has been made. The settings button needs no panel yet,
        // as its handler runs only on a click.
        Mount(new Node("Panel_Title")
        {
            Ui.Backdrop().At(0, 130).With(new Layer(-2)),
            StageMap().Expose(out _scrollview),
            Ui.Image("TopBar", "bar_lobby_top", x: 0, y: 430, width: 720, height: 420).With(new TouchArea(720, 420)),
            Logo(6, 398, 440, 124),
            Ui.Counter("Carats", "carat", x: -252, y: ToolRowY, width: 176, out myjewel),
            Ui.IconButton("Button_Carats", "icon_plus", x: -152, y: ToolRowY - 1, OnClickStore, size: 58, ButtonKind.Brass),
            Ui.Counter("Stars", "star", x: -39, y: ToolRowY, width: 148, out myallstarcount),
            ToolButton("Button_MoreGames", "moregames", "icon_more_games", 80, OnMoreGamesBtn),
            Ui.IconButton("Button_Share", "icon_share", x: 155, y: ToolRowY, OnShareBtn, size: 68),
            Ui.IconButton("Button_Missions", "missions", x: 231, y: ToolRowY, OnClickAchieveMentPanel, size: 68),
            ToolButton("Button_Settings", "setting", "icon_settings", 306, OnClickSettingPanel),
            Ui.Notice(x: 257, y: ToolRowY + 27).As(out m_Achievement_Notice),
            Ui.CustomButton("Button_Bonus", ButtonKind.Raised, x: -290, y: GiftRowY, width: 100, height: 88, GetRandomItem,
                Ui.Icon("gift", x: 0, y: 6, size: 58))
                .With(Ribbon("lobby_collect", Palette.Brass).With(Ui.Pulse(1.08f)).Hidden().As(out bonusitem_get))
                .With(Ui.Tag("Countdown", x: 0, y: -48, width: 112).With(new KeepClear()).As(out bonusitem_timeobj))
                .Expose(out bonusitem_btn),
            FreeCaratsButton(out ADBtn),
            new RankBox(0, 282, 680, 78, showsNickname: false).As(out rankBox).Node,
            BottomBar(),
            Ui.Cover(FadeSeconds, out m_screen_ta).As(out m_screen),
        });

        // The tag gives out only its node, so its text is looked up by name, which can be done
        // only once the tag exists. Renaming that label would break the countdown.
        bonusitem_itemtxt = bonusitem_timeobj.Find<Label>("Label");
        // StepRewards counts down only while this button is disabled. Starting it disabled lets
        // the first step decide whether the bonus is ready, and matches the ribbon, which starts
        // hidden.
        bonusitem_btn.Enabled = false;
        m_PanelSetting = new GameSettingPanel();
    }

    /// <summary>The scene "Title": the lobby and, out of sight, its settings screen.</summary>
    public static Node BuildScene() => UIRoot.Create(new TitlePanel().As(out var lobby).Node, lobby.m_PanelSetting.Node.Hidden());

    /// <summary>
    /// The word on a pill under a gift's button, as wide as the countdown that takes its place. Both stand out past the
    /// button's sides, so notices keep clear of them as of the button.
    /// </summary>
    private static Node Ribbon(string key, Color color) =>
        Ui.Image("Ribbon", "pill_white", x: 0, y: -48, width: 112, height: 29, color)
            .With(new KeepClear())
            .With(Ui.Text("Label", key, TextStyles.Caption with { Spacing = 1 }, x: 0, y: 0, width: 100, Palette.Ink));

    private Node FreeCaratsButton(out AdvertButton advert)
    {
        // The face is built first because the advert component takes both it and the pulse caught
        // from inside it. The same face is then the button's content.
        var face = new Node("icon")
        {
            Ui.Icon("carat", x: -3, y: 4, size: 56).With(Ui.Pulse().As(out var pulse)),
            Ui.AdvertMark(x: 24, y: 18),
            Ribbon("lobby_free", Palette.Mint).At(0, -51),
        };
        // Goes out to the caller's field as well as onto the button, since OnClickFreeCarats
        // starts the advert through that field.
        advert = new AdvertButton(face, pulse) { DimmedAlpha = Account._alpha_nselect_bg_v120 };
        return Ui.CustomButton("Button_FreeCarats", ButtonKind.Raised, x: 290, y: GiftRowY, width: 100, height: 88,
            OnClickFreeCarats, face)
            .With(advert);
    }

    /// <summary>The bar at the bottom, whose buttons share its width by what their captions need.</summary>
    private Node[] BottomBar()
    {
        // The order of the slots is the index that each button below passes to find its width and
        // centre. Each slot must also name the same caption key as its button, or the width would
        // be measured from another text.
        var row = new CaptionRow(
        [
            TileSlot(106, "lobby_shop"), TileSlot(104, "lobby_packs"), ModeSlot("lobby_classic"), ModeSlot("lobby_100balls"),
        ], BottomRowWidth, BottomRowGap);
        return
        [
            Ui.Image("BottomBar", "bar_lobby_bottom", x: 0, y: -560, width: 720, height: 160).With(new TouchArea(720, 160)),
            Tile("Button_Shop", "shop", ButtonKind.Brass, row, 0, OnClickStore, "lobby_shop", "icon_shop"),
            Tile("Button_Packs", "package", ButtonKind.Raised, row, 1, OnClickStore_Package, "lobby_packs", "icon_gift"),
            ModeButton("Button_Classic", "classic", "lobby_classic", "mode_classic", row, 2, OnClickClassicMode),
            ModeButton("Button_100Balls", "100ball", "lobby_100balls", "mode_100ball", row, 3, OnClick100ballMode),
        ];
    }
}
