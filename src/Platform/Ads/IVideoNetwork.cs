namespace PrismDrift.Platform;

public enum AdShowCompletionState
{
    SKIPPED,
    COMPLETED,
    UNKNOWN,
}

/// <summary>The network that serves videos by placement. It may call its listeners on any thread.</summary>
public interface IVideoNetwork
{
    const string VideoPlacement = "video";
    const string RewardedPlacement = "rewardedVideo";

    /// <summary>Until this has completed, every load fails.</summary>
    /// <param name="completed">Never runs when the initialisation fails.</param>
    void Initialize(string gameId, bool testMode, Action completed);

    void Load(string placementId, IVideoListener listener);

    void Show(string placementId, IVideoListener listener);
}

public interface IVideoListener
{
    void OnAdLoaded(string placementId);

    void OnFailedToLoad();

    void OnShowFailure();

    void OnShowComplete(AdShowCompletionState state);
}
