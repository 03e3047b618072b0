using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>Lets bubbles fall off the board.</summary>
public sealed class Falls(Rulebook rules)
{
    const float Spread = 3, FloorRoughness = 0.5f;
    const float Speed = 6.5f, LongestSeconds = 1, SecondsFromBelowFloor = 0.7f, Jitter = 0.05f;
    const float StaggerSeconds = 0.01f, TailSeconds = 0.3f;

    readonly List<Routine> dropEnumerator = [];

    /// <summary>Whether some fall has yet to report its points.</summary>
    public bool AreUnderWay => dropEnumerator.Exists(fall => !fall.IsDone);

    /// <summary>Takes the bubbles off the board at once. The routine ends when the last has landed.</summary>
    public Routine Drop(List<Bubble> bubbles) => rules.Host.StartRoutine(CoDropBubble(bubbles));

    IEnumerator<Wait> CoDropBubble(List<Bubble> bubbles)
    {
        dropEnumerator.RemoveAll(fall => fall.IsDone);

        // Every cell of a block falls as a bubble of its own, so the block must not take its cells with it to the pool.
        foreach (var bubble in bubbles.OrderBy(bubble => bubble.Type.IsBigBubble()))
            rules.Grid.Destroy(bubble.Cell);

        float delay = 0, end = 0;
        foreach (var bubble in bubbles)
        {
            rules.Pending.Remove(bubble);
            if (rules.TryCollect(bubble, BubbleScore.dropScore[bubble.Type]))
                continue;
            end = Math.Max(end, delay + Fall(bubble, delay) + TailSeconds);
            delay += StaggerSeconds;
        }
        yield return Wait.Seconds(end);
    }

    /// <summary>What is large reaches the floor sooner.</summary>
    static float HeadStart(BubbleType type) => type switch
    {
        BubbleType.Stone2x1 or BubbleType.Iron2x1 => 0.08f,
        BubbleType.Stone2x2 or BubbleType.Stone2x2_R or BubbleType.Iron2x2 => 0.12f,
        BubbleType.Stone2x3 or BubbleType.Spinner => 0.16f,
        BubbleType.Stone3x3 => 0.28f,
        _ => 0,
    };

    static void SendBack(Bubble bubble, ref Vector3 start, ref Vector3 end)
    {
        start.Z++;
        if (bubble.Type is BubbleType.Sun or BubbleType.Ice)
        {
            // These have several layers: a depth for each line keeps them from showing through each other.
            start.Z += bubble.Cell.y;
            end.Z++;
            bubble.Node.Position = start;
        }
    }

    float Fall(Bubble bubble, float delay)
    {
        rules.OnFalling(bubble);
        var (start, end, random) = (bubble.Node.Position, rules.Floor, rules.Random);
        end.X = Math.Clamp(random.Between(start.X - Spread, start.X + Spread), rules.minX, rules.maxX);
        end.Y += random.Between(0, FloorRoughness);
        if (rules.FallsInLayers)
            SendBack(bubble, ref start, ref end);

        var seconds = start.Y > end.Y ? Math.Min((start.Y - end.Y) / Speed, LongestSeconds) : SecondsFromBelowFloor;
        seconds += random.Between(-Jitter, Jitter) - HeadStart(bubble.Type);
        dropEnumerator.Add(rules.Host.StartRoutine(bubble.CoAnimationDrop(delay, seconds, start, end, Land)));
        return seconds;
    }

    void Land(Bubble? bubble, int points)
    {
        if (bubble is null)
            return;
        rules.OnFallen(bubble, points);
        NRPool.Abandon(bubble);
    }
}
