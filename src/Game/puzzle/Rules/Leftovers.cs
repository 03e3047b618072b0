using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>Clears away the pooled things whose routines were stopped before they could do it themselves.</summary>
public static class Leftovers
{
    /// <summary>Removes every pooled child of <paramref name="parent"/>, but for the bubbles that the grid holds.</summary>
    public static void Sweep(Node parent, BubbleGrid grid)
    {
        foreach (var child in parent.Children.ToArray())
        {
            switch (child.Get<NRRecycleItem>())
            {
                case Bubble { IsOccupied: true } bubble when grid.Get(bubble.Cell) != bubble:
                    NRPool.Abandon(bubble);
                    break;

                // An effect that was cut short is not fit to be handed out again.
                case { IsOccupied: true } and not Bubble:
                    child.DestroyNow();
                    break;
            }
        }
    }
}
