namespace Quorvel;

/// <summary>
/// The game's own adverts: cards that each show a tip. With "Adverts:Enabled" off, every load fails. A rewarded kind fills as
/// a network's would: its next card is ready only "Adverts:FillSeconds" after the last one closed, and once a day's cap of
/// cards has been shown its loads fail until the next day.
/// </summary>
public sealed class HouseAdverts : Singleton<HouseAdverts>, IAdvertSource
{
    private const int UsualFillSeconds = 60;
    private const int UsualDailyCap = 10;

    private readonly Dictionary<AdvertKind, DateTime> lastClosed = [];
    private int turn = Rng.Cosmetic.Range(0, Tip.All.Count);

    private static bool IsEnabled => Settings.Switch("Adverts:Enabled", fallback: true);

    private static TimeSpan FillTime => TimeSpan.FromSeconds(Settings.Number("Adverts:FillSeconds", UsualFillSeconds));

    private static int Today => DateOnly.FromDateTime(Time.LocalNow).DayNumber;

    /// <summary>The tips take turns, so that the player sees them all before one comes again.</summary>
    public Tip NextTip() => Tip.All[turn++ % Tip.All.Count];

    void IAdvertSource.Start(Action started) => this.AnswerNextStep(started);

    public IBanner LoadBanner(BannerShape shape, Action loaded)
    {
        var banner = new HouseBanner(shape, isLoaded: IsEnabled);
        Overlay.Instance.AddBanner(banner.Node);
        if (IsEnabled)
            this.AnswerNextStep(loaded);

        return banner;
    }

    public void Load(AdvertKind kind, Action<IFullScreenAdvert?> answer) => StartRoutine(Fill(kind, answer));

    /// <summary>How many cards of a rewarded kind have been shown today; the count outlives the run.</summary>
    public static int ShownToday(AdvertKind kind) =>
        Preferences.GetInt(DayKey(kind)) == Today ? Preferences.GetInt(CountKey(kind)) : 0;

    private static int DailyCap(AdvertKind kind) => Settings.Number($"Adverts:DailyCap:{kind}", UsualDailyCap);

    private static bool IsRewarded(AdvertKind kind) => kind != AdvertKind.Interstitial;

    private static string DayKey(AdvertKind kind) => $"HouseAdverts_{kind}_Day";

    private static string CountKey(AdvertKind kind) => $"HouseAdverts_{kind}_Count";

    private static void CountShown(AdvertKind kind)
    {
        var shown = ShownToday(kind) + 1;
        Preferences.Set(DayKey(kind), Today);
        Preferences.Set(CountKey(kind), shown);
    }

    /// <summary>Answers once the kind has filled again, and never inside the call that asked.</summary>
    private IEnumerator<Wait> Fill(AdvertKind kind, Action<IFullScreenAdvert?> answer)
    {
        var ready = lastClosed.TryGetValue(kind, out var closed) ? closed + FillTime : DateTime.MinValue;
        yield return Wait.Until(() => Time.UtcNow >= ready);

        var capped = IsRewarded(kind) && ShownToday(kind) >= DailyCap(kind);
        answer(IsEnabled && !capped ? new FullScreenAdvert(kind) : null);
    }

    private void Closed(AdvertKind kind)
    {
        if (IsRewarded(kind))
            lastClosed[kind] = Time.UtcNow;
    }

    private sealed class FullScreenAdvert(AdvertKind kind) : IFullScreenAdvert
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action<AdvertOutcome> ended)
        {
            if (!CanShow)
            {
                ended(AdvertOutcome.FailedToShow);
                return;
            }

            // The reward is told on closing, or the game would act on it while the card still hides it.
            CanShow = false;
            var card = new HouseCard(Instance.NextTip(), isRewarded: IsRewarded(kind));
            if (IsRewarded(kind))
                CountShown(kind);

            Overlay.Instance.Show(card, () =>
            {
                Instance.Closed(kind);
                ended(card.IsEarned ? AdvertOutcome.Earned : AdvertOutcome.Closed);
            });
        }

        public void Dispose() => CanShow = false;
    }
}
