namespace Quorvel;

// The two banners, each shown while it is wanted.
public sealed partial class AdMgr
{
    private IBanner? banner_view;
    private IBanner? Squarebanner_view;

    /// <summary>Whether the wide banner is wanted on screen.</summary>
    public bool m_banner_ison { get; private set; }

    /// <summary>Whether the square banner is wanted on screen.</summary>
    public bool m_Squarebanner_ison { get; private set; }

    public void RequestBannerAd()
    {
        banner_view?.Dispose();
        banner_view = Source.LoadBanner(BannerShape.Wide, () => WantBanner(m_banner_ison));
    }

    public void RequestSquareBannerAd()
    {
        Squarebanner_view?.Dispose();
        Squarebanner_view = Source.LoadBanner(BannerShape.Square, () => WantSquareBanner(m_Squarebanner_ison));
    }

    /// <summary>Shows the wide banner as soon as it has loaded, unless adverts have been removed.</summary>
    public void ShowBannerAd()
    {
        if (!Account.Instance.ADFREEBUY)
            WantBanner(wanted: true);
    }

    /// <summary>Shows the square banner as soon as it has loaded, unless adverts have been removed.</summary>
    public void ShowSquareBannerAd()
    {
        if (!Account.Instance.ADFREEBUY)
            WantSquareBanner(wanted: true);
    }

    /// <summary>Hides the wide banner, which can be shown again.</summary>
    public void Destroy_banner() => WantBanner(wanted: false);

    /// <summary>Hides the square banner, which can be shown again.</summary>
    public void Destroy_Squarebanner() => WantSquareBanner(wanted: false);

    private void WantBanner(bool wanted)
    {
        m_banner_ison = wanted;
        banner_view?.Visible = wanted;
    }

    private void WantSquareBanner(bool wanted)
    {
        m_Squarebanner_ison = wanted;
        Squarebanner_view?.Visible = wanted;
    }
}
