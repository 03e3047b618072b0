namespace PrismDrift.Platform;

/// <summary>Serves the game's own tip cards as videos, the same ones in test mode.</summary>
public sealed class HouseVideoNetwork(IAdSupply supply) : IVideoNetwork
{
    // Filled as the loads are reported, so from the thread that reports them.
    readonly HashSet<string> loaded = [];
    bool isInitialized;

    public void Initialize(string gameId, bool testMode, Action completed)
    {
        isInitialized = supply.Loads(gameId);
        if (isInitialized)
            supply.Report(completed);
    }

    public void Load(string placementId, IVideoListener listener)
    {
        if (isInitialized && supply.Loads(placementId))
        {
            // Like a real network's, a video can be shown only once its load has been reported.
            supply.Report(() =>
            {
                lock (loaded)
                    loaded.Add(placementId);
                listener.OnAdLoaded(placementId);
            });
        }
        else
        {
            supply.Report(listener.OnFailedToLoad);
        }
    }

    public void Show(string placementId, IVideoListener listener)
    {
        bool isLoaded;
        lock (loaded)
            isLoaded = loaded.Remove(placementId);
        if (!isLoaded || IAdScreen.Current.IsShowingCard || !supply.Shows(placementId))
        {
            supply.Report(listener.OnShowFailure);
            return;
        }

        IAdScreen.Current.ShowCard(placementId == IVideoNetwork.RewardedPlacement, ranToEnd => supply.Report(() =>
            listener.OnShowComplete(ranToEnd ? AdShowCompletionState.COMPLETED : AdShowCompletionState.SKIPPED)));
    }
}
