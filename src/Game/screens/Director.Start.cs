using PrismDrift.Board;
using PrismDrift.Progression;
using PrismDrift.Services;

namespace PrismDrift.Screens;

public sealed partial class Director
{
    public const string FirstPageNotice = "The first page is shown.";

    const float DragThresholdInches = 0.5f / 2.54f;
    const int TweenCapacity = 2000;
    const int SequenceCapacity = 500;
    const string DataSetKey = "DataSet";

    readonly CriticalPath start = new("The game could not start: ");

    protected override void Awake() => Runtime.Analytics.IsCollectionEnabled = true;

    /// <summary>
    /// A failure of the start sequence or of the first page's entry would leave a window that waits for ever on a page that
    /// never comes, so until that page takes input it ends the game with one line instead, every time until its cause is
    /// mended. Whatever else fails meanwhile, such as a picture or a handler, is only logged.
    /// </summary>
    protected override void Start() => Stage.RunOn(start, RunStartSequence);

    void RunStartSequence()
    {
        Stage.Pointer.DragThreshold = (int)(Stage.ScreenDpi * DragThresholdInches);
        Stage.Tweens.Reserve(TweenCapacity, SequenceCapacity);
        (flurryHelper, dataManager, objLoadingAd) = (Node.Get<FlurryHelper>()!, Node.Get<DataManager>()!, loadingAd.Node);
        if (!LoadData())
            return;

        SetNotchHeight();
        ListenToLifecycle();
        InventoryData.OnChangedItem += OnChangedItem;
        ClaimedRewards.PayUnpaid();
        AdsInit();
        MarkFirstRun();
        (installVersion, isColorblindnessmode) = (UserData.InstallVersion, UserData.IsColorblindnessMode);
        NRPageManager.Transition = transition;
        if (!SetLevels())
            return;

        RemoteConfigCustom.Init();
        StartRoutine(CoWaitRemoteSync());
        Stage.IsBusy = false;
        AchievementMigration();

        // Reading every level leaves its garbage, and the first page's pictures would be made on top of it.
        Stage.TidyUp();
        StartRoutine(CoCloseStart(OpenFirstPage()));
        StartRoutine(CoNoteFirstPage());
        SetNotification();
    }

    void SetNotchHeight()
    {
        float height = Stage.ScreenSize.Y;
        float unitsPerPixel = Stage.PortraitScreen.Y / height;
        float highestFoot = Stage.ScreenCutouts.Select(cutout => cutout.Min.Y).Append(0).Max();
        float lowestTop = Stage.ScreenCutouts.Select(cutout => cutout.Max.Y).Append(height).Min();
        notchTopHeight = highestFoot > 0 ? unitsPerPixel * (height - highestFoot) : 0;
        notchBottomHeight = lowestTop < height ? unitsPerPixel * lowestTop : 0;
    }

    static void MarkFirstRun()
    {
        if (!UserData.IsFirstRun)
            return;
        isFirstRun = true;
        UserData.IsFirstRun = false;
        UserData.InstallVersion = NativeInterface.GetBundleVersion();

        // All three, so that from now on a record missing from the folder is one that was lost, and is said to be.
        dataManager.SaveAll();
    }

    /// <summary>
    /// Numbers the levels of every episode, once in a run. When there are none, ends the game and answers false.
    /// </summary>
    internal bool SetLevels()
    {
        if (levels.Count > 0)
            return true;

        dataSet = PackageData.DefaultDataSet;
        Runtime.Prefs.SetString(DataSetKey, dataSet);
        Runtime.Prefs.Save();
        foreach (var (index, package) in LevelManager.Packages.Index())
        {
            package.index = index;
            package.InitLevelDatas();
            levels.AddRange(package.Levels);
        }

        if (levels.Count == 0)
        {
            string fault = LevelManager.PackagesFault!;
            Stage.Abort($"{fault}{(fault.EndsWith('.') ? "" : ".")} Install the game again; your progress is safe.");
        }
        return levels.Count > 0;
    }

    /// <summary>Closes the path in the very step in which the first page takes input, since a waiter goes on at once.</summary>
    IEnumerator<Wait> CoCloseStart(Routine firstPageEntry)
    {
        yield return Wait.For(firstPageEntry);
        start.Close();
    }

    static IEnumerator<Wait> CoNoteFirstPage()
    {
        yield return Wait.EndOfFrame;
        Log.Info(FirstPageNotice);
    }

    Routine OpenFirstPage()
    {
        if (FirstPage != null)
            return NRPageManager.Change(FirstPage.Node.Name);
        if (IsLevelCleared(1))
            return NRPageManager.Change(nameof(LevelPage), LevelPage.LastOpened);
        return PlayLevel(LevelManager.Packages[0], levels[0]);
    }
}
