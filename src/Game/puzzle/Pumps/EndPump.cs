namespace PrismDrift.Puzzle;

/// <summary>Scrolls the board, then decides between a clear, a fail and the next turn.</summary>
sealed class EndPump(PuzzleCtrl controller) : GamePump(controller)
{
    bool isWait;
    Routine? scroll;

    public override PUMP_STATE State => PUMP_STATE.END;

    public override void ResetPump() => isWait = false;

    public override GamePump Next()
    {
        if (isWait)
            return scroll is { IsDone: false } ? this : GetNextPhaseOfEnd();

        isWait = true;
        scroll = PC.IsStart ? null : PC.BoardPosition(isStart: false);
        return this;
    }
}
