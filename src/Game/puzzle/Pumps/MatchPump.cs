using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>Settles a landing, waits for its pops, and drops what they left hanging free.</summary>
sealed class MatchPump(PuzzleCtrl controller) : GamePump(controller)
{
    /// <summary>A long cascade does not keep the free bubbles in the air beyond this.</summary>
    const float LatestDropSeconds = 1;

    List<Bubble> dropBubbles = [];
    bool isWait;
    bool isDroped;
    float time;

    public override PUMP_STATE State => PUMP_STATE.MATCH;

    public void SetUnlinkBubbles(List<Bubble> _dropBubbles) => dropBubbles = _dropBubbles;

    public override void ResetPump() => (dropBubbles, isWait, isDroped, time) = ([], false, false, 0);

    public override GamePump Next()
    {
        time += PC.Stage.DeltaTime;
        if (time > LatestDropSeconds)
            DropOnce();
        if (!PC.IsAllBubbleStable())
            return this;

        if (!isWait)
        {
            isWait = true;
            PC.Match();
            PC.SetPopCombo();
            return this;
        }
        PC.SetDropCombo(dropBubbles.Count);
        DropOnce();
        return PC.spikePump;
    }

    void DropOnce()
    {
        if (!isDroped)
            PC.Drop(dropBubbles);
        isDroped = true;
    }
}
