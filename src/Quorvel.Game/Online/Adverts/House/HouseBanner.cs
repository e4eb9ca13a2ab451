/*
 * Rotates tips inside a card at the top of the screen, in a wide or a square layout. The
 * constructor mounts the card hidden, and its owner then switches it through Visible. Enabling the
 * component starts ShowTips, which takes the next tip from HouseAdverts, puts it in place of the
 * old one and waits before doing so again. The shape decides the card's size and which of the two
 * tip builders runs.
 */
namespace Quorvel;

/// <summary>A banner that shows a new tip each time it appears, and every so often while it stays.</summary>
public sealed class HouseBanner : Component, IBanner
{
    private const float SecondsPerTip = 20;
    private const float ScreenTop = 640;

    private static readonly Vector2 WideSize = new(704, 78);
    private static readonly Vector2 SquareSize = new(270, 213);

    private readonly BannerShape shape;
    private readonly bool isLoaded;

    public HouseBanner(BannerShape shape, bool isLoaded)
    {
        this.shape = shape;
        this.isLoaded = isLoaded;
        // The height also sets the centre: a wide card sits at 640 - 6 - 39 = 595 and a square one
        // at 527.5, so both keep 6 units above their top edge.
        var size = shape == BannerShape.Wide ? WideSize : SquareSize;
        // Notices come to rest clear of the tip rather than over its last line.
        Mount(Ui.Card($"Banner_{shape}", x: 0, y: ScreenTop - 6 - size.Y / 2, width: size.X, height: size.Y)
            .With(new KeepClear())
            .Hidden());
        if (shape == BannerShape.Wide)
            Node.Add(new Layer(Depths.Banner - Depths.Overlay));
    }

    public bool Visible
    {
        get => Node.Active;
        // A banner that did not load stays hidden even when told to show, so Visible can read
        // false right after being set to true.
        set => Node.Active = value && isLoaded;
    }

    public void Dispose() => Node.Destroy();

    protected override void OnEnable() => StartRoutine(ShowTips());

    private static Node Wide(Tip tip) => new("Tip")
    {
        Ui.FadeIn(),
        tip.Picture(-304, 0, 48),
        Ui.Text("Title", tip.TitleKey, TextStyles.Caption, x: -260, y: 16, width: 510, Palette.Brass, Pivots.Left),
        Ui.Text("Text", tip.TextKey, TextStyles.Body with { Size = 21 }, x: -260, y: -13, width: 590, Palette.Soft, Pivots.Left),
        Ui.Text("Mark", "tip_mark", TextStyles.Caption with { Size = 14 }, x: 330, y: 18, width: 84, Palette.Steel, Pivots.Right),
    };

    private static Node Square(Tip tip) => new("Tip")
    {
        Ui.FadeIn(),
        tip.Picture(0, 56, 60),
        Ui.Text("Title", tip.TitleKey, TextStyles.Caption, x: 0, y: 2, width: 238, Palette.Brass),
        Ui.Paragraph("Text", tip.TextKey, x: 0, y: -54, width: 238, height: 80, style: TextStyles.Body with { Size = 20 }),
        Ui.Text("Mark", "tip_mark", TextStyles.Caption with { Size = 14 }, x: 114, y: 84, width: 84, Palette.Steel, Pivots.Right),
    };

    private IEnumerator<Wait> ShowTips()
    {
        while (true)
        {
            var tip = HouseAdverts.Instance.NextTip();
            // The old tip is found by the AlphaTween on its node, so any other child given such a
            // tween would be destroyed here too.
            Node.InChildren<AlphaTween>().ForEach(old => old.Node.Hidden().Destroy());
            Node.Add(shape == BannerShape.Wide ? Wide(tip) : Square(tip));
            yield return Wait.RealSeconds(SecondsPerTip);
        }
    }
}
