namespace Quorvel;

public sealed partial class RewardObj
{
    private readonly Label RewardLabel_shadow;
    private readonly ScaleTween m_tweenscale;
    private readonly AlphaTween m_tweenalpha;
    private readonly Node ADBtn;
    private readonly Button AdBtn_btn;
    private readonly ScaleTween AdBtn_ts;
    private readonly Node time_ad_obj;
    private readonly Label time_ad_count;

    public RewardObj() => Mount(Ui.Modal(
        Ui.Dim(),
        new Node("Reward", 0, 60)
        {
            new ScaleTween(0, 1, SwapSeconds) { Curve = Ease.BackOut }.As(out m_tweenscale),
            new AlphaTween(0, 1, SwapSeconds) { Curve = Ease.CubicOut }.As(out m_tweenalpha),
            Ui.Icon("rays", 0, 110, 760, Palette.Carat.WithAlpha(0.3f)).With(new RotationTween(0, 360, 40) { Style = TweenStyle.Loop }),
            Ui.Icon("glow", 0, 110, 440, Palette.Carat.WithAlpha(0.45f)),
            Ui.Icon("carat", 0, 110, 220),
            new Node("Sparkles", 0, 110)
            {
                new ParticleEmitter("sparkle", 10, 1.2f)
                {
                    Duration = 1.4f, Loop = true, Area = new(420, 340), StartSize = (18, 40), EndScale = 0.2f, StartRotation = 0,
                },
            },
            Ui.Plaque("reward_title", 340, 420),
            Ui.Text("name", null, TextStyles.Banner, 0, -84, 640).Expose(out RewardLabel_shadow),
            Ui.Button("Button_ad", ButtonKind.Blue, 0, -340, 440, 92, MoreAdBtn, icon: "icon_video")
                .As(out ADBtn).Expose(out AdBtn_btn).With(Ui.Pulse(1.04f).As(out AdBtn_ts)),
            Ui.Text("time_ad", null, TextStyles.Small, 0, -420, 600, Palette.Soft).As(out time_ad_obj).Expose(out time_ad_count),
        },
        Ui.Button("Button_Close", ButtonKind.Brass, 0, -160, 440, 96, CloseRewardObj, "reward_collect")));
}
