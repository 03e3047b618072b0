/*
 * Turns load and show requests into cards and a banner on the current IAdScreen, with IAdSupply
 * deciding whether each succeeds. Loads pass through WhenInitialized, which holds them until
 * Initialize has run. Outcomes go back to the caller through supply.Report, while the screen
 * itself is called directly.
 */
namespace PrismDrift.Platform;

/// <summary>Serves the game's own tip cards. They are silent, suit every age and tell nobody anything.</summary>
public sealed class HouseMobileAds(IAdSupply supply) : IMobileAds
{
    readonly Queue<Action> waitingLoads = [];
    bool isInitialized;

    public event Action<bool>? AppStateChanged;

    public PartnerConsent? Consent { get; set; }

    public bool IsChildDirected { get; set; }

    public bool IsMuted { get; set; }

    public void Initialize()
    {
        if (isInitialized)
            return;

        // Set before the queue is drained, so a load requested by a waiting one runs at once; it
        // also keeps a second call from subscribing again.
        isInitialized = true;
        Stage.Current.BackgroundChanged += OnBackgroundChanged;
        while (waitingLoads.TryDequeue(out var load))
            load();
    }

    public void Load(AdFormat format, string unit, Action<IFullScreenAd?> loaded) => WhenInitialized(() =>
    {
        bool isRewarded = format is AdFormat.RewardedVideo or AdFormat.RewardedInterstitial;
        // The supply is asked when the load runs, not when it was requested.
        var ad = supply.Loads(unit) ? new Card(supply, unit, isRewarded) : null;
        supply.Report(() => loaded(ad));
    });

    public IBannerView CreateBanner(string unit) => new Banner(supply, unit, WhenInitialized);

    void WhenInitialized(Action load)
    {
        if (isInitialized)
            load();
        else
            waitingLoads.Enqueue(load);
    }

    void OnBackgroundChanged(bool isInBackground)
    {
        // Coming back to a card is not coming back to the game, and must not earn a second card.
        if (!IAdScreen.Current.IsShowingCard)
            supply.Report(() => AppStateChanged?.Invoke(!isInBackground));
    }

    sealed class Card(IAdSupply supply, string unit, bool isRewarded) : IFullScreenAd
    {
        public event Action? Closed;

        public event Action? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? earned = null)
        {
            // Read before CanShow is cleared, which happens even when the show fails: a second
            // Show on the same card ends in FailedToShow.
            bool starts = CanShow && !IAdScreen.Current.IsShowingCard && supply.Shows(unit);
            CanShow = false;
            if (starts)
                IAdScreen.Current.ShowCard(isRewarded, ranToEnd => End(ranToEnd ? earned : null));
            else
                supply.Report(() => FailedToShow?.Invoke());
        }

        public void Destroy() => CanShow = false;

        /// <summary>
        /// One report carries both calls, so the reward precedes Closed; a skipped card passes null
        /// and raises Closed alone.
        /// </summary>
        void End(Action? earned) => supply.Report(() =>
        {
            earned?.Invoke();
            Closed?.Invoke();
        });
    }

    sealed class Banner(IAdSupply supply, string unit, Action<Action> whenInitialized) : IBannerView
    {
        bool isLoaded;
        bool isDestroyed;

        public Vector2 Size => isLoaded ? IAdScreen.Current.BannerSize : Vector2.Zero;

        public void Load(Action loaded) => whenInitialized(() =>
        {
            // A banner destroyed while its load was waiting stays unloaded, so it neither appears
            // nor calls back.
            isLoaded = !isDestroyed && supply.Loads(unit);
            SetVisible(true);
            if (isLoaded)
                supply.Report(loaded);
        });

        /// <summary>
        /// Ignored until loaded, so hiding a banner early does not stop Load from showing it.
        /// </summary>
        public void SetVisible(bool isVisible)
        {
            if (isLoaded)
                IAdScreen.Current.SetBannerVisible(isVisible);
        }

        public void Destroy()
        {
            // Must come before isLoaded is cleared, or the banner would stay on screen.
            SetVisible(false);
            (isLoaded, isDestroyed) = (false, true);
        }
    }
}
