using PrismDrift.Platform;

namespace PrismDrift.Services;

/// <summary>Holds one full-screen ad of the mobile-ads network, and brings its reports to the main thread.</summary>
public abstract class AdmobFullScreen(AdFormat format, string unitID, string test_unitID)
{
    IFullScreenAd? ad;
    Action? closeCallback;
    bool isDebugBuild;

    // Only the answer to the latest request counts, or a slow one would bring back an ad that was destroyed.
    int requests;

    protected bool HoldsAd => ad != null;

    protected virtual bool CanShow => ad is { CanShow: true };

    public void Request(bool _isDebugBuild)
    {
        isDebugBuild = _isDebugBuild;
        LoadAd();
    }

    /// <summary>Replaces the held ad. A load that fails is not tried again until someone asks.</summary>
    public void LoadAd()
    {
        Destroy();
        int request = requests;
        Runtime.Services.MobileAds.Load(format, isDebugBuild ? test_unitID : unitID, loaded => MainThreadDispatcher.Dispatch(() =>
        {
            if (request != requests)
                loaded?.Destroy();
            else if (loaded != null)
                Hold(loaded);
        }));
    }

    public void Destroy()
    {
        requests++;
        ad?.Destroy();
        ad = null;
    }

    /// <summary>The callback runs once: when the ad has closed or failed, or at once when there is none to show.</summary>
    protected void Show(Action? callback, Action? earned = null)
    {
        if (!CanShow)
        {
            callback?.Invoke();
            return;
        }

        closeCallback = callback;
        ad!.Show(() => MainThreadDispatcher.Dispatch(earned));
    }

    protected void DropCloseCallback() => closeCallback = null;

    protected virtual void OnLoaded() { }

    protected abstract void OnClosed();

    protected virtual void OnFailedToShow() { }

    void Hold(IFullScreenAd loaded)
    {
        ad = loaded;
        ad.Closed += () => End(OnClosed);
        ad.FailedToShow += () => End(OnFailedToShow);
        OnLoaded();
    }

    void End(Action followUp) => MainThreadDispatcher.Dispatch(() =>
    {
        var callback = closeCallback;
        closeCallback = null;
        Stage.Current.Guard(callback);
        followUp();
    });
}
