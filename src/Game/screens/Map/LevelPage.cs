using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>The level map. Its parameter is the number of the level to scroll to, or <see cref="LastOpened"/>.</summary>
public sealed partial class LevelPage : NRPageHandler, IUpdatable
{
    public const int LastOpened = -1;
    public const string Music = "bgm_maintheme";

    /// <summary>A level has been chosen, and no other can be until the next entry.</summary>
    bool isClick;

    public override void Prepare(object? param)
    {
        int level = param is int number and not LastOpened ? number : Director.GetLastOpenedLevel().levelNumber;
        Stage.Prepare(MapPicture(Math.Max(level - OutOfSightBelow, 0) / PackageData.LevelsPerPackage));
        Stage.Prepare(MapPicture((level + OutOfSightAbove) / PackageData.LevelsPerPackage));
    }

    public override void OnWillEnter(object? param)
    {
        Director.PlayBGM(Music);
        PlaceBars();
        Refresh((int)param!);
        Level.OnClick += OnClickLevel;
        InventoryData.OnChangedItem += OnChangedItem;

        ShowDailyQuestPopup();
        SetEvent();
        CheckVersion();
        SetWeekendPack();
        SetStarterPack();
        SetAchievementNoti();
    }

    public override void OnWillLeave()
    {
        NRSound.StopBGM(Music);
        Level.OnClick -= OnClickLevel;
        InventoryData.OnChangedItem -= OnChangedItem;
        StopAllRoutines();
    }

    /// <summary>Draws the player's progress afresh, and scrolls to a level.</summary>
    public void Refresh(int lastLevel)
    {
        isClick = false;
        coinCount.Show(InventoryData.GetItemCount(ItemId.Coin));
        starCount.Show(LevelManager.Packages.Sum(package => package.TotalStarCount));
        SetDailyQuest();
        SetNavigator();
        ScrollTo(lastLevel == LastOpened ? lastOpenedLevel : lastLevel);
    }

    public void Update()
    {
        if (Stage.Input.WasReleased(Key.Escape) && IsUndisturbed)
            OpenByButton(nameof(QuitPopup));
    }

    static bool IsUndisturbed => !NRPageManager.IsPlayingTransition && NRPopupManager.CurrentPopup == null;

    void OnChangedItem(string itemId, int count) => coinCount.Show(InventoryData.GetItemCount(ItemId.Coin));

    void OnClickLevel(PackageData package, LevelData level)
    {
        if (isClick)
            return;
        isClick = true;
        Director.PlayLevel(package, level);
    }

    /// <summary>Opens a popup unless it is open already.</summary>
    void Open(string popup, Action? onClose = null, object? param = null)
    {
        if (!NRPopupManager.IsOpenedPopup(popup))
            NRPopupManager.Show(popup, this, param, _ => onClose?.Invoke());
    }
}
