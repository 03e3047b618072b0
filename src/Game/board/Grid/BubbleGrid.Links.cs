namespace PrismDrift.Board;

public sealed partial class BubbleGrid
{
    /// <summary>
    /// The bubbles that hang neither from the ceiling nor from a chain. Every bubble is left resting, those found too, except
    /// one in the state <see cref="BubbleState.Match"/>, which neither holds others nor falls.
    /// </summary>
    /// <param name="isSkipDropState">Bubbles already marked as falling hold nothing, and are found again.</param>
    public List<Bubble> GetUnLinkBubble(bool isSkipDropState = false)
    {
        var bubbles = GetRemainBubbles();
        List<Bubble> linked = [];
        foreach (var bubble in bubbles)
        {
            if (isSkipDropState && bubble.state == BubbleState.Drop)
                continue;
            if ((bubble.bubbleInfo.y == 0 && bubble.IsResting) || bubble.Type == BubbleType.Chain)
                Link(bubble);
            else if (bubble.state != BubbleState.Match)
                bubble.state = BubbleState.Unlink;
        }

        Span<Point> buffer = stackalloc Point[Coordinate.MaxNeighbors];
        for (var i = 0; i < linked.Count; i++)
        {
            foreach (var cell in Coordinate.GetNeighborPoints(linked[i].Cell, buffer))
            {
                if (Get(cell) is { state: BubbleState.Unlink } neighbor)
                    Link(neighbor);
            }
        }

        var loose = bubbles.FindAll(bubble => bubble.state is BubbleState.Unlink or BubbleState.Drop);
        foreach (var bubble in linked.Concat(loose))
            bubble.state = BubbleState.Stay;
        return loose;

        void Link(Bubble bubble)
        {
            bubble.state = BubbleState.Link;
            linked.Add(bubble);
        }
    }
}
