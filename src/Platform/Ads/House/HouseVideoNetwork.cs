namespace PrismDrift.Platform;

/// <summary>Serves the game's own tip cards as videos, the same ones in test mode.</summary>
public sealed class HouseVideoNetwork(IAdSupply supply) : IVideoNetwork
{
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
            loaded.Add(placementId);
            supply.Report(() => listener.OnAdLoaded(placementId));
        }
        else
        {
            supply.Report(listener.OnFailedToLoad);
        }
    }

    public void Show(string placementId, IVideoListener listener)
    {
        if (!loaded.Remove(placementId) || IAdScreen.Current.IsShowingCard || !supply.Shows(placementId))
        {
            supply.Report(listener.OnShowFailure);
            return;
        }

        IAdScreen.Current.ShowCard(placementId == IVideoNetwork.RewardedPlacement, ranToEnd => supply.Report(() =>
            listener.OnShowComplete(ranToEnd ? AdShowCompletionState.COMPLETED : AdShowCompletionState.SKIPPED)));
    }
}
