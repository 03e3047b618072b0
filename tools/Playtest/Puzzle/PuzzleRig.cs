using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

public enum AttemptResult
{
    Undecided,
    Cleared,
    Failed,
}

/// <summary>
/// The real puzzle controller alone, without the play screen, played through the pointer. One rig plays any number of levels,
/// one after another.
/// </summary>
public sealed partial class PuzzleRig : IDisposable
{
    bool isReady;

    public PuzzleRig(TestSetup? setup = null)
    {
        Game = new TestGame(setup);
        var scene = new Node("Rig");
        Director.dataManager = scene.Add<DataManager>();
        Director.flurryHelper = scene.Add<FlurryHelper>();
        Director.LoadData();

        Puzzle = scene.Child("Puzzle").Add<PuzzleCtrl>();
        BuildDisplay(scene);
        Puzzle.onPuzzleReady += () => isReady = true;
        Puzzle.onPuzzleClear += _ => Result = AttemptResult.Cleared;
        Puzzle.onPuzzleFail += _ => Result = AttemptResult.Failed;
        trialPath = new FlightPath(Puzzle.aim);
    }

    public TestGame Game { get; }

    public PuzzleCtrl Puzzle { get; }

    public BubbleGrid Grid => Puzzle.grid;

    public AttemptResult Result { get; private set; }

    /// <summary>The board as <see cref="BoardPicture"/> writes it.</summary>
    public string Picture => BoardPicture.Print(Grid.GetRemainBubbles().Select(bubble => bubble.bubbleInfo));

    /// <summary>Whether the turn is over and the player may shoot, or the attempt has ended.</summary>
    public bool IsSettled => Result != AttemptResult.Undecided || (Puzzle.CanAim && Puzzle.Pump.State == PUMP_STATE.IDLE);

    /// <summary>
    /// Loads a level, unlocks what its number allows, and runs until the first shot can be aimed at a board that is still.
    /// </summary>
    public void Play(LevelData level)
    {
        Game.Stage.MakeCurrent();
        (isReady, Result) = (false, AttemptResult.Undecided);
        Puzzle.isUnlockFirecracker = level.levelNumber >= PuzzleCtrl.GetUnlockLevel(ItemId.Firecracker);
        Puzzle.LoadLevel(level);
        Game.RunUntil(() => isReady);
        Game.AwaitStillBoard(Puzzle);
        Puzzle.shooterState = ShooterState.Stay;
        Puzzle.GameStart();
    }

    /// <summary>Plays on after a fail, as the continue offer does.</summary>
    public void Continue(int moves)
    {
        Result = AttemptResult.Undecided;
        Puzzle.ContinueGame();
        Puzzle.AddMove(moves);
        Settle();
    }

    /// <summary>Runs until <see cref="IsSettled"/> and the board has stopped scrolling. Bubbles may still be falling.</summary>
    public void Settle()
    {
        Game.RunUntil(() => IsSettled, seconds: 60);
        Game.AwaitStillBoard(Puzzle);
    }

    public void Dispose() => Game.Dispose();
}
