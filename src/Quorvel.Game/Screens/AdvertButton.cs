namespace Quorvel;

/// <summary>Makes a button the way to a rewarded advert: it pulses while one is ready, and is dimmed otherwise.</summary>
public sealed class AdvertButton : Component
{
    /// <summary>How long after an advert has closed its reward flag is read.</summary>
    public const float SettleSeconds = 0.01f;

    private const float PulseScale = 1.04f;

    private Button button = null!;
    private ScaleTween pulse = null!;

    /// <summary>Keeps the button from taking touches without changing its look.</summary>
    public bool Locked { get; set; }

    /// <summary>Whether an advert is showing, or its outcome has yet to be read.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Shows a rewarded advert, and calls back once the spot's flag can be read.</summary>
    public void Watch(RewardSpot spot, Action onClosed)
    {
        IsBusy = true;
        AdMgr.Instance.ShowRewardAd(_ => After(SettleSeconds, Finish), spot);

        void Finish()
        {
            IsBusy = false;
            onClosed();
        }
    }

    protected override void Awake() => (button, pulse) = (Node.Get<Button>(), Node.Add(Ui.Pulse(PulseScale)));

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var ready = AdMgr.Instance.CheckRewardAD();
        Node.Alpha = ready ? Account._alpha_select_bg : Account._alpha_nselect_bg_v130;
        button.Enabled = ready && !Locked && !IsBusy;
        if (ready)
            pulse.Enabled = true;
        else
            pulse.Rewind();
    }
}
