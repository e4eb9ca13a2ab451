namespace Quorvel;

public sealed partial class HouseCard
{
    private const float ProgressWidth = 450;
    private const float RayTurnSeconds = 90;

    public HouseCard(Tip tip, bool isRewarded)
    {
        this.isRewarded = isRewarded;
        Mount(new Node("Advert")
        {
            Ui.FadeIn(),
            Ui.Backdrop(),
            Showpiece(tip, 0, 210),
            Ui.Image("Logo", "logo", -208, 580, 248, 70),
            Ui.IconButton("Button_CloseAdvert", "icon_close", 304, 584, Close),
            Ui.Card("Card", 0, -156, 620, 230, Ui.Paragraph("Text", tip.TextKey, 0, -20, 540, 140, Palette.Text,
                style: TextStyles.Body with { Size = 32 })),
            Ui.Plaque(tip.TitleKey, -41, 520, 92),
            new Node("Waiting", 0, -400)
            {
                Ui.Text("Countdown", key: null, TextStyles.Button, 0, 36, 560, icon: "gift").Expose(out countdown),
                Ui.Gauge("Progress", "gauge_brass", 0, -14, ProgressWidth + 10, 30, out progress),
                Ui.Text("Warning", "advert_warning", TextStyles.Body with { Size = 22 }, 0, -62, 600, Palette.Soft),
            }.As(out waiting),
            Ui.Button("Button_Continue", ButtonKind.Brass, 0, -400, 460, 104, Close,
                    isRewarded ? "advert_collect" : "advert_continue", isRewarded ? "icon_gift" : "icon_play")
                .With(new ScaleTween(0.8f, 1, 0.25f) { Curve = Ease.BackOut })
                .As(out continueButton),
        });
    }

    private static Node Showpiece(Tip tip, float x, float y) => new("Showpiece", x, y)
    {
        Ui.Icon("rays", 0, 0, 960, Palette.Soft.WithAlpha(0.25f))
            .With(new RotationTween(0, -360, RayTurnSeconds) { Style = TweenStyle.Loop }),
        tip.Picture(0, 0, 220).With(Ui.Pulse(to: 1.04f)),
        Ui.Icon("sparkle", 170, 130, 48).With(Ui.Pulse(to: 0.7f)),
        Ui.Icon("sparkle", -190, 60, 28, Palette.Brass).With(Ui.Pulse(to: 1.4f)),
        Ui.Icon("sparkle", 190, -90, 22, Palette.Carat).With(Ui.Pulse(to: 1.5f)),
    };
}
