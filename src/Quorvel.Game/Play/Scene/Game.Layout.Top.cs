/*
 * Builds the bar at the top of the game: pause, carats, shop and score plate, with one group of
 * readouts for each mode. Building also fills the fields that the rest of the class writes to, so
 * these are null until BuildTopBar has run. PrepareMode later switches on the group of the mode
 * being played. The star gauge belongs to the normal group and places its stars by the thresholds
 * of StarGauge.InPlay.
 */
namespace Quorvel;

// The top bar.
public sealed partial class Game
{
    private const string StarClip = "ingame_star";
    private const float UpperRow = 584;
    private const float LowerRow = 486;

    private static readonly TextStyle HeadStyle = TextStyles.Score with { Size = 30 };

    /// <summary>
    /// The lit stars from left to right, filled by BuildStarGauge; the length has to match the
    /// number of marks there.
    /// </summary>
    private readonly Node[] stars = new Node[3];

    private Node ModeNormal = null!, Mode100ball = null!, ModeClassic = null!;
    private Readout score_label_normal = null!, score_label_100ball = null!, score_label_classic = null!;
    private Readout score_label_classic_best = null!, StageName = null!;
    private Label m_my_carat = null!, m_remain_line = null!;
    private Sprite star_GageInner = null!, m_Button_Shop_sprite = null!;


    /// <summary>
    /// The groups of all three modes are built whatever the mode, so every readout field is set
    /// even when its group stays off.
    /// </summary>
    private Node BuildTopBar() => new("Tops")
    {
        Ui.Image("Bar", "bar_top", x: 0, y: 538, width: 720, height: 204),
        Ui.Image("Plate", "score_plate", x: 0, y: 592, width: 256, height: 96),
        Ui.IconButton("Button_Pause", "icon_pause", x: -304, y: UpperRow, OnClickPause),
        Ui.Counter("carat", "carat", x: 196, y: UpperRow, width: 132, out m_my_carat)
            .With(new Button(132, 72) { OnClick = () => OnClickShop(ShopTab.Carats) }),
        Ui.IconButton("Button_Shop", "icon_shop", x: 304, y: UpperRow, () => OnClickShop(ShopTab.Balls), kind: ButtonKind.Brass)
            .Expose(out m_Button_Shop_sprite),
        new Node("mode_normal")
        {
            SideLabel(out StageName),
            ScoreLabel(out score_label_normal),
            BuildStarGauge(),
            Ui.Image("line_count", "pill", x: 260, y: LowerRow, width: 160, height: 54).With(
                Ui.Text("Caption", "game_lines", TextStyles.Caption, x: -62, y: 0, width: 72, Palette.Soft, Pivots.Left),
                Ui.Text("count", null, HeadStyle, x: 62, y: 0, width: 48, pivot: Pivots.Right).Expose(out m_remain_line)),
        }.As(out ModeNormal),
        new Node("mode_100ball") { ScoreLabel(out score_label_100ball), ModeName("game_mode_100ball", "mode_100ball") }
            .As(out Mode100ball),
        new Node("mode_classic")
        {
            ScoreLabel(out score_label_classic),
            ModeName("game_mode_classic", "mode_classic"),
            SideLabel(out score_label_classic_best, "trophy"),
        }.As(out ModeClassic),
    };

    private static Node ScoreLabel(out Readout readout) =>
        (readout = new Readout("Score", 0, UpperRow - 8, 196, TextStyles.Score.Size, Pivots.Center)).Node;

    /// <summary>
    /// Serves as the stage name in the normal group and, with a trophy, as the best score in the
    /// classic one.
    /// </summary>
    private static Node SideLabel(out Readout readout, string? icon = null) =>
        (readout = new Readout("stage", -252, UpperRow - 14, 122, TextStyles.Title.Size, Pivots.Left, icon)).Node;

    private static Node ModeName(string key, string icon) =>
        Ui.Text("img", key, TextStyles.Title, x: 0, y: LowerRow, width: 480, icon: icon);

    private Node BuildStarGauge()
    {
        // The scale of 1.36 also applies to the stars added to the gauge below, so an empty star
        // of 38 is drawn about 52 wide.
        var gauge = Ui.Gauge(
                "Star", "gauge_brass", x: -82, y: LowerRow, width: StarGauge.InPlay.Full + 10, height: 22, out star_GageInner)
            .Scaled(1.36f);
        int[] marks = [0, StarGauge.InPlay.SecondStar, StarGauge.InPlay.Full];
        for (var i = 0; i < stars.Length; i++)
        {
            // Marks are distances along the fill, so they are counted from where the fill begins;
            // the first star, at mark 0, stands right on that point.
            var x = star_GageInner.Node.LocalX + marks[i];
            gauge.Add(Ui.Icon("star_empty", x: x, y: 1, size: 38));
            stars[i] = gauge.Add(LitStar($"Star{i + 1}", x));
        }

        return gauge;
    }

    private static Node LitStar(string name, float x)
    {
        // The star needs a variable of its own because the clip's pose scales the very node that
        // the clip player is added to.
        var star = Ui.Image(name, "star", x: x, y: 1, width: 42, height: 42).Hidden();
        // The star shrinks from 1.6 to its own size. Lerp does not clamp, so an eased value of 1.1
        // would give 0.94, a slight dip before it settles.
        return star.With(new ClipPlayer(new Clip(StarClip, 0.32f, t => star.Scaled(float.Lerp(1.6f, 1, Ease.BackOut(t))))));
    }
}
