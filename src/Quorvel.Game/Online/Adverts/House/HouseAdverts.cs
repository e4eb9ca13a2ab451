namespace Quorvel;

/// <summary>The game's own adverts: cards that each show a tip. With "Adverts:Enabled" off, every load fails.</summary>
public sealed class HouseAdverts : Singleton<HouseAdverts>, IAdvertSource
{
    private int turn = Rng.Cosmetic.Range(0, Tip.All.Count);

    private static bool IsEnabled => Settings.Switch("Adverts:Enabled", fallback: true);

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

    public void Load(AdvertKind kind, Action<IFullScreenAdvert?> answer) =>
        this.AnswerNextStep(() => answer(IsEnabled ? new FullScreenAdvert(kind) : null));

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
            var card = new HouseCard(Instance.NextTip(), isRewarded: kind != AdvertKind.Interstitial);
            Overlay.Instance.Show(card, () => ended(card.IsEarned ? AdvertOutcome.Earned : AdvertOutcome.Closed));
        }

        public void Dispose() => CanShow = false;
    }
}
