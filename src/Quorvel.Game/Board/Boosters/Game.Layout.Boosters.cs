using static Quorvel.BottomBar;

namespace Quorvel;

// The bottom bar's booster group, with the angle bar between its buttons, and the boosters' prices.
public sealed partial class Game
{
    /// <summary>The booster group, which gives way to the volley group while a volley is out.</summary>
    internal FoldingGroup btngroup1 = null!;

    private Button ballplusbtn = null!, ballthunderbtn = null!, ballplusbtn_ad = null!, linedestroy_btn = null!;
    private Label ballplustext = null!, ballthundertext = null!, linedestroy_carat_label = null!;

    /// <summary>The price tags that stand in for the owned counts.</summary>
    private Node ballplus_ruby = null!, ballthunder_ruby = null!;

    private Node ballplus_ani_ad = null!;
    private ScaleTween ballplus_ani_x2 = null!, linedestroy_linecount_ts = null!;
    private Sprite linedestroy_linecount_sprite = null!;

    private Node BuildBoosterGroup() => new("Btn1", 0, BottomBar.Y)
    {
        new FoldingGroup().As(out btngroup1),
        BuildAngleBar(),
        SideButton("btn_item_ballplus", -SideX, "booster_ball", BallBuy, out ballplusbtn).With(
            SideTag("number").Expose("Label", out ballplustext),
            PriceTag(BoosterPrices.PlusBall).As(out ballplus_ruby)),
        SideButton("btn_item_damage", SideX, "bolt", BallThunder, out ballthunderbtn).With(
            SideTag("number").Expose("Label", out ballthundertext),
            PriceTag(BoosterPrices.Thunder).As(out ballthunder_ruby)),
        SideButton("btn_item_get", -SideX, "booster_ball", BallBuy_AD, out ballplusbtn_ad, ButtonKind.Blue).With(
            Ui.AdvertMark(x: -32, y: 30).As(out ballplus_ani_ad),
            SideTag("img_x2", "X2").With(Ui.Pulse().As(out ballplus_ani_x2))),
        SideButton("btn_item_removeline", SideX, "icon_line_destroy", Item_LineDestroy, out linedestroy_btn).With(
            Ui.Image("img_20", "", x: 30, y: 36, width: 44, height: 26).Expose(out linedestroy_linecount_sprite)
                .With(Ui.Pulse().As(out linedestroy_linecount_ts)),
            PriceTag(0).Expose("Label", out linedestroy_carat_label)),
    };
}
