namespace Quorvel;

/// <summary>Counts down to a rewarded advert that starts by itself. Its node is shown for as long as it counts.</summary>
/// <param name="showSeconds">Puts the whole seconds that are left on the screen.</param>
/// <param name="onEarned">Called when the advert has been watched to its end.</param>
public sealed class AdvertCountdown(Action<int> showSeconds, Action onEarned) : Component
{
    private const int Seconds = 6;

    /// <summary>The seconds left. The advert starts when one remains, so that a 0 is never shown.</summary>
    private float time_ad_time;

    /// <summary>While this is true the count stands still.</summary>
    public Func<bool>? IsHeld { get; init; }

    /// <summary>Called as the advert starts.</summary>
    public Action? OnAdvert { get; init; }

    /// <summary>Whether its advert is showing.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Counts from the top if that is wanted and an advert is there to show; otherwise hides.</summary>
    public void Restart(bool wanted)
    {
        time_ad_time = Seconds;
        Node.Active = wanted && AdMgr._Instance.Check_rewardedInterstitialAd();
        showSeconds(Seconds);
    }

    public void Stop() => Node.Active = false;

    protected override void Update()
    {
        if (IsHeld?.Invoke() == true)
            return;

        var shown = (int)time_ad_time;
        time_ad_time -= Time.Delta;
        if (time_ad_time <= 1)
            ShowAdvert();
        else if ((int)time_ad_time != shown)
            showSeconds((int)time_ad_time);
    }

    private void ShowAdvert()
    {
        Stop();
        IsBusy = true;
        OnAdvert?.Invoke();
        AdMgr._Instance.ShowRewardedInterstitialAd(_ =>
        {
            IsBusy = false;
            if (Flag.Take(ref Account.Instance.m_videoview_result_Rewardedinterstitial) && !IsDestroyed)
                onEarned();
        });
    }
}
