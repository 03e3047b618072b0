/*
 * Holds the current level and package, and connects the puzzle's events to the page's handlers.
 * Prepare loads what the page needs, OnWillEnter takes over the parameters, runs Init and then
 * subscribes, and OnWillLeave undoes the subscriptions. Entry, retry and the next level all begin
 * with Init. From there the puzzle reports back through its events, and an attempt ends in another
 * Init or in Leave.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Screens;

/// <summary>The play screen: takes the puzzle controller through a level, from its load to its result.</summary>
public sealed partial class PlayPage : NRPageHandler, IUpdatable
{
    public const string Music = "bgm_ingametheme";

    static readonly string[] playBGs = ["play_bg_0", "play_bg_1", "play_bg_2", "play_bg_3", "play_bg_4", "play_bg_5"];

    PackageData currentPackage = null!;

    /// <summary>Whether this is the level editor's test play.</summary>
    bool isEdit;

    /// <summary>Seconds since the level was loaded, pauses included.</summary>
    float playTime;

    public static int BackgroundCount => playBGs.Length;

    public PuzzleCtrl Puzzle { get; private set; } = null!;

    public LevelData currentLevel { get; private set; } = null!;

    int LevelNumber => currentLevel.levelNumber;

    /// <summary>
    /// Works only from the parameter, because the page's own level fields are not set until
    /// OnWillEnter.
    /// </summary>
    public override void Prepare(object? param)
    {
        var values = (IReadOnlyDictionary<string, object>)param!;
        var level = (LevelData)values["currentLevel"];
        if (!level.IsLoaded)
            ((PackageData)values["currentPackage"]).PrepareLevels(Director.dataSet);
        PrepareBackground(level.levelNumber);
        for (int color = 0; color < ColorCode.ColorCount; color++)
            Stage.Prepare(SpriteManager.GetSprite(BubbleSprites.OfColor(color)));
    }

    public override void OnWillEnter(object? param)
    {
        // The first three keys are always needed, backgroundIndex only for a test play; a missing
        // one throws.
        var values = (IReadOnlyDictionary<string, object>)param!;
        currentPackage = (PackageData)values["currentPackage"];
        currentLevel = (LevelData)values["currentLevel"];
        isEdit = (bool)values["isEdit"];
        // Runs before the page listens, so events raised during this first load do not reach it;
        // LoadLevel therefore sets the counter and slots itself.
        Init();
        // Comes after Init, which has just shown the background that belongs to the level number.
        if (isEdit)
            ShowBackground((int)values["backgroundIndex"]);
        ListenToPuzzle();
        InventoryData.OnChangedItem += OnChangedItem;
    }

    public override void OnWillLeave()
    {
        NRSound.StopBGM(Music, true);
        StopListeningToPuzzle();
        // The event is static, so a handler left on it would keep the page alive and still being
        // called.
        InventoryData.OnChangedItem -= OnChangedItem;
    }

    public void Update()
    {
        playTime += Stage.DeltaTime;
        if (Stage.Input.WasReleased(Key.Escape))
            OnEscape();
    }

    /// <summary>
    /// Each line needs its counterpart in StopListeningToPuzzle, or the handler stays attached
    /// after the page is left.
    /// </summary>
    void ListenToPuzzle()
    {
        Puzzle.onPuzzleClear += OnClear;
        Puzzle.onPuzzleFail += OnFail;
        Puzzle.onRemainCount += OnRemainCount;
        Puzzle.onRemainPlusMinusEffect += moves.ShowChange;
        Puzzle.onMoveLeft += OnMoveLeft;
        Puzzle.onPraise += announcer.OnPraise;
        Puzzle.onClearRemainCount += moves.Show;
        Puzzle.onPuzzleReady += OnPuzzleReady;
        Puzzle.onItemReset += SetItemActive;
        Puzzle.onUseItem += OnUseItem;
        Puzzle.onBoosterFirecracker += announcer.OnBoosterFirecracker;
        Puzzle.onClearAnimation += OnClearAnimation;
        Puzzle.onShowTutorial += ShowTutorial;
        Puzzle.onShowItemTutorial += OnShowItemTutorial;
        Puzzle.onCombo += OnCombo;
    }

    /// <summary>
    /// Removal matches on target and method, so moves and announcer must still be the objects that
    /// were subscribed.
    /// </summary>
    void StopListeningToPuzzle()
    {
        Puzzle.onPuzzleClear -= OnClear;
        Puzzle.onPuzzleFail -= OnFail;
        Puzzle.onRemainCount -= OnRemainCount;
        Puzzle.onRemainPlusMinusEffect -= moves.ShowChange;
        Puzzle.onMoveLeft -= OnMoveLeft;
        Puzzle.onPraise -= announcer.OnPraise;
        Puzzle.onClearRemainCount -= moves.Show;
        Puzzle.onPuzzleReady -= OnPuzzleReady;
        Puzzle.onItemReset -= SetItemActive;
        Puzzle.onUseItem -= OnUseItem;
        Puzzle.onBoosterFirecracker -= announcer.OnBoosterFirecracker;
        Puzzle.onClearAnimation -= OnClearAnimation;
        Puzzle.onShowTutorial -= ShowTutorial;
        Puzzle.onShowItemTutorial -= OnShowItemTutorial;
        Puzzle.onCombo -= OnCombo;
    }

    /// <summary>Begins a fresh attempt at the current level.</summary>
    void Init()
    {
        // Ends what the last attempt left running, such as fireworks or a result waiting for a
        // popup to close, before it can act on the new one.
        StopAllRoutines();
        playTime = 0;
        ShowBackground(PlaceOf(LevelNumber));
        // Repeated for each attempt, so a banner that has gone since the last one no longer takes
        // up room.
        SetUI();
        ResetHud();
        // LoadLevels may leave the level unloaded, so IsLoaded is asked again below; then board
        // and bars are hidden and the popup leads out.
        if (!currentLevel.IsLoaded)
            currentPackage.LoadLevels(Director.dataSet);

        Puzzle.Node.SetActive(currentLevel.IsLoaded);
        hud.SetActive(currentLevel.IsLoaded);
        if (currentLevel.IsLoaded)
            LoadLevel();
        else
            NRPopupManager.Show(nameof(MissingLevelPopup), this, currentLevel, _ => Leave());
    }

    void LoadLevel()
    {
        Director.PlayBGM(Music);
        // Sets the puzzle's unlock flags before the board is loaded with them.
        CheckUnlockItem();
        // Sets the flag that ShowCollectEventPopup reads later, at the end of the start chain.
        SetEvent();
        Puzzle.LoadLevel(currentLevel);
        moves.Show(currentLevel.boardCondition.moveCount);
        SetItemActive();
    }

    /// <summary>
    /// Levels of one package share a picture: level 1 and the package's last level both give 0, the
    /// level after gives 1. With six pictures the seventh package starts again at 0.
    /// </summary>
    static int PlaceOf(int levelNumber) => (levelNumber - 1) / PackageData.LevelsPerPackage % playBGs.Length;

    void PrepareBackground(int levelNumber) => Stage.Prepare(SpriteManager.GetSprite(playBGs[PlaceOf(levelNumber)]));

    void ShowBackground(int index) => background.Sprite = SpriteManager.GetSprite(playBGs[index]);

    /// <summary>Goes back to where the player came from.</summary>
    void Leave()
    {
        // The level list is given the current level's number, which after the last level of the
        // game is still the one just played.
        if (isEdit)
            NRPageManager.Change("EditPage");
        else
            NRPageManager.Change("LevelPage", LevelNumber);
    }
}
