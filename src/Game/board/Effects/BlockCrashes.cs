namespace PrismDrift.Board;

/// <summary>The crash of something that may cover several cells: its debris is spread over them all.</summary>
public abstract class BlockCrash(Afterwards afterwards) : Effect([], 1.2f, afterwards)
{
    protected delegate ParticleStyle[] Look(int cells, Vector2 centre, Vector2 spread);

    protected static ParticleStyle[] Over(BubbleType block, Look look)
    {
        // Any anchor will do that is clear of the edges.
        var anchor = new Point(2, 2);
        var offsets = Footprint.ChildCells(block, anchor).Append(anchor)
            .Select(cell => (Coordinate.PuzzleToWorld(cell) - Coordinate.PuzzleToWorld(anchor)).XY() * Stage.PixelsPerUnit)
            .ToList();
        Vector2 min = offsets.Aggregate(Vector2.Min), max = offsets.Aggregate(Vector2.Max);
        return look(offsets.Count, (min + max) / 2, max - min);
    }
}

public sealed class IronCrash() : BlockCrash(Afterwards.GiveBack)
{
    public void Play(BubbleType type) =>
        Play(type is BubbleType.Iron2x1 or BubbleType.Iron2x2 ? Over(type, CrashLooks.Iron) : []);
}

public sealed class StoneCrash() : BlockCrash(Afterwards.Destroy)
{
    public void Play(BubbleType type)
    {
        Play(type.IsStoneBubble() ? Over(type, CrashLooks.Stone) : []);
        if (type.IsStoneBubble())
            NRSound.Play(type is BubbleType.Stone or BubbleType.Stone2x1 ? "sfx_gimmick_rock1" : "sfx_gimmick_rock2");
    }
}
