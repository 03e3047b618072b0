using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

// The play screen.
public sealed partial class TestGame
{
    /// <summary>A board that one shot straight up clears, even when seasonal treats have replaced its bubbles.</summary>
    public const string EasyBoard = ". . . . R Sun R";

    /// <summary>A board that no plain shot can clear.</summary>
    public const string SealedBoard = """
        R R R R R R R R R R R
         # # # # # # # # # #
        # = Metal
        """;

    public PuzzleCtrl Puzzle => Find<PlayPage>().Puzzle;

    /// <summary>Gives a level another board, with red as its only colour, for the rest of this run.</summary>
    public LevelData SetBoard(int levelNumber, string picture, int moves = 1, MissionType mission = MissionType.AllClear)
    {
        Stage.MakeCurrent();
        var level = Director.levels[levelNumber - 1];
        if (!level.IsLoaded)
            LevelManager.Packages[(levelNumber - 1) / PackageData.LevelsPerPackage].LoadLevels(Director.dataSet);
        level.bubbles = BoardPicture.Parse(picture);
        level.boardCondition =
            new() { color = [(int)BubbleColor.Red], starScore = [10, 300, 1000], moveCount = moves, mission = mission };
        return level;
    }

    /// <summary>Runs until the last turn is over and the player may shoot.</summary>
    public void AwaitTurn()
    {
        var puzzle = Puzzle;
        RunUntil(() => puzzle.CanAim && puzzle.Pump.State == PUMP_STATE.IDLE && NRPopupManager.CurrentPopup == null,
            what: "a turn");
    }

    /// <summary>Waits for the player's turn and fires straight up.</summary>
    public void ShootUp()
    {
        AwaitTurn();
        Click(Stage.Camera.WorldToScreen(Puzzle.currentPosition.Position + Vector3.UnitY * 4));
        Step();
    }

    /// <summary>Clears a level in one shot, and runs until its result is shown. Moves to spare bring more stars.</summary>
    public ClearPopup Win(int levelNumber, int moves = 1)
    {
        SetBoard(levelNumber, EasyBoard, moves);
        OpenLevel(levelNumber);
        PassTutorial(levelNumber);
        ShootUp();
        return AwaitPopup<ClearPopup>();
    }

    /// <summary>Runs out of moves on a level, and runs until more are offered.</summary>
    public ContinuePopup Lose(int levelNumber)
    {
        SetBoard(levelNumber, SealedBoard);
        OpenLevel(levelNumber);
        ShootUp();
        return AwaitPopup<ContinuePopup>();
    }

    /// <summary>Waits for the tutorial of a level that has one, and closes it.</summary>
    public void PassTutorial(int levelNumber)
    {
        if (Tutorial.TutorialInfo.GetTutorial(levelNumber, 0) == null)
            return;
        RunUntil(IsShowing<Tutorial.TutorialPopup>);
        Run(1);
        Click(Stage.ScreenSize / 2);
        RunUntil(() => !IsShowing<Tutorial.TutorialPopup>());
    }
}
