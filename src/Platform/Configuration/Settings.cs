namespace PrismDrift.Platform;

/// <summary>Every address, key and unit id of the outside services, as settings.json gives them.</summary>
public sealed record Settings
{
    /// <summary>The address that stands for the privacy page in the assets folder.</summary>
    public const string ShippedPrivacyPage = "privacy.html";

    public required string ApplicationId { get; init; }

    /// <summary>Where the game is rated and updated; with "" the player is offered neither.</summary>
    public required string StorePage { get; init; }

    public required string PrivacyPage { get; init; }

    public required string KoreanPrivacyPage { get; init; }

    /// <summary>Where feedback is mailed to; with "" the player is asked for none.</summary>
    public required string SupportAddress { get; init; }

    public required string NotificationPluginClass { get; init; }

    /// <summary>The web address or the file of the remote configuration; "" for none.</summary>
    public required string RemoteConfig { get; init; }

    public required string AnalyticsKey { get; init; }

    /// <summary>The file that analytics events are appended to; "" drops them.</summary>
    public required string AnalyticsFile { get; init; }

    /// <summary>When false, no ad ever loads.</summary>
    public required bool Ads { get; init; }

    public required string VideoNetworkGameId { get; init; }

    public required string AppOpenAdUnit { get; init; }

    public required AdUnits AdUnits { get; init; }

    /// <summary>The units that a development build asks for.</summary>
    public required AdUnits SampleAdUnits { get; init; }
}

public sealed record AdUnits(string Banner, string Interstitial, string RewardedVideo, string RewardedInterstitial);
