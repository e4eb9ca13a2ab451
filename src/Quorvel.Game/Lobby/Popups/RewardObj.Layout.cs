/*
 * Lays out the reward popup, with the prize, an advert button and a countdown line. All but the
 * dimming and the collect button hang under the Reward node, whose two tweens scale and fade them
 * together.
 */
namespace Quorvel;

public sealed partial class RewardObj
{
    /// <summary>
    /// Has no text key, so its text has to be set from code.
    /// </summary>
    private readonly Label RewardLabel_shadow;
    private readonly ScaleTween m_tweenscale;
    private readonly AlphaTween m_tweenalpha;
    private readonly AdvertButton ADBtn;
    private readonly AdvertCountdown time_ad;

    /// <summary>
    /// The collect button stays outside the Reward node, so the tweens do not move or fade it. As
    /// that node is at y 60, the advert button lands at -280 and the countdown at -360, both below
    /// the collect button at -160.
    /// </summary>
    public RewardObj() => Mount(Ui.Modal(
        Ui.Dim(),
        new Node("Reward", 0, 60)
        {
            new ScaleTween(0, 1, SwapSeconds) { Curve = Ease.BackOut }.As(out m_tweenscale),
            new AlphaTween(0, 1, SwapSeconds) { Curve = Ease.CubicOut }.As(out m_tweenalpha),
            Ui.Icon("rays", x: 0, y: 110, size: 760, Palette.Carat.WithAlpha(0.3f))
                .With(new RotationTween(0, 360, 40) { Style = TweenStyle.Loop }),
            Ui.Icon("glow", x: 0, y: 110, size: 440, Palette.Carat.WithAlpha(0.45f)),
            Ui.Icon("carat", x: 0, y: 110, size: 220),
            new Node("Sparkles", 0, 110)
            {
                new ParticleEmitter("sparkle", 10, 1.2f)
                {
                    Duration = 1.4f, Loop = true, Area = new(420, 340), StartSize = (18, 40), EndScale = 0.2f, StartRotation = 0,
                },
            },
            Ui.Plaque("reward_title", y: 340, width: 420),
            Ui.Text("name", null, TextStyles.Banner, x: 0, y: -84, width: 640).Expose(out RewardLabel_shadow),
            Ui.Button("Button_ad", ButtonKind.Blue, x: 0, y: -340, width: 440, height: 92, MoreAdBtn, icon: "icon_video")
                .With(new AdvertButton().As(out ADBtn)),
            Countdown(out time_ad),
        },
        Ui.Button("Button_Close", ButtonKind.Brass, x: 0, y: -160, width: 440, height: 96, CloseRewardObj, "reward_collect")));

    /// <summary>
    /// Makes the hidden text line and the countdown that writes the remaining time into it. The
    /// countdown is attached to the line and also handed out, so that the rest of the class can
    /// control it.
    /// </summary>
    private Node Countdown(out AdvertCountdown countdown)
    {
        var line = Ui.Text("time_ad", null, TextStyles.Small, x: 0, y: -420, width: 600, Palette.Soft).Expose(out Label text);
        countdown = new(left => text.Text = Localization.Format("reward_countdown", left), RaiseForCountdownAdvert)
        {
            OnAdvert = BeginAdvert,
        };
        return line.Hidden().With(countdown);
    }
}
