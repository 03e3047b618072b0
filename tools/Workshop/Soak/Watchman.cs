/*
 * Checks a running game and throws a PlaytestException when a rule is broken, which ends that soak
 * game as a fault. Watch must be called for each launch: it drops what belonged to the last run
 * and hooks AfterFrame to the new one. AfterFrame makes the quick checks on every frame, while
 * SoakGame calls Inspect between its steps. Both the puzzle's events and Inspect feed starsEarned,
 * which outlives restarts and so shows up stars lost from a save.
 */
using System.Text.RegularExpressions;
using PrismDrift.Playtest;
using PrismDrift.Puzzle;
using PrismDrift.Screens;
using PrismDrift.Services;
using PrismDrift.Tutorial;

namespace PrismDrift.Workshop;

/// <summary>Fails a soak for what must never happen, and counts what does. It remembers the stars across restarts.</summary>
sealed partial class Watchman(Reach reach)
{
    /// <summary>
    /// By level number, the fewest stars that the level must still have at the next Inspect.
    /// </summary>
    readonly Dictionary<int, int> starsEarned = [];
    /// <summary>
    /// The overlays that were live when last looked at. Add returns true only for a newcomer, so an
    /// overlay that stays open for 100 frames counts once.
    /// </summary>
    readonly HashSet<Component> open = [];
    /// <summary>
    /// Empty until the first frame with a page, which is how AfterFrame knows to call
    /// GetAcquainted.
    /// </summary>
    List<Component> overlays = [];
    TestGame game = null!;

    /// <summary>The attempt that has been won and has yet to be given its stars.</summary>
    ScoreInfo? win;

    public static bool IsOverlay(Component component) => component is NRPopupHandler or TutorialPopup or TipCard or RewardBox;

    public void Watch(TestGame launched)
    {
        (game, overlays, win) = (launched, [], null);
        open.Clear();
        game.Stepped += AfterFrame;
    }

    /// <summary>The checks that are too slow for every frame.</summary>
    public void Inspect()
    {
        if (game.Page() == null)
            return;

        foreach (var level in Director.levels)
        {
            int earned = starsEarned.GetValueOrDefault(level.levelNumber);
            if (level.StarCount < earned)
                throw new PlaytestException($"Level {level.levelNumber} had {earned} stars and now has {level.StarCount}.");
            starsEarned[level.levelNumber] = level.StarCount;
        }

        if (game.Texts().Find(NegativeNumber().IsMatch) is { } text)
            throw new PlaytestException($"The screen shows \"{text}\".");
    }

    /// <summary>
    /// The sign must open the text or follow a space, colon, slash or x: "x-3" matches, while "3-4"
    /// does not.
    /// </summary>
    [GeneratedRegex(@"(^|[\s:/x])[-\u2212]\d")]
    private static partial Regex NegativeNumber();

    void AfterFrame()
    {
        // Comes before the page check, so that a BUG event is also caught while the game loads.
        CheckEvents();
        if (game.Page() == null)
            return;
        if (overlays.Count == 0)
            GetAcquainted();
        CheckCounts();
        CheckPage();
        // A card found below is counted one frame later, since the list must not grow while this
        // loop walks it.
        foreach (var overlay in overlays)
        {
            if (!overlay.IsLive)
                open.Remove(overlay);
            else if (open.Add(overlay))
                reach.Add(overlay.GetType().Name);
        }

        // The ads come only with the player's consent.
        if (game.Stage.Modal?.Get<TipCard>() is { } card && !overlays.Contains(card))
            overlays.Add(card);
    }

    void GetAcquainted()
    {
        overlays = game.Stage.Root.GetAll<Component>(includeInactive: true).FindAll(IsOverlay);
        // A count of 0 enters the overlay in the report even if it never opens.
        foreach (var overlay in overlays)
            reach.Add(overlay.GetType().Name, 0);

        var puzzle = game.Stage.Root.GetAll<PuzzleCtrl>(includeInactive: true).Single();
        puzzle.onPuzzleFail += _ => reach.Add("levels failed");
        puzzle.onUseItem += _ => reach.Add("boosters fired");
        // From here until onPuzzleClear, CheckPage demands that the page still holds this very
        // score.
        puzzle.onClearAnimation += () => win = puzzle.scoreInfo;
        puzzle.onPuzzleClear += score =>
        {
            win = null;
            reach.Add("levels cleared");
            int level = puzzle.currentLevel.levelNumber;
            // A win is worth one star at least, and a poorer replay does not lower the mark.
            starsEarned[level] = Math.Max(starsEarned.GetValueOrDefault(level), Math.Max(score.star, 1));
        };
    }

    void CheckEvents()
    {
        var analytics = game.Platform.Analytics;
        if (analytics.Events.Find(recorded => recorded.Name == "BUG") is { } bug)
            throw new PlaytestException("A BUG event: " + FlurryHelper.ConvertDictionaryToString(bug.Parameters));
        analytics.Events.Clear();
    }

    void CheckPage()
    {
        var page = game.Page() as PlayPage;
        // On the map page is null, which differs from win too, so leaving the level fails as well.
        if (win != null && page?.Puzzle.scoreInfo != win)
            throw new PlaytestException("A level was won and then left without its stars.");
        if (page == null && open.FirstOrDefault(BelongsToALevel) is { } stray)
            throw new PlaytestException($"{stray.GetType().Name} is open over the map.");

        static bool BelongsToALevel(Component overlay) =>
            overlay is ReadyPopup or PausePopup or ContinuePopup or FailPopup or ClearPopup or RewardedVideoPopup;
    }

    void CheckCounts()
    {
        foreach (string item in ItemId.Boosters.Prepend(ItemId.Coin))
            CheckCount(item, InventoryData.GetItemCount(item));
        CheckCount("the event's treats", UserData.EventCollectCount);
        if (game.Page() is PlayPage page)
            CheckCount("the moves", page.Puzzle.RemainCount);
    }

    static void CheckCount(string what, int count)
    {
        if (count < 0)
            throw new PlaytestException($"The count of {what} is {count}.");
    }
}
