namespace Quorvel;

/// <summary>The strip across the top of the screen, or the box above a popup.</summary>
public enum BannerShape
{
    Wide,
    Square,
}

/// <summary>The kinds of full-screen advert.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

/// <summary>How a full-screen advert ended.</summary>
public enum AdvertOutcome
{
    FailedToShow,
    Closed,

    /// <summary>Closed after its reward was earned.</summary>
    Earned,
}

/// <summary>Where adverts come from. Every answer arrives on the main thread.</summary>
public interface IAdvertSource
{
    void Start(Action started);

    /// <summary>Makes a hidden banner and loads it; a load that fails never calls back.</summary>
    IBanner LoadBanner(BannerShape shape, Action loaded);

    /// <summary>Loads a full-screen advert; the answer is null when the load fails.</summary>
    void Load(AdvertKind kind, Action<IFullScreenAdvert?> answer);
}

/// <summary>An advert that stays at the top of the screen while the game goes on.</summary>
public interface IBanner : IDisposable
{
    bool Visible { get; set; }
}

/// <summary>An advert that covers the game and can be shown once.</summary>
public interface IFullScreenAdvert : IDisposable
{
    bool CanShow { get; }

    /// <summary>Shows the advert and answers exactly once, whatever becomes of it.</summary>
    void Show(Action<AdvertOutcome> ended);
}
