/*
 * Checks NRPool's life cycle of an instance: handed out, given back, free again, or destroyed.
 * Most tests begin with a game whose pool knows one template, and step a frame wherever the pool
 * has to settle.
 */
namespace PrismDrift.Tests.Framework;

public class PoolTests
{
    const string Thing = "Thing";

    [Fact]
    public void WhatIsGivenBackIsFreeOnlyFromTheEndOfTheFrameAndThenComesFirst()
    {
        using var game = WithTemplate();
        var first = NRPool.GetItem(Thing);
        NRPool.Abandon(first);
        Assert.False(first.IsActive);
        // The first instance is already inactive but not yet free in this frame, so the pool has
        // to make a second one.
        Assert.NotSame(first, NRPool.GetItem(Thing));

        NRPool.AbandonAll();
        game.Step();
        var parent = new Node("Parent") { Position = Vector3.One };
        // Both instances are free after the step, and the first is the one handed out. Its
        // position equals the parent's, which shows that it was placed there anew.
        Assert.Same(first, NRPool.GetItem(Thing, parent));
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Position));
    }

    [Fact]
    public void ADestroyedInstanceIsNeverHandedOutAndWarmingUpMakesOnlyWhatIsMissing()
    {
        using var game = WithTemplate();
        var parent = new Node("Parent");
        // The abandoned instance still hangs below its parent and is destroyed with it, so the
        // pool is left holding a dead entry that it must pass over.
        NRPool.Abandon(NRPool.GetItem(Thing, parent));
        parent.Destroy();
        game.Step();
        Assert.True(NRPool.GetItem(Thing).Exists);

        // The number is a total that includes instances in use: one is occupied, so warming up to
        // 3 adds two, and warming up to 2 afterwards adds none.
        NRPool.WarmUp(Thing, 3);
        NRPool.WarmUp(Thing, 2);
        Assert.Equal([true, false, false],
            game.Stage.Root.GetAll<NRRecycleItem>(includeInactive: true).Select(item => item.IsOccupied));
    }

    [Fact]
    public void AnUnknownTemplateAndAStrangerAreCallerErrors()
    {
        using var game = new TestGame();
        Assert.Throws<KeyNotFoundException>(() => NRPool.GetItem("Nothing"));
        Assert.Contains("itemName : Nothing", game.Log.Lines);
        Assert.Throws<ArgumentException>(() => NRPool.Abandon(new Node("Stranger")));
    }

    static TestGame WithTemplate()
    {
        var game = new TestGame();
        NRPool.Define(Thing, node => node.Add<SpriteRenderer>());
        return game;
    }
}
