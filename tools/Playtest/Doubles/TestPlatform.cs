using System.Globalization;
using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>
/// The world outside a game that has no window: no disk, no network and no other thread. It outlives the game, so a second
/// game made from the same platform is a restart.
/// </summary>
public sealed class TestPlatform
{
    IFileSystem? fileSystem;

    public const string DataFolder = "data";

    public static string ShippedSettingsPath { get; } = Path.Combine(Repository.Root, "src", "Desktop", SettingsFile.Name);

    public static Settings ShippedSettings { get; } = SettingsFile.Load(ShippedSettingsPath);

    /// <summary>At first the shipped ones with the two links filled in, so that every button is there to be clicked.</summary>
    public Settings Settings { get; set; } =
        ShippedSettings with { StorePage = "https://prismdrift.example/voyage", SupportAddress = "support@prismdrift.example" };

    public string AssetsFolder { get; set; } = Repository.Assets;

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public bool IsDevelopment { get; set; }

    public bool HasBridge { get; set; } = true;

    public MemoryFileSystem Files { get; } = new();

    /// <summary>What the game reads and writes its files through: <see cref="Files"/>, unless a test puts the disk there.</summary>
    public IFileSystem FileSystem
    {
        get => fileSystem ?? Files;
        set => fileSystem = value;
    }

    /// <summary>The data folder within <see cref="FileSystem"/>.</summary>
    public string Folder { get; set; } = DataFolder;

    public InlineQueue Queue { get; } = new();

    public ScriptedDevice Device { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingLinks Links { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public ScriptedAds Ads { get; } = new();

    /// <summary>The JSON object that the remote configuration answers, in place of what the settings name.</summary>
    public string? RemoteConfig { get; set; }

    /// <summary>How long that answer takes, by the game's clock.</summary>
    public TimeSpan RemoteConfigDelay { get; set; }

    /// <summary>The key of a file of the data folder in <see cref="Files"/>.</summary>
    public static string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    public Storage CreateStorage(ILog log) => new(Folder, FileSystem, Queue, log);

    /// <summary>The services of one run of the game.</summary>
    public GameServices CreateServices(ILog log, TimeProvider? clock = null)
    {
        var storage = CreateStorage(log);
        clock ??= new ManualClock();
        var config = RemoteConfig == null
            ? IConfigSource.At(Settings.RemoteConfig)
            : new ServedConfig(RemoteConfig, RemoteConfigDelay, clock);
        Ads.IsOn = Settings.Ads;
        return new GameServices
        {
            Settings = Settings,
            AssetsFolder = AssetsFolder,
            Storage = storage,
            Preferences = new PreferenceStore(storage),
            Bridge = HasBridge ? new DeviceBridge(Device, Notifications, Settings) : null,
            Links = Links,
            Analytics = Analytics,
            MobileAds = new HouseMobileAds(Ads),
            VideoNetwork = new HouseVideoNetwork(Ads),
            RemoteConfig = new RemoteConfig(config, storage, clock),
            Culture = Culture,
            IsDevelopment = IsDevelopment,
        };
    }
}
