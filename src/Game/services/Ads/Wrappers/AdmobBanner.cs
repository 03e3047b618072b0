/*
 * Wraps one banner view: Request replaces it and starts its load, Show and Hide only toggle it,
 * and Destroy lets it go.
 */
using PrismDrift.Platform;

namespace PrismDrift.Services;

public sealed class AdmobBanner
{
    IBannerView? banner;

    public bool isLoaded { get; private set; }

    public void Request(bool _isDebugBuild)
    {
        Destroy();
        var units = _isDebugBuild ? Runtime.Settings.SampleAdUnits : Runtime.Settings.AdUnits;
        banner = Runtime.Services.MobileAds.CreateBanner(units.Banner);
        isLoaded = false;
        banner.Load(() => MainThreadDispatcher.Dispatch(() => isLoaded = true));
    }

    public void Show() => banner?.SetVisible(true);

    public void Hide() => banner?.SetVisible(false);

    /// <summary>
    /// Zero without a banner, which makes AdPolicy.GetBannerHeightInPixel fall back to its usual
    /// height.
    /// </summary>
    public float GetBannerWidth() => banner?.Size.X ?? 0;

    public float GetBannerHeight() => banner?.Size.Y ?? 0;

    public void Destroy()
    {
        banner?.Destroy();
        banner = null;
    }
}
