namespace PrismDrift.Platform;

public enum AdFormat
{
    AppOpen,
    Interstitial,
    RewardedVideo,
    RewardedInterstitial,
}

/// <summary>What the player's consent tells the network's mediation partners.</summary>
public sealed record PartnerConsent(bool IsOptedIn, string MessageVersion, bool AllowsBehaviouralAds);

/// <summary>The network that serves the banner and four full-screen formats. It may call back on any thread.</summary>
public interface IMobileAds
{
    /// <summary>Raised with true when the app comes to the foreground, and with false when it leaves.</summary>
    event Action<bool>? AppStateChanged;

    PartnerConsent? Consent { get; set; }

    bool IsChildDirected { get; set; }

    bool IsMuted { get; set; }

    /// <summary>Loads that were asked for earlier wait for this.</summary>
    void Initialize();

    /// <param name="loaded">Gets the ad, or null when the load failed.</param>
    void Load(AdFormat format, string unit, Action<IFullScreenAd?> loaded);

    /// <summary>A banner as wide as the screen, at its foot, which appears once it has loaded.</summary>
    IBannerView CreateBanner(string unit);
}

/// <summary>An ad that can be shown once. Each showing ends in one of the two events.</summary>
public interface IFullScreenAd
{
    event Action? Closed;

    event Action? FailedToShow;

    bool CanShow { get; }

    /// <param name="earned">Runs before <see cref="Closed"/> when a rewarded ad was watched to its end.</param>
    void Show(Action? earned = null);

    void Destroy();
}

public interface IBannerView
{
    /// <summary>In pixels; zero until it has loaded.</summary>
    Vector2 Size { get; }

    /// <param name="loaded">Never runs when the load fails.</param>
    void Load(Action loaded);

    void SetVisible(bool isVisible);

    void Destroy();
}
