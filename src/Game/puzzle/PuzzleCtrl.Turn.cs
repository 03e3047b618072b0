using PrismDrift.Board;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    /// <summary>A board that is deeper than the view scrolls until its last line stands this far down.</summary>
    const float RestingLines = 9.5f;
    const float SlideInLines = 15;
    const float ScrollSpeed = 10;

    /// <summary>Play does not wait for a scroll that is shorter, nor for the last half second of a longer one.</summary>
    const float LongScrollSeconds = 1, ScrollTailSeconds = 0.5f;
    const float MoveReportSeconds = 0.3f;

    internal readonly GamePump idlePump, spikePump, endPump, clearPump, failPump;
    readonly MatchPump matchPump;

    public PuzzleCtrl()
    {
        (idlePump, matchPump, spikePump) = (new IdlePump(this), new MatchPump(this), new SpikePump(this));
        (endPump, clearPump, failPump) = (new EndPump(this), new ClearPump(this), new FailPump(this));
        Pump = idlePump;
    }

    public GamePump Pump { get; private set; }

    /// <summary>True from a load until the board has slid in.</summary>
    public bool IsStart { get; private set; }

    /// <summary>Whether a shot is on its way, or its turn has yet to be judged a clear, a fail or neither.</summary>
    public bool IsTurnUnderWay => State == GAMESTATE.PLAY
        && (Pump != idlePump || moveShooter is not null || shooterState is ShooterState.Move or ShooterState.Park);

    public void GameStart() => State = GAMESTATE.PLAY;

    /// <summary>Plays on after a fail. A turn that is under way is not disturbed.</summary>
    public void ContinueGame()
    {
        if (State == GAMESTATE.PLAY)
            return;
        State = GAMESTATE.PLAY;
        RestartPump();
    }

    /// <summary>Adds moves and fills the shooter for them. Ignored unless the shooter is ready.</summary>
    public void AddMove(int addMoveCount)
    {
        if (shooterState != ShooterState.Stay)
            return;
        var hadNext = RemainCount > 1;
        InitAddMove(addMoveCount);
        if (itemShooter is not null)
            return;

        var colors = shooterColors.Remaining(ShooterColors.calculateColorLineCount);
        if (shooter is null)
            CreateShooter(colors);
        if (!hadNext && RemainCount > 1)
            CreateNextShooter(startGame: true, colors);
        ShowShooters();
    }

    public void InitAddMove(int addMoveCount)
    {
        RemainCount = Math.Max(RemainCount + addMoveCount, 0);
        ReportMoves();
    }

    /// <summary>Whether the mission is met. An all-clear level's counter is brought up to date on the way.</summary>
    internal bool IsClear()
    {
        if (Conditions.mission != MissionType.AllClear)
            return Conditions.mission.IsRescue() && !grid.HasBubble(Conditions.mission.Animal());
        var left = grid.GetRemainColorBubbleCount();
        mission.ClearAllBubbleMission(left);
        return left <= 0;
    }

    internal bool IsFailLevel() => RemainCount <= 0;

    internal bool IsAllBubbleStable() => scoreInfo.matchBubbles.Count == 0;

    /// <summary>Ends the attempt, unless moves have come in since the turn was judged.</summary>
    internal void ExecuteFail()
    {
        HideAim();
        State = IsFailLevel() ? GAMESTATE.OVER : GAMESTATE.PLAY;
        if (State == GAMESTATE.OVER)
            onPuzzleFail?.Invoke(scoreInfo);
    }

    /// <summary>Scrolls the board to its deepest line.</summary>
    internal Routine BoardPosition(bool isStart) => StartRoutine(CoBoardPosition(isStart));

    IEnumerator<Wait> CoBoardPosition(bool isStart)
    {
        var (board, highY, target) = (grid.Node, grid.GetHighY(), Vector3.Zero);
        if (highY > BubbleGrid.WindowLines)
        {
            target.Y = (highY - RestingLines) * Coordinate.sizeY;
            path.Cut();
        }
        if (isStart)
            board.LocalPosition -= Vector3.UnitY * (SlideInLines * Coordinate.sizeY);

        var duration = Vector3.Distance(board.LocalPosition, target) / ScrollSpeed;
        board.KillTweens();
        board.TweenLocalPosition(target, duration);
        if (duration > LongScrollSeconds)
            yield return Wait.Seconds(duration - ScrollTailSeconds);

        IsStart = false;
        if (isStart)
            onPuzzleReady?.Invoke();
        onItemReset?.Invoke();
    }

    void RestartPump()
    {
        Pump = idlePump;
        StopRoutine(nameof(CoPump));
        StartRoutine(CoPump(), nameof(CoPump));
    }

    IEnumerator<Wait> CoPump()
    {
        while (State != GAMESTATE.OVER)
        {
            yield return Wait.NextFrame;
            if (State == GAMESTATE.PLAY)
                Pump = Pump.Next();
        }
    }

    IEnumerator<Wait> CoAnimateRemainCount(int changeCount)
    {
        RemainCount = Math.Max(RemainCount, 0);
        yield return Wait.Seconds(MoveReportSeconds);
        onRemainPlusMinusEffect?.Invoke(changeCount);
        ReportMoves();
        CheckRemainShooter();
    }

    void ReportMoves()
    {
        onRemainCount?.Invoke(RemainCount);
        onMoveLeft?.Invoke(RemainCount);
    }
}
