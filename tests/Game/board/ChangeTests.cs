/*
 * Checks the timed routines that change, move or remove a bubble, above all what happens when
 * something else befalls the bubble while a routine still waits. A BoardBench is built from a
 * picture of signs, a routine is started on its grid, the clock runs part of the way, the test may
 * interfere, and the rest is played out. The outcome is read from the record (the bench's
 * Picture), the sprites shown (Look) and the node's position. The first two theories share one
 * table of routines by name.
 */
using PrismDrift.Board;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class ChangeTests
{
    /// <summary>
    /// Each entry makes a fresh routine when called, since an enumerator can be played only once.
    /// Most wait 0.3 s before their visible step, which gives the tests time to stop the clock
    /// before it.
    /// </summary>
    static readonly Dictionary<string, Func<BoardBench, Bubble, IEnumerator<Wait>>> routines = new()
    {
        ["paint"] = (_, bubble) => bubble.CoChangePaintBubble(0.3f, [0, 1]),
        ["water"] = (_, bubble) => bubble.CoChangeWaterballoonBubble(0.3f, 3),
        ["ink"] = (_, bubble) => bubble.CoChangeInk(0.3f),
        ["shine"] = (_, bubble) => bubble.CoChangeShiningBubble(0.3f, 3),
        ["lock"] = (_, bubble) => bubble.CoChangeLockBubble(0.3f),
        ["shuriken"] = (_, bubble) => bubble.CoChangeShurikenBubble(0.3f),
        ["pot"] = (_, bubble) => bubble.CoChangeFlowerpot(0.3f),
        ["pop"] = (bench, bubble) => bubble.CoAnimationMetal(0.3f, true, 1, bench.Record),
        ["fall"] = (bench, bubble) => bubble.CoAnimationDrop(0, 1, default, new(0, -9, 0), bench.Record),
        ["flower"] = (bench, bubble) => Courier(bench).CoFlyFlower(0, bubble, new(0, 0, 0, BubbleType.Flower), NRPool.Abandon),
        ["honey"] = (bench, bubble) => Courier(bench).CoPropagateHoney(bubble, new(0, 0, 0, BubbleType.Honey), NRPool.Abandon),
        ["shrink"] = (_, bubble) => bubble.CoDisappearBubble(() => NRPool.Abandon(bubble)),
    };

    /// <summary>
    /// The columns are the routine, the sign at the start, the record after 0.2 s, the record at
    /// the end and the sprites at the end from back to front.
    /// </summary>
    [Theory]
    [InlineData("paint", "R", "R", "G", "b_green")]
    [InlineData("water", "R", "Y", "Y", "b_orange")]
    [InlineData("ink", "R", "R", "Ink:R", "b_red b_ink")]
    [InlineData("lock", "Lock:R", "Lock:R", "Unlock:R", "b_red b_lock_open")]
    [InlineData("shuriken", "ShurikenEnable", "ShurikenEnable", "ShurikenDisable", "b_shuriken_off")]
    [InlineData("pot", "Flowerpot", "Flowerpot:2", "Flowerpot:2", "flower_01")]
    [InlineData("pot", "Flowerpot:2", "Flowerpot:1", "Flowerpot:1", "flower_02")]
    [InlineData("shine", "Shining:R", "Shining:Y", "Shining:Y", "b_orange b_shining")]
    [InlineData("flower", "R", "R", "Flower:R", "b_red flower_03")]
    [InlineData("honey", "R", "Honey", "Honey", "b_honey")]
    public void A_change_reaches_the_record_at_once_or_with_its_look(
        string routine, string sign, string atOnce, string after, string look)
    {
        using var bench = new BoardBench(sign);
        var (bubble, lookBefore) = (bench[0, 0], Look(bench[0, 0]));
        // At 0.2 s the 0.3 s delay is still running. A water balloon has already turned R into Y
        // in the record, while paint still reads R, but in either case the old sprites must still
        // show.
        bench.Play(routines[routine](bench, bubble), 0.2f);
        Assert.Equal((atOnce, lookBefore), (bench.Picture, Look(bubble)));
        bench.Game.Run(1);
        Assert.Equal((after, look), (bench.Picture, Look(bubble)));
    }

    [Theory]
    [InlineData("paint")]
    [InlineData("ink")]
    [InlineData("pop")]
    [InlineData("fall")]
    [InlineData("flower")]
    [InlineData("honey")]
    [InlineData("shrink")]
    public void A_late_step_leaves_a_bubble_alone_that_has_changed_hands(string routine)
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        bench.Play(routines[routine](bench, bubble), 0.1f);
        // The same object now stands for a blue bubble in cell 9,0, while the old routine still
        // holds a reference to it and wakes up later.
        bench.Reuse(bubble);
        bench.Game.Run(2);

        Assert.Equal((". . . . . . . . . B", "b_blue"), (bench.Picture, Look(bubble)));
        Assert.Equal((Coordinate.PuzzleToWorld(9, 0), Color.White), (bubble.Node.LocalPosition, bubble.sprite.Color));
        // A courier hangs under the same layer, so this also shows that none is left over.
        Assert.Same(bubble, Assert.Single(bench.Showing<Bubble>()));
        // Popping and falling still report once, so that their score is not lost, but with null in
        // place of the bubble that is no longer theirs.
        Assert.Equal(routine is "pop" or "fall" ? [null] : [], bench.Reports.Select(report => report.Bubble));
    }

    [Fact]
    public void A_late_slide_does_not_undo_a_later_one()
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        // The first slide wakes after 0.8 s, when the second has long ended in 2,0. Being the
        // older order, it must not pull the bubble back to 1,0.
        foreach (var (cell, delay) in ((Point, float)[])[(new(1, 0), 0.8f), (new(2, 0), 0)])
        {
            bench.Grid.Destroy(bubble.Cell);
            bench.Grid.Set(cell, bubble, isSetPosition: false);
            bench.Start(bubble.CoMove(delay, cell));
        }
        bench.Game.Run(2);
        Assert.Equal(Coordinate.PuzzleToWorld(2, 0), bubble.Node.LocalPosition);
    }

    [Fact]
    public void A_late_change_keeps_the_cell_and_the_fall_that_came_meanwhile()
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        // The flower arrives after the bubble has moved and begun to fall. Its data name cell 0,0,
        // so writing them whole would undo the move; only type and colour may be taken over.
        bench.Start(routines["flower"](bench, bubble));
        bench.Grid.Destroy(bubble.Cell);
        bench.Grid.Set(new(1, 0), bubble, isSetPosition: false);
        bubble.state = BubbleState.Drop;
        bench.Game.Run(1);
        Assert.Equal((". Flower:R", BubbleState.Drop), (bench.Picture, bubble.state));
    }

    /// <summary>
    /// With one colour on offer the code is that colour: BS with 3 becomes 3, not a code of two
    /// digits. With 0, 2 and 5 it becomes 20, which holds two of them.
    /// </summary>
    [Theory]
    [InlineData("BS", new[] { 0, 2, 5 }, 20)]
    [InlineData("B", new[] { 2 }, 2)]
    [InlineData("BS", new[] { 3 }, 3)]
    public void Paint_makes_do_with_the_colours_that_are_left(string sign, int[] colors, int code)
    {
        using var bench = new BoardBench(sign);
        bench.Play(bench[0, 0].CoChangePaintBubble(0, colors), 0.1f);
        Assert.Equal(code, bench[0, 0].bubbleInfo.c);
    }

    [Fact]
    public void A_rotating_firecracker_turns_on_and_grows_no_second_rocket_once_launched()
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        bubble.SetData(new(0, 0, FirecrackerDirection.Right, BubbleType.RotationFirecracker));
        bench.Play(bubble.CoChangeRotationFirecracker(0));
        Assert.Equal((FirecrackerDirection.Left, 90), (bubble.bubbleInfo.c, bubble.animator!.Node.Rotation));

        // The second turn is stopped after 0.1 s, and GetAnimator then takes the rocket away as a
        // launch does. The rest of the turn must neither give the bubble a new animator nor leave
        // the launched one scaled.
        bench.Play(bubble.CoChangeRotationFirecracker(0), 0.1f);
        var rocket = bubble.GetAnimator()!;
        bench.Game.Run(1);
        Assert.Equal((null, Vector2.One), (bubble.animator, rocket.Node.Scale));
    }

    [Fact]
    public void A_ripple_ends_in_the_cell_even_if_it_catches_a_bubble_on_its_way_there()
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        bubble.Node.LocalPosition = new(3, -3, -1);
        bench.Play(bubble.CoFlyBubble(), 0.4f);
        // The bounce begins while the bubble is still in flight. If it took that passing position
        // as its place of rest, the bubble would end beside its cell.
        bubble.Bounce(Vector3.UnitY, 0.1f, distance: 1);
        bench.Game.Run(1);
        Assert.Equal(Coordinate.PuzzleToWorld(0, 0), bubble.Node.LocalPosition);
    }

    /// <summary>
    /// The pooled bubble that carries a flower or honey to its target. The routine is given
    /// NRPool.Abandon to hand it back with.
    /// </summary>
    static Bubble Courier(BoardBench bench) => NRPool.GetItem<Bubble>(bench.Grid.Node);
}
