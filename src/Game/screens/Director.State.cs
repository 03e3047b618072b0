using PrismDrift.Board;

namespace PrismDrift.Screens;

public sealed partial class Director
{
    /// <summary>Every level in play order: entry n - 1 is level n.</summary>
    public static List<LevelData> levels => Shared.levels;

    public static DataManager dataManager { get => Shared.dataManager; set => Shared.dataManager = value; }

    public static FlurryHelper flurryHelper { get => Shared.flurryHelper; set => Shared.flurryHelper = value; }

    public static TextMeshEx textMeshEx => TextMeshEx.instance;

    /// <summary>The overlay that is shown around full-screen ads.</summary>
    public static Node objLoadingAd { get => Shared.objLoadingAd; set => Shared.objLoadingAd = value; }

    /// <summary>Whether this run is the first since the game was installed.</summary>
    public static bool isFirstRun { get => Shared.isFirstRun; set => Shared.isFirstRun = value; }

    /// <summary>The version that was first run.</summary>
    public static string installVersion { get => Shared.installVersion; set => Shared.installVersion = value; }

    public static bool isColorblindnessmode { get => Shared.isColorblindnessmode; set => Shared.isColorblindnessmode = value; }

    /// <summary>The letter that the names of the episode files begin with.</summary>
    public static string dataSet { get => Shared.dataSet; set => Shared.dataSet = value; }

    /// <summary>Counted in this run only, as is the next.</summary>
    public static int interstitialCount { get => Shared.interstitialCount; set => Shared.interstitialCount = value; }

    public static int rewardedInterstitialCount
    {
        get => Shared.rewardedInterstitialCount;
        set => Shared.rewardedInterstitialCount = value;
    }

    /// <summary>The insets of the screen's cut-outs, on a screen 1136 units high.</summary>
    public static float notchTopHeight { get => Shared.notchTopHeight; set => Shared.notchTopHeight = value; }

    public static float notchBottomHeight { get => Shared.notchBottomHeight; set => Shared.notchBottomHeight = value; }

    /// <summary>Whether a seasonal collect event is running.</summary>
    public static bool isCollectEvent { get => Shared.isCollectEvent; set => Shared.isCollectEvent = value; }

    /// <summary>Whether the map has already looked for a newer version in this run.</summary>
    public static bool isCheckVersion { get => Shared.isCheckVersion; set => Shared.isCheckVersion = value; }

    public static bool isSpecialSale { get => Shared.isSpecialSale; set => Shared.isSpecialSale = value; }

    public static DateTime specialSaleEndDate { get => Shared.specialSaleEndDate; set => Shared.specialSaleEndDate = value; }

    /// <summary>When the game last went to the background.</summary>
    public static DateTime pauseTime { get => Shared.pauseTime; private set => Shared.pauseTime = value; }

    static SharedState Shared => Stage.Current.State<SharedState>();

    sealed class SharedState
    {
        public readonly List<LevelData> levels = [];
        public DataManager dataManager = null!;
        public FlurryHelper flurryHelper = null!;
        public Node objLoadingAd = null!;
        public bool isFirstRun;
        public string installVersion = "";
        public bool isColorblindnessmode;
        public string dataSet = "";
        public int interstitialCount;
        public int rewardedInterstitialCount;
        public float notchTopHeight;
        public float notchBottomHeight;
        public bool isCollectEvent;
        public bool isCheckVersion;
        public bool isSpecialSale;
        public DateTime specialSaleEndDate;
        public DateTime pauseTime;
    }
}
