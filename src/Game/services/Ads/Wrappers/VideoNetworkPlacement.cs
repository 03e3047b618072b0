using PrismDrift.Platform;

namespace PrismDrift.Services;

/// <summary>One placement of the video network. It brings everything that the network reports to the main thread.</summary>
public abstract class VideoNetworkPlacement(string placement) : Component, IVideoListener
{
    Action<AdShowCompletionState>? completeCallback;

    /// <summary>Stays true after a video until the load of the next has ended.</summary>
    public bool isLoaded { get; protected set; }

    protected static IVideoNetwork Network => Runtime.Services.VideoNetwork;

    public void LoadAd()
    {
        isLoaded = false;
        Network.Load(placement, this);
    }

    void IVideoListener.OnAdLoaded(string placementId) =>
        MainThreadDispatcher.Dispatch(() => isLoaded |= placementId == placement);

    void IVideoListener.OnFailedToLoad() => MainThreadDispatcher.Dispatch(() => isLoaded = false);

    void IVideoListener.OnShowFailure() => MainThreadDispatcher.Dispatch(() =>
    {
        isLoaded = false;
        Complete(AdShowCompletionState.UNKNOWN);
    });

    void IVideoListener.OnShowComplete(AdShowCompletionState state) => MainThreadDispatcher.Dispatch(() =>
    {
        Complete(state);
        Network.Load(placement, this);
    });

    protected void Show(Action<AdShowCompletionState> callback)
    {
        // A second show before the first is answered would take the first caller's answer.
        if (completeCallback != null)
        {
            callback(AdShowCompletionState.UNKNOWN);
            return;
        }

        completeCallback = callback;
        Network.Show(placement, this);
    }

    void Complete(AdShowCompletionState state)
    {
        var callback = completeCallback;
        completeCallback = null;
        Stage.Guard(() => callback?.Invoke(state));
    }
}

public sealed class VideoNetworkVideo() : VideoNetworkPlacement(IVideoNetwork.VideoPlacement)
{
    public void ShowVideoAd(Action<AdShowCompletionState> callback) => Show(callback);
}

public sealed class VideoNetworkRewardedVideo() : VideoNetworkPlacement(IVideoNetwork.RewardedPlacement)
{
    /// <summary>Starts the whole network, for both placements.</summary>
    public void InitAd()
    {
        isLoaded = false;
        Network.Initialize(Runtime.Settings.VideoNetworkGameId, testMode: Runtime.IsDevelopment,
            () => MainThreadDispatcher.Dispatch(AdManagerInterface.LoadVideoNetworkAds));
    }

    public void ShowRewardedAd(Action<AdShowCompletionState> callback) => Show(callback);
}
