namespace PrismDrift.Puzzle;

public enum PUMP_STATE
{
    PLAY,
    IDLE,
    WAIT,
    DROP,
    MATCH,
    SPIKE,
    END,
    CLEAR,
    FAIL,
}

/// <summary>One phase of a turn: match, spike, end, and then idle, clear or fail. A landing cuts in at any point.</summary>
public abstract class GamePump(PuzzleCtrl controller)
{
    public abstract PUMP_STATE State { get; }

    protected PuzzleCtrl PC => controller;

    /// <summary>Takes one step and answers the pump that is current from now on.</summary>
    public abstract GamePump Next();

    public virtual void ResetPump() { }

    protected GamePump GetNextPhaseOfEnd() => PC.IsClear() ? PC.clearPump : PC.IsFailLevel() ? PC.failPump : PC.idlePump;
}

sealed class IdlePump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.IDLE;

    public override GamePump Next() => this;
}

sealed class SpikePump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.SPIKE;

    public override GamePump Next()
    {
        PC.ChangeShurikenBubble();
        PC.endPump.ResetPump();
        return PC.endPump;
    }
}

sealed class ClearPump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.CLEAR;

    public override GamePump Next()
    {
        PC.State = GAMESTATE.FINAL;
        PC.ExecuteBonusTime();
        return PC.idlePump;
    }
}

sealed class FailPump(PuzzleCtrl controller) : GamePump(controller)
{
    public override PUMP_STATE State => PUMP_STATE.FAIL;

    public override GamePump Next()
    {
        PC.State = GAMESTATE.FINAL;
        PC.ExecuteFail();
        return PC.State == GAMESTATE.OVER ? this : PC.idlePump;
    }
}
