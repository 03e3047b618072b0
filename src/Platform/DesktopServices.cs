using System.Globalization;

namespace PrismDrift.Platform;

/// <summary>What the command line may choose. Null stands for the default.</summary>
public sealed record DesktopOptions(
    string AssetsFolder, string? DataFolder = null, string? SettingsFile = null, bool IsDevelopment = false);

/// <summary>The real services of a game on this computer. Disposing them waits for the writes under way.</summary>
public sealed class DesktopServices : IDisposable
{
    readonly DataFolder folder;
    readonly DesktopNotifications notifications;

    /// <param name="shippedSettings">The path of the settings.json that comes with the program.</param>
    /// <exception cref="CannotStartException">The settings, the data folder or a file in it cannot be used.</exception>
    public DesktopServices(DesktopOptions options, string shippedSettings, TimeProvider clock, ILog log)
    {
        var settings = SettingsFile.Load(shippedSettings, options.SettingsFile);
        folder = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath);
        var storage = new Storage(folder.FullPath, new DiskFileSystem(), new BackgroundQueue(log), log);
        var preferences = OpenPreferences(storage);
        var launcher = new ProcessLauncher();
        var device = new ThisComputer(CultureInfo.CurrentCulture, log);
        var ads = new AdSupply(settings.Ads, new BackgroundQueue(log));
        notifications = new DesktopNotifications(clock, launcher);

        Services = new GameServices
        {
            Settings = settings,
            AssetsFolder = options.AssetsFolder,
            Storage = storage,
            Preferences = preferences,
            Bridge = new DeviceBridge(device, notifications, settings),
            Links = new SystemLinks(options.AssetsFolder, launcher, log),
            Analytics = new FileAnalytics(settings.AnalyticsFile, storage, device, clock),
            MobileAds = new HouseMobileAds(ads),
            VideoNetwork = new HouseVideoNetwork(ads),
            RemoteConfig = new RemoteConfig(IConfigSource.At(settings.RemoteConfig), storage, clock),
            Culture = CultureInfo.CurrentCulture,
            IsDevelopment = options.IsDevelopment,
        };
    }

    public GameServices Services { get; }

    public void Dispose()
    {
        notifications.Dispose();
        Services.Storage.Queue.Drain();
        folder.Dispose();
    }

    PreferenceStore OpenPreferences(Storage storage)
    {
        try
        {
            return new PreferenceStore(storage);
        }
        catch (CannotStartException)
        {
            folder.Dispose();
            throw;
        }
    }
}
