using PrismDrift.Board;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    /// <summary>Begins a fresh attempt. The board slides in, and play waits for <see cref="GameStart"/>.</summary>
    public void LoadLevel(LevelData _level)
    {
        Abandon();
        currentLevel = _level;
        InitInfo();
    }

    /// <summary>
    /// Stops all that the attempt started and takes away whatever is not on the board, which stays until the next load.
    /// </summary>
    public void Abandon()
    {
        StopAllRoutines();
        grid.Node.KillTweens();
        HideAim();
        InitShooter();
        foreach (var parent in (Node[])[Node, grid.Node, shooterBoard])
            Leftovers.Sweep(parent, grid);
        flyingCopies.ToList().ForEach(EndFlight);
    }

    void InitInfo()
    {
        scoreInfo = new ScoreInfo();
        (tryCount, commonShootCount, MoveCount, RemainCount) = (0, 0, 0, Conditions.moveCount);
        (State, IsStart, hasFirecrackerBubble) = (GAMESTATE.PENDING, true, false);
        ShowScore();
        firecrackerComboProgress.InitGauge();
        scoreProgress.Init(Conditions.starScore);
        aim.SetShooterDirection(Vector3.UnitY, Vector3.Zero);

        GenerateBoard();
        shooterColors = new ShooterColors(grid, Conditions, Stage.Random);
        ShowBoosterControls(isLoaded: false, canCancel: false);
        GenerateShooter(startGame: true);

        grid.Node.LocalPosition = Vector3.Zero;
        BoardPosition(isStart: true);
        RestartPump();
        InitMission();
    }

    void GenerateBoard()
    {
        grid.Init(currentLevel.levelNumber);
        var groupColors = DrawGroupColors();
        var treats = SeasonalTreats.AreWanted ? SeasonalTreats.Scatter(currentLevel, Stage.Random) : [];
        foreach (var record in currentLevel.bubbles)
            grid.Create(record, Conditions.color, groupColors, isEvent: treats.Contains(record));
        grid.SetBigBubbles();
    }

    /// <summary>All different, unless the palette is used up first.</summary>
    List<int> DrawGroupColors()
    {
        List<int> drawn = [], left = [];
        while (drawn.Count < ColorCode.GroupCount)
        {
            if (left.Count == 0)
                left.AddRange(Conditions.color);
            drawn.Add(Stage.Random.Take(left));
        }
        return drawn;
    }
}
