namespace Quorvel;

/// <summary>Makes a button the way to a rewarded advert: it pulses while one is ready, and is dimmed otherwise.</summary>
/// <param name="face">What is dimmed; by default the whole button.</param>
/// <param name="pulse">What moves; by default the whole button.</param>
public sealed class AdvertButton(Node? face = null, Tween? pulse = null) : Component
{
    private const float PulseScale = 1.04f;

    public float DimmedAlpha { get; init; } = Account._alpha_nselect_bg_v130;

    /// <summary>Keeps the button from taking touches without changing its look.</summary>
    public bool Locked { get; set; }

    /// <summary>Whether its advert is showing.</summary>
    public bool IsBusy { get; private set; }

    private Button Button => field ??= Node.Get<Button>();

    /// <summary>Shows a rewarded advert, and calls back once the spot's flag can be read.</summary>
    public void Watch(RewardSpot spot, Action onClosed)
    {
        IsBusy = true;
        AdMgr._Instance.ShowRewardAd(_ =>
        {
            IsBusy = false;
            if (!IsDestroyed)
                onClosed();
        }, spot);
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => CheckVideoADStatus(AdMgr._Instance.CheckRewardAD());

    private void CheckVideoADStatus(bool ready)
    {
        (face ?? Node).Alpha = ready ? Account._alpha_select_bg : DimmedAlpha;
        Button.Enabled = ready && !Locked && !IsBusy;
        pulse ??= Node.Add(Ui.Pulse(PulseScale));
        if (ready)
            pulse.Enabled = true;
        else
            pulse.Rewind();
    }
}
