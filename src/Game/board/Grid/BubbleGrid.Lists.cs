/*
 * Answers questions about what is left on the board by walking the grid's cells through one lazy
 * iterator, Scan, and filtering what it yields. Find adds a predicate and an optional start at the
 * window's top. That top is derived from GetHighY, which depends on bubble states, so marking
 * bubbles as falling can move the window for later calls.
 */
namespace PrismDrift.Board;

// Counts and lists. Every list is new, and runs line by line from the top and from left to right.
public sealed partial class BubbleGrid
{
    /// <summary>How many lines above the deepest one the screen shows.</summary>
    public const int WindowLines = 10;

    public bool HasBubble() => Scan().Any();

    public bool HasBubble(BubbleType type) => Scan().Any(bubble => bubble.Type == type);

    public bool HasColorBubble() => Scan().Any(IsRestingColor);

    public int GetRemainCount() => Scan().Count();

    public int GetRemainColorBubbleCount() => Scan().Count(IsRestingColor);

    public int GetLastCols() => lastCols;

    public List<Bubble> GetRemainBubbles() => [.. Scan()];

    /// <summary>Every bubble, marked as falling.</summary>
    public List<Bubble> GetAllDropBubbles()
    {
        var bubbles = GetRemainBubbles();
        // From here on GetHighY passes over these bubbles.
        bubbles.ForEach(bubble => bubble.state = BubbleState.Drop);
        return bubbles;
    }

    public List<Bubble> GetBubbles(BubbleState state) => Find(bubble => bubble.state == state);

    public List<Bubble> GetBubbles(BubbleType type, bool isInScreen = false) => Find(bubble => bubble.Type == type, isInScreen);

    public List<Bubble> GetBubbles(BubbleType type, BubbleState state, bool isInScreen = false) =>
        Find(bubble => bubble.Type == type && bubble.state == state, isInScreen);

    public List<Bubble> GetShurikenBubbles() => Find(bubble => IsShuriken(bubble.Type));

    public List<Bubble> GetChangeBubbles() => Find(bubble => bubble.Type == BubbleType.Shining || IsShuriken(bubble.Type));

    public List<Bubble> GetLockBubbles() => Find(bubble => bubble.Type is BubbleType.Unlock or BubbleType.Lock);

    public List<Bubble> GetSpecialBubbles() =>
        Find(bubble => bubble.state is BubbleState.LineBurster or BubbleState.Bomb or BubbleState.Firecracker);

    /// <summary>
    /// Searches initChains instead of the grid, so the order is that in which the chains were made;
    /// the test is on state, not type.
    /// </summary>
    public List<Bubble> GetChainBubbles() => initChains.FindAll(chain => chain.state == BubbleState.Chain);

    public List<Bubble> GetDropBubbles() => GetBubbles(BubbleState.Drop);

    public List<Bubble> GetBubbleOverDeadline(int deadline, int highY) => [.. Scan(deadline, highY)];

    /// <summary>The resting bubbles of twelve lines from <paramref name="screenTopY"/>; -1 is the window's top.</summary>
    public List<Bubble> GetBubblesInScreen(int screenTopY = -1)
    {
        // With the deepest line at 25 the top is 15 and the scan ends at 26, one line past the
        // deepest.
        var top = screenTopY == -1 ? GetWindowTop() : Math.Max(screenTopY, 0);
        return [.. Scan(top, top + WindowLines + 1).Where(bubble => bubble.IsResting)];
    }

    /// <summary>The deepest line that the scroll must show. Falling bubbles do not count.</summary>
    public int GetHighY()
    {
        // The last resting chain in initChains that still occupies its own cell sets the least
        // result; without one it is 0.
        var chainLine = initChains.FindLast(chain => chain.IsResting && Get(chain.Cell) == chain)?.bubbleInfo.y ?? 0;
        for (var y = lastCols - 1; y > chainLine; y--)
        {
            for (var x = 0; x < rows; x++)
            {
                // An empty cell fails this pattern just as a falling bubble does.
                if (grid[x, y] is { state: not BubbleState.Drop })
                    return y;
            }
        }
        return chainLine;
    }

    /// <summary>The first line in view.</summary>
    public int GetWindowTop() => Math.Max(GetHighY() - WindowLines, 0);

    static bool IsRestingColor(Bubble bubble) => bubble.IsResting && bubble.Type.IsColorType();

    static bool IsShuriken(BubbleType type) => type is BubbleType.ShurikenEnable or BubbleType.ShurikenDisable;

    /// <summary>
    /// The flag moves only the start; the scan still runs down to the last line in use.
    /// </summary>
    List<Bubble> Find(Func<Bubble, bool> wanted, bool isInScreen = false) =>
        [.. Scan(isInScreen ? GetWindowTop() : 0).Where(wanted)];

    /// <summary>
    /// Cells are read as the caller enumerates, so copy the result before changing the grid. The
    /// last line is inclusive, lastCols exclusive, and a negative first line counts as 0.
    /// </summary>
    IEnumerable<Bubble> Scan(int firstLine = 0, int lastLine = int.MaxValue)
    {
        for (var y = Math.Max(firstLine, 0); y < lastCols && y <= lastLine; y++)
        {
            for (var x = 0; x < rows; x++)
            {
                if (grid[x, y] is { } bubble)
                    yield return bubble;
            }
        }
    }
}
