/*
 * Shows the tutorial of a level and step, and carries out what it taught once it closes.
 * ShowTutorial holds the shooter and points at the targets; OnCloseTutorial gives the shooter
 * back, swaps the balls or hands over a booster, then holds it again for the popups from
 * ShowDailyQuest on. The held state lives in tempShooterState, which the start chain shares, so
 * each hold needs its release.
 */
using PrismDrift.Puzzle;
using PrismDrift.Tutorial;

namespace PrismDrift.Screens;

public sealed partial class PlayPage
{
    const int LastHintedLevel = 5;
    const int TutorialGift = 2;

    /// <summary>The booster that a tutorial's arrow points at, if any.</summary>
    static Booster? TaughtBy(TutorialInfo.Tutorial row) =>
        Booster.All.FirstOrDefault(booster => booster.Item.Equals(row.arrowType, StringComparison.OrdinalIgnoreCase));

    void ShowTutorial(int step)
    {
        // A second hold would overwrite the saved state with None.
        if (tutorial.Node.IsActive)
            return;

        if (isEdit || TutorialInfo.GetTutorial(LevelNumber, step) is not { } row)
        {
            // With nothing to teach, the shooter is set ready at once; a test play always takes
            // this way.
            Puzzle.shooterState = ShooterState.Stay;
            ShowHandHint();
            return;
        }

        HoldShooter();
        tutorial.Node.SetActive(true);
        tutorial.Show(row, TargetsOf(row), OnCloseTutorial);
    }

    /// <summary>
    /// Missing points give an empty array, and an arrow type that matches nothing gives null.
    /// </summary>
    Node[]? TargetsOf(TutorialInfo.Tutorial row) => row.arrowType switch
    {
        "point" => [.. Puzzle.GetGridPointsObjects(row.points ?? [])],
        "switch" => [boxTutorialPosition],
        _ => TaughtBy(row) is { } booster ? [slots[booster].Node] : null,
    };

    void HideTutorial()
    {
        tutorial.Node.SetActive(false);
        tutorial.Inactive();
    }

    void OnCloseTutorial(TutorialInfo.Tutorial row)
    {
        HideTutorial();
        // A saved None would keep the shooter held for good, so it is taken as Stay.
        Puzzle.shooterState = tempShooterState == ShooterState.None ? ShooterState.Stay : tempShooterState;
        if (Puzzle.shooterState != ShooterState.Stay)
            Log.Error($"error {Puzzle.shooterState}");

        // Done before HoldShooter below, so the state saved there includes what the swap or the
        // booster changed.
        if (row.arrowType == "switch")
            Puzzle.BallChange();
        else if (TaughtBy(row) is { } booster)
            HandOver(booster);

        ShowHandHint();
        // ShowDailyQuest expects a held shooter, and each way through its chain ends in
        // ReleaseShooter.
        HoldShooter();
        ShowDailyQuest();
    }

    /// <summary>The gift is made once. A booster is loaded with it, and on later visits only if it is free here.</summary>
    void HandOver(Booster booster)
    {
        (bool wasGiven, Action noteGift) = booster.Item switch
        {
            ItemId.Bomb => (UserData.IsUnlockBombItem, (Action)(() => UserData.IsUnlockBombItem = true)),
            ItemId.Rainbow => (UserData.IsUnlockRainbowItem, () => UserData.IsUnlockRainbowItem = true),
            ItemId.LineBurster => (UserData.IsUnlockLineBursterItem, () => UserData.IsUnlockLineBursterItem = true),
            _ => (UserData.IsUnlockFirecrackerItem, () => UserData.IsUnlockFirecrackerItem = true),
        };
        // The first visit adds 2 and sets the flag, so later visits skip the gift.
        if (!wasGiven)
        {
            InventoryData.Gain(booster.Item, TutorialGift, "Tutorial");
            noteGift();
        }

        // After the first visit, only a booster that is free on this level is loaded.
        if (!wasGiven || IsFree(booster))
            Arm(booster);
    }

    void ShowHandHint() => tutoTouchArea.SetActive(LevelNumber <= LastHintedLevel && !isEdit);
}
