/*
 * Checks which bubbles the shooter offers and what firing, swapping, loading or cancelling one
 * costs. The tests read the queue as a pair, the bubble to fire and the one waiting behind it. To
 * watch many draws on an unchanged board they fire into a corner that bursts each shot, so the
 * colours offered depend only on the board and the earlier draws.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tests.Puzzle;

public sealed class ShooterTests : PuzzleTest
{
    /// <summary>A shot into the cell (0, 1) bursts and leaves the board as it was.</summary>
    const string Sink = "Spike Metal ";

    /// <summary>
    /// The two ends of the swap are visible in the last step: G was fired after it, so Y moves up
    /// again and B, third in the given order, comes in behind.
    /// </summary>
    [Fact]
    public void Start_colours_come_in_order_and_a_click_swaps_them()
    {
        Rig.Play(Level(Sink + "R G B Y", shots: "YGBR"));
        Assert.Equal(('Y', 'G'), Queue);
        Rig.Swap();
        Assert.Equal(('G', 'Y'), Queue);
        // The swap has to move the bubble itself to the firing place, not just change the order of
        // the queue.
        Assert.Equal(Puzzle.currentPosition.Position, Puzzle.shooter!.Node.Position);
        Rig.ShootAt(0, 1);
        Assert.Equal(('Y', 'B'), Queue);
    }

    /// <summary>
    /// A pair on the board needs one more of its colour to pop, so R and G can match. The single B
    /// would make only two, and is therefore not offered at all.
    /// </summary>
    [Fact]
    public void No_colour_comes_three_times_running_while_another_can_match()
    {
        Rig.Play(Level(Sink + "R R G G B", shots: "", moves: 50));
        var shots = string.Concat(Enumerable.Range(0, 40).Select(_ => ShootAway()));
        Assert.DoesNotMatch("RRR|GGG|B", shots);
    }

    /// <summary>
    /// Only R can match here. At hand means ready or waiting, as the player can swap the two, so G
    /// or B may come up but not twice in a row. The second check makes sure that other colours do
    /// still appear.
    /// </summary>
    [Fact]
    public void The_only_colour_that_can_match_is_always_at_hand()
    {
        Rig.Play(Level(Sink + "G R R B", shots: "", moves: 50));
        var shots = string.Concat(Enumerable.Range(0, 40).Select(_ => ShootAway()));
        Assert.DoesNotMatch("[GB][GB]", shots);
        Assert.Matches("[GB]", shots);
    }

    /// <summary>
    /// The shot pops both R, which leaves B as the only colour on the board. The queue must hold
    /// nothing else afterwards.
    /// </summary>
    [Fact]
    public void A_waiting_bubble_whose_colour_has_gone_takes_another()
    {
        Play("B R R");
        Rig.ShootAt(1, 1);
        Assert.Equal(('B', 'B'), Queue);
    }

    [Fact]
    public void A_booster_lends_one_move_however_often_it_is_loaded_and_a_cancel_costs_nothing()
    {
        Rig.Play(Level("R G", moves: 1));
        Arm(BubbleType.Bomb);
        // Loading the rainbow over the bomb must not lend a second move: the count is 1 + 1 = 2,
        // not 3.
        Puzzle.BallRainbow(true);
        Rig.Settle();
        Assert.Equal((2, BubbleType.Rainbow, false), (Puzzle.RemainCount, Puzzle.CurrentItemType(), Puzzle.itemForm.IsActive));

        Rig.Cancel();
        Assert.Equal((1, BubbleType.Normal, true), (Puzzle.RemainCount, Puzzle.CurrentItemType(), Puzzle.itemForm.IsActive));
        // With a single move left there is no waiting bubble, so the second place is empty again
        // after the cancel.
        Assert.Equal(('R', null), Queue);
        Assert.Equal(1, InventoryData.GetItemCount(ItemId.Bomb));
    }

    /// <summary>
    /// On level 9 the bomb is free: the stock stays at 1 and the use is not counted. On level 10 it
    /// comes out of the stock and the count goes from 1 to 2, which sends the request for a second
    /// use.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, null)]
    [InlineData(10, 0, 2, "REQUEST_USE2BOMB")]
    public void A_fired_booster_costs_no_move_and_is_free_on_the_level_that_teaches_it(
        int level, int stock, int uses, string? request)
    {
        Rig.Play(Level("R G", number: level));
        (UserData.UseBombCount, UserData.ShootCount) = (1, 999);
        List<string> requests = [];
        foreach (var name in (string[])["REQUEST_USE2BOMB", "REQUEST_SHOOT100", "REQUEST_SHOOT1000"])
            Runtime.Events.Subscribe(name, () => requests.Add(name));
        var used = Record<string>(heard => Puzzle.onUseItem += heard);

        Arm(BubbleType.Bomb);
        Rig.Shoot(90);

        Assert.Equal((20, 0), (Puzzle.RemainCount, Puzzle.MoveCount));
        Assert.Equal((stock, uses), (InventoryData.GetItemCount(ItemId.Bomb), UserData.UseBombCount));
        Assert.Equal(request is null ? ["REQUEST_SHOOT1000"] : ["REQUEST_SHOOT1000", request], requests);
        Assert.Equal(["Bomb"], used);
    }

    /// <summary>
    /// Each prompt is noted with the number of moves made when it came. Level 17 repeats its prompt
    /// after the seventh shot, and eight shots leave room to catch one that comes too late.
    /// </summary>
    [Theory]
    [InlineData(3, "3:1")]
    [InlineData(17, "3:LineBurster 7:LineBurster")]
    [InlineData(18, "")]
    public void Teaching_levels_prompt_after_the_third_shot(int level, string expected)
    {
        Rig.Play(Level(Sink + "R", number: level));
        List<string> prompts = [];
        Puzzle.onShowTutorial += step => prompts.Add($"{Puzzle.MoveCount}:{step}");
        Puzzle.onShowItemTutorial += item => prompts.Add($"{Puzzle.MoveCount}:{item}");
        for (var shot = 0; shot < 8; shot++)
            ShootAway();
        Assert.Equal(expected, string.Join(' ', prompts));
    }

    [Fact]
    public void With_no_move_left_nothing_can_be_fired_or_loaded_while_the_last_pops_run()
    {
        // The long row keeps the turn busy. The delays grow by 0.05 per bubble, so the tenth R
        // waits 0.4 seconds and is still to pop at 0.35.
        Rig.Play(Level("B R R R R R R R R R R", moves: 1));
        Land(1, 1);
        Game.Run(0.35f);
        Assert.Equal(PUMP_STATE.MATCH, Puzzle.Pump.State);
        Rig.Fire(90);
        Arm(BubbleType.Bomb);

        Assert.Equal((AttemptResult.Failed, 1, BubbleType.Normal), (Rig.Result, UserData.ShootCount, Puzzle.CurrentItemType()));
    }

    char ShootAway()
    {
        // The colour is read first, because the shot moves the queue on.
        var color = Queue.Current;
        Rig.ShootAt(0, 1);
        return color;
    }
}
