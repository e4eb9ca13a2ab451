using static Quorvel.BoardGeometry;

namespace Quorvel;

// The field's backdrop and the bottom bar, which shows the boosters between volleys and the volley buttons during one.
public sealed partial class Game
{
    private const float BarY = 23;
    private const float SideButtonX = 290;
    private const float AngleBarReach = 200;

    /// <summary>The bottom panel, which also holds the wall flashes.</summary>
    private Node m_objbottom_panel = null!;

    /// <summary>The booster group and the volley group.</summary>
    internal FoldingGroup btngroup1 = null!, btngroup2 = null!;

    private Button ballplusbtn = null!, ballthunderbtn = null!, ballplusbtn_ad = null!, linedestroy_btn = null!;
    private Label ballplustext = null!, ballthundertext = null!, linedestroy_carat_label = null!;

    /// <summary>The price tags that stand in for the owned counts.</summary>
    private Node ballplus_ruby = null!, ballthunder_ruby = null!;

    private Node ballplus_ani_ad = null!;
    private ScaleTween ballplus_ani_x2 = null!, linedestroy_linecount_ts = null!, ballresetBtn_scale = null!;
    private Sprite linedestroy_linecount_sprite = null!;

    /// <summary>The recall, undo and speed-up buttons.</summary>
    private Button ballresetBtn = null!, ballreturnBtn = null!, ballaccelBtn = null!;

    /// <summary>The knob of the angle bar.</summary>
    private Node boardbarangle = null!;

    /// <summary>The brass line from the middle of the angle bar to its knob.</summary>
    private Sprite barSwing = null!;

    private TouchArea angleBar = null!;

    private Node BuildBackground() => new("Background")
    {
        Ui.Image("Field", "backdrop_board", 0, Origin.Y + (Floor + Ceiling) / 2, 720, Ceiling - Floor),
        new Node("BackgroundPanel", 0, Origin.Y + Floor - BottomPanelFloor)
        {
            Ui.Image("Bar", "bar_bottom", 0, BarY, 720, 140),
            launchMarker.Node,
            landingMarker.Node,
            BuildBoosterGroup(),
            BuildVolleyGroup(),
        }.As(out m_objbottom_panel),
    };

    private Node BuildBoosterGroup() => new("Btn1", 0, BarY)
    {
        new FoldingGroup().As(out btngroup1),
        Ui.Well("BarBtn", 0, 0, AngleBarReach * 2 + 56, 68,
            Ui.Image("Ticks", "angle_ticks", 0, 0, AngleBarReach * 2 - 20, 28),
            Ui.Image("Swing", "white", 0, 0, 0, 5, Palette.Brass).Expose(out barSwing),
            Ui.Image("BarAngle", "button_brass", 0, -1, 56, 78)
                .With(Ui.Icon("icon_drag", 0, 3, 34, Palette.Ink)).As(out boardbarangle))
        .With(new TouchArea(AngleBarReach * 2, 138) { OnPress = OnPress }.As(out angleBar)),
        SideButton("btn_item_ballplus", -SideButtonX, "booster_ball", BallBuy, out ballplusbtn).With(
            SideTag("number").Expose("Label", out ballplustext),
            PriceTag(PlusBallPrice).As(out ballplus_ruby)),
        SideButton("btn_item_damage", SideButtonX, "bolt", BallThunder, out ballthunderbtn).With(
            SideTag("number").Expose("Label", out ballthundertext),
            PriceTag(ThunderPrice).As(out ballthunder_ruby)),
        SideButton("btn_item_get", -SideButtonX, "booster_ball", BallBuy_AD, out ballplusbtn_ad, ButtonKind.Blue).With(
            Ui.AdvertMark(-32, 30).As(out ballplus_ani_ad),
            SideTag("img_x2", "X2").With(Ui.Pulse().As(out ballplus_ani_x2))),
        SideButton("btn_item_removeline", SideButtonX, "icon_line_destroy", Item_LineDestroy, out linedestroy_btn).With(
            Ui.Image("img_20", "", 30, 36, 44, 26).Expose(out linedestroy_linecount_sprite)
                .With(Ui.Pulse().As(out linedestroy_linecount_ts)),
            PriceTag(0).Expose("Label", out linedestroy_carat_label)),
    };

    private Node BuildVolleyGroup()
    {
        var recall = Ui.Button("BallReset", ButtonKind.Blue, 0, 0, 300, 88, BallReset, "game_recall", "icon_recall");
        ballresetBtn_scale = recall.Expose(out ballresetBtn).Add(Ui.Pulse());
        ballresetBtn_scale.Enabled = false;

        var faster = SideTag("Caption").Expose("Label", out Label caption);
        caption.Key = "game_faster";
        return new Node("Btn2", 0, BarY)
        {
            new FoldingGroup().As(out btngroup2),
            SideButton("BallReturn", -SideButtonX, "icon_undo", BallReturn, out ballreturnBtn).With(PriceTag(UndoPrice)),
            SideButton("BallAccel", SideButtonX, "icon_faster", BallAccelBoost, out ballaccelBtn).With(faster),
            recall,
        }.Hidden();
    }

    private static Node SideButton(
        string name, float x, string icon, Action onClick, out Button button, ButtonKind kind = ButtonKind.Raised) =>
        Ui.CustomButton(name, kind, x, 10, 100, 88, onClick, Ui.Icon(icon, 0, 4, 54)).Expose(out button);

    private static Node SideTag(string name, string text = "", string? icon = null) => Ui.Tag(name, 0, -52, 92, text, icon);

    private static Node PriceTag(int price) => SideTag("carat", $"{price}", "carat");
}
