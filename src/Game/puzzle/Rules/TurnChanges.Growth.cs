using PrismDrift.Board;

namespace PrismDrift.Puzzle;

// The blockers that send something out: white holes, flowerpots and honey.
public partial class TurnChanges
{
    const int FlowersPerBloom = 2;
    const float SeedScale = 0.3f;

    /// <summary>Every white hole in view adds a bubble, in the first step.</summary>
    /// <param name="scroll">Brings a new line into view, when they had to begin one.</param>
    public IEnumerator<Wait> CoWorkWhitehole(Func<Routine>? scroll = null)
    {
        var holes = RestingInView(BubbleType.Whitehole);
        if (holes.Count == 0 || IsIdle(BubbleType.Whitehole))
            yield break;

        var (cells, isNextLine) = FreeCells();
        foreach (var hole in holes)
        {
            if (cells.Count == 0 && (cells = FreeCells().Cells).Count == 0)
                break;
            var cell = rules.Random.Take(cells);
            var bubble = Grid.CreateInWhitehole(new(cell.x, cell.y, rules.Random.Pick(rules.Palette), BubbleType.Normal));
            PlaceOver(hole, bubble, 0);
            hole.AnimationWhitehole();
            Start(bubble.CoFlyBubble());
        }
        if (isNextLine && scroll != null)
            yield return Wait.For(scroll());
    }

    /// <summary>A flowerpot opens in one move, and in the next covers two plain bubbles with flowers.</summary>
    public IEnumerator<Wait> CoWorkFlowerpot()
    {
        var pots = RestingInView(BubbleType.Flowerpot);
        if (pots.Count == 0 || IsIdle(BubbleType.Flowerpot))
            yield break;

        var targets = RestingInView(BubbleType.Normal).FindAll(bubble => !ColorCode.IsPair(bubble.bubbleInfo.c));
        foreach (var pot in pots)
        {
            var blooms = pot.bubbleInfo.c < Bubble.ClosedFlowerpot;
            if (blooms)
                pot.bubbleInfo.c = 0;
            Start(pot.CoChangeFlowerpot(0));
            for (var sent = 0; blooms && sent < FlowersPerBloom && targets.Count > 0; sent++)
            {
                var target = rules.Random.Take(targets);
                Start(FlyFlower(Seed(pot), target, Covered(target, target.bubbleInfo.c, BubbleType.Flower)));
            }
        }
    }

    /// <summary>One plain bubble next to honey turns into honey, unless this move removed some.</summary>
    public void PropagateHoney()
    {
        var honeys = rules.didRemoveHoney ? [] : InView(BubbleType.Honey);
        var top = Grid.GetWindowTop();
        while (honeys.Count > 0)
        {
            var honey = rules.Random.Take(honeys);
            var candidates = Grid.GetNeighborBubblesByState(honey.Cell.x, honey.Cell.y, BubbleState.Stay)
                .FindAll(bubble => bubble.Type == BubbleType.Normal && bubble.Cell.y >= top);
            if (candidates.Count == 0)
                continue;
            var target = rules.Random.Pick(candidates);
            Start(FlyHoney(Seed(honey), target, Covered(target, 0, BubbleType.Honey)));
            return;
        }
    }

    /// <summary>Whether the white holes, or the flowerpots, sit this move out.</summary>
    protected virtual bool IsIdle(BubbleType blocker) => !Grid.HasColorBubble();

    /// <summary>Where a white hole may put a bubble.</summary>
    protected virtual (List<Point> Cells, bool IsNextLine) FreeCells() => Grid.GetEdgeBubblePointsInScreen();

    /// <summary>Flies the seed to its target, gives the target the record, and the seed back to the pool.</summary>
    protected virtual IEnumerator<Wait> FlyFlower(Bubble seed, Bubble target, BubbleData record) =>
        seed.CoFlyFlower(target.effectTime, target, record, NRPool.Abandon);

    /// <inheritdoc cref="FlyFlower"/>
    protected virtual IEnumerator<Wait> FlyHoney(Bubble seed, Bubble target, BubbleData record) =>
        seed.CoPropagateHoney(target, record, NRPool.Abandon);

    static BubbleData Covered(Bubble target, int code, BubbleType cover) => new(target.Cell.x, target.Cell.y, code, cover);

    /// <summary>A small bubble that belongs to no cell, to be flown out of <paramref name="source"/>.</summary>
    Bubble Seed(Bubble source)
    {
        var seed = NRPool.GetItem<Bubble>(Grid.Node);
        PlaceOver(source, seed, SeedScale);
        return seed;
    }

    void PlaceOver(Bubble source, Bubble bubble, float scale) =>
        bubble.Node.SetScale(scale).LocalPosition = Grid.Geometry.PuzzleToWorld(source.Cell) - Vector3.UnitZ;
}
