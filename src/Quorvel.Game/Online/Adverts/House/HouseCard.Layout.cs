/*
 * Lays out the full-screen tip and fills the fields that the rest of the class drives. The
 * constructor builds the whole tree at once, whether or not the card is rewarded. Awake then picks
 * which of the two overlapping pieces at the bottom shows, and for a rewarded card CountDown
 * updates the text and gauge until it swaps them.
 */
namespace Quorvel;

public sealed partial class HouseCard
{
    /// <summary>
    /// CountDown scales the bar by this width, so halfway through the wait it is 225 wide. The
    /// gauge itself is made 10 wider.
    /// </summary>
    private const float ProgressWidth = 450;
    /// <summary>
    /// One full turn of the rays, which makes 4 degrees a second.
    /// </summary>
    private const float RayTurnSeconds = 90;

    /// <summary>
    /// The waiting group and the continue button share the spot at y -400, so only one of them
    /// should be active at a time. The corner button works from the start, and closing with it
    /// during the countdown leaves IsEarned false.
    /// </summary>
    public HouseCard(Tip tip, bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Mount(new Node("Advert")
        {
            Ui.FadeIn(),
            Ui.Backdrop(),
            Showpiece(tip, 0, 210),
            Ui.Image("Logo", "logo", x: -208, y: 580, width: 248, height: 70),
            Ui.IconButton("Button_CloseAdvert", "icon_close", x: 304, y: 584, Close),
            Ui.Card("Card", x: 0, y: -156, width: 620, height: 230,
                Ui.Paragraph("Text", tip.TextKey, x: 0, y: -20, width: 540, height: 140, Palette.Text,
                style: TextStyles.Body with { Size = 32 })),
            Ui.Plaque(tip.TitleKey, y: -41, width: 520, height: 92),
            new Node("Waiting", 0, -400)
            {
                Ui.Text("Countdown", key: null, TextStyles.Button, 0, 36, 560, icon: "gift").Expose(out countdown),
                Ui.Gauge("Progress", "gauge_brass", x: 0, y: -14, width: ProgressWidth + 10, height: 30, out progress),
                Ui.Text("Warning", "advert_warning", TextStyles.Body with { Size = 22 }, x: 0, y: -62, width: 600, Palette.Soft),
            }.As(out waiting),
            Ui.Button("Button_Continue", ButtonKind.Brass, x: 0, y: -400, width: 460, height: 104, Close,
                    isRewarded ? "advert_collect" : "advert_continue", isRewarded ? "icon_gift" : "icon_play")
                .With(new ScaleTween(0.8f, 1, 0.25f) { Curve = Ease.BackOut })
                .As(out continueButton),
        });
    }

    private static Node Showpiece(Tip tip, float x, float y) => new("Showpiece", x, y)
    {
        Ui.Icon("rays", x: 0, y: 0, size: 960, Palette.Soft.WithAlpha(0.25f))
            .With(new RotationTween(0, -360, RayTurnSeconds) { Style = TweenStyle.Loop }),
        tip.Picture(0, 0, 220).With(Ui.Pulse(to: 1.04f)),
        Ui.Icon("sparkle", x: 170, y: 130, size: 48).With(Ui.Pulse(to: 0.7f)),
        Ui.Icon("sparkle", x: -190, y: 60, size: 28, Palette.Brass).With(Ui.Pulse(to: 1.4f)),
        Ui.Icon("sparkle", x: 190, y: -90, size: 22, Palette.Carat).With(Ui.Pulse(to: 1.5f)),
    };
}
