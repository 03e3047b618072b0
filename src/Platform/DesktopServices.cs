using System.Globalization;

namespace PrismDrift.Platform;

/// <summary>What the command line may choose. Null stands for the default.</summary>
public sealed record DesktopOptions(
    string AssetsFolder, string? DataFolder = null, string? SettingsFile = null, bool IsDevelopment = false);

/// <summary>The real services of a game on this computer. Disposing them waits for the writes under way.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>How long quitting waits for the analytics events still being written, as a stuck disk may never take them.</summary>
    static readonly TimeSpan AnalyticsGrace = TimeSpan.FromSeconds(2);

    readonly DataFolder folder;
    readonly DesktopNotifications notifications;
    readonly BackgroundQueue analyticsQueue;
    readonly TimeProvider clock;
    readonly ILog log;

    /// <param name="shippedSettings">The path of the settings.json that comes with the program.</param>
    /// <param name="files">The disk, unless a test hands in one that misbehaves.</param>
    /// <exception cref="CannotStartException">The settings, the data folder or a file in it cannot be used.</exception>
    public DesktopServices(
        DesktopOptions options, string shippedSettings, TimeProvider clock, ILog log, IFileSystem? files = null)
    {
        (this.clock, this.log) = (clock, log);
        var settings = SettingsFile.Load(shippedSettings, options.SettingsFile);
        folder = new DataFolder(options.DataFolder ?? DataFolder.DefaultPath);
        var storage = new Storage(folder.FullPath, files ?? new DiskFileSystem(), new BackgroundQueue(log), log);
        var preferences = OpenPreferences(storage);
        var launcher = new ProcessLauncher();
        var device = new ThisComputer(CultureInfo.CurrentCulture, log);
        var ads = new AdSupply(settings.Ads, new BackgroundQueue(log));
        notifications = new DesktopNotifications(clock, launcher);
        analyticsQueue = new BackgroundQueue(log);

        Services = new GameServices
        {
            Settings = settings,
            AssetsFolder = options.AssetsFolder,
            Storage = storage,
            Preferences = preferences,
            Bridge = new DeviceBridge(device, notifications, settings),
            Links = new SystemLinks(options.AssetsFolder, launcher, log),
            Analytics = new FileAnalytics(settings.AnalyticsFile, storage, analyticsQueue, device, clock),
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
        if (!analyticsQueue.Drain(AnalyticsGrace, clock))
            log.Warning($"The last analytics events were dropped: {Services.Settings.AnalyticsFile} took no more.");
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
