/*
 * Follows a turn from the landing to its end: clear, failure, continue, or being cut short by the
 * next shot or a new attempt. Most of the cases depend on when something happens. They land or
 * fire a shot, run the game to a certain state, step in there, and then let it settle or run on
 * before they check the result. The events are recorded from the point where the test begins to
 * listen, so listeners are added before the step they should hear.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tests.Puzzle;

public sealed class TurnTests : PuzzleTest
{
    /// <summary>
    /// The shot leaves 7 of the 8 moves, worth 100 + 200 up to 700, which is 2800. With 30 for the
    /// pops and 50 for the metal that makes 2880. The countdown reports what is left after each
    /// move is paid out, hence 6 down to 0.
    /// </summary>
    [Fact]
    public void Every_move_left_at_a_clear_is_worth_a_hundred_more_than_the_last()
    {
        Rig.Play(Level("R R Metal", moves: 8));
        var countdown = Record<int>(heard => Puzzle.onClearRemainCount += heard);
        Rig.ShootAt(0, 1);

        Assert.Equal((AttemptResult.Cleared, 30 + 50 + 2800, 2), (Rig.Result, Score, Puzzle.scoreInfo.star));
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], countdown);
        Assert.Equal(("2,880", 2, true), (Puzzle.scoreText.Text, Puzzle.scoreProgress.LitStars, Puzzle.mission.IsDone));
    }

    /// <summary>
    /// The G falls after the pops, and its 50 must be in the score that the clear reports: 30 + 50
    /// = 80. No move is left to pay a bonus.
    /// </summary>
    [Fact]
    public void A_clear_with_the_last_move_counts_its_falls_and_earns_a_star_whatever_the_score()
    {
        Rig.Play(Level("R R \n . G", moves: 1));
        (int Score, int Stars)? result = null;
        Puzzle.onPuzzleClear += info => result = (info.score, info.star);
        Rig.ShootAt(0, 1);
        Assert.Equal((80, 1), result);
    }

    /// <summary>
    /// Only the two pigs count. The level clears with the bear still on the board, and the first
    /// pig alone must not end it.
    /// </summary>
    [Fact]
    public void A_rescue_is_clear_when_the_last_animal_of_its_kind_is_free()
    {
        Rig.Play(Level("Pig R . Pig . Bear", mission: MissionType.Pig));
        PlayOut(0, 1);
        Assert.Equal(["1/2"], Game.Texts(Puzzle.mission.Node));
        Assert.Equal(AttemptResult.Undecided, Rig.Result);

        Rig.ShootAt(3, 1);
        Assert.Equal(AttemptResult.Cleared, Rig.Result);
    }

    /// <summary>In an all-clear level the counter collects no animal in particular, so each flies as itself.</summary>
    [Theory]
    [InlineData(MissionType.Pig, "b_pig")]
    [InlineData(MissionType.Penguin, "b_penguin")]
    [InlineData(MissionType.AllClear, "b_penguin")]
    public void A_freed_animal_flies_to_the_counter_with_the_calm_face_of_the_mission(MissionType mission, string face)
    {
        Rig.Play(Level("R Penguin Pig", mission: mission));
        Land(0, 1);
        // The copy starts to fly some time after the landing, so the test waits until it is on
        // screen.
        Game.RunUntil(() => Game.IsShowing<BubbleRect>());

        var copy = Puzzle.canvas.GetAll<BubbleRect>().Single();
        Assert.Equal([face], copy.Node.GetAll<Image>().Select(image => image.Sprite?.Name));
    }

    [Fact]
    public void A_booster_loaded_during_the_winning_turn_is_put_away_and_adds_no_bonus()
    {
        Rig.Play(Level("R R R R R R R R R R Metal", moves: 3));
        Land(0, 1);
        // Aiming is allowed again while the long row is still popping, which leaves time to load a
        // booster before the clear is decided.
        Game.RunUntil(() => Puzzle.CanAim);
        Arm(BubbleType.Bomb);

        // Eleven pops and the metal give 160, and the 2 moves left give 100 + 200. The bomb lends
        // a move, and if that counted as a third the bonus would be 600.
        Assert.Equal((AttemptResult.Cleared, 110 + 50 + 300), (Rig.Result, Score));
        Assert.False(Game.IsShowing<Bubble>());
    }

    /// <summary>
    /// The failed attempt used R, so G must come back to the front with B behind it. The five new
    /// moves are then spent as usual, one for the next shot.
    /// </summary>
    [Fact]
    public void A_continue_brings_back_the_waiting_bubble_and_play_goes_on()
    {
        Rig.Play(Level("R G B", shots: "RGBB", moves: 1));
        Rig.Shoot(90);
        Assert.Equal((AttemptResult.Failed, GAMESTATE.OVER), (Rig.Result, Puzzle.State));

        Rig.Continue(5);
        Assert.Equal(('G', 'B'), Queue);
        Rig.Shoot(70);
        Assert.Equal(4, Puzzle.RemainCount);
    }

    [Fact]
    public void Moves_that_arrive_as_the_turn_fails_keep_the_game_going()
    {
        Rig.Play(Level("R G", moves: 1));
        Rig.Fire(90);
        // The moves are added in the short time between the decision to fail and the result. The
        // count goes from 0 to 3, and the next shot leaves 2.
        Game.RunUntil(() => Puzzle.Pump.State == PUMP_STATE.FAIL);
        Puzzle.AddMove(3);
        Rig.Settle();
        Rig.Shoot(70);
        Assert.Equal((AttemptResult.Undecided, 2), (Rig.Result, Puzzle.RemainCount));
    }

    /// <summary>
    /// The view starts one and a half lines away from its resting place. The bomb at the bottom
    /// removes enough for the board to fit, and the offset must return to exactly zero.
    /// </summary>
    [Fact]
    public void A_deep_board_scrolls_to_its_last_line_and_back()
    {
        Rig.Play(Level(Deep, shots: "GG"));
        Assert.Equal(1.5f * Coordinate.sizeY, Rig.Grid.Node.LocalPosition.Y, 0.001);
        Arm(BubbleType.Bomb);
        Rig.ShootAt(1, 11);
        Assert.Equal(Vector3.Zero, Rig.Grid.Node.LocalPosition);
    }

    /// <summary>
    /// The red match clears the row that holds the G, but the second shot lands before the G has
    /// been dropped. That shot flies through the emptied row to the top at (5, 0) and stays as the
    /// right-hand B.
    /// </summary>
    [Fact]
    public void A_landing_that_cuts_a_turn_short_still_drops_what_that_turn_left_hanging()
    {
        Rig.Play(Level("B R R R R R R R R R Chain:R \n . . . . . . . . . G", shots: "RBBB"));
        Land(1, 1);
        Game.RunUntil(() => Puzzle.CanAim);
        Rig.Fire(90);
        Assert.Equal(PUMP_STATE.MATCH, Puzzle.Pump.State);
        Game.Run(4);
        AssertBoard("B . . . . B");
    }

    /// <summary>
    /// The numbers of frames stop the old attempt at different moments after the shot. Its board is
    /// full of things with a late effect: extra moves, paint, animals flying to the counter and
    /// loose bubbles that fall.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(32)]
    [InlineData(45)]
    [InlineData(100)]
    [InlineData(150)]
    public void Nothing_of_an_abandoned_attempt_reaches_the_next(int framesAfterFiring)
    {
        Rig.Play(Level("Plus:R R Paint:R R R Penguin \n . . G G . . \n . . Pig G", moves: 30, mission: MissionType.Pig));
        Rig.Fire(Rig.AngleTo(0, 1));
        Game.Step(framesAfterFiring);
        var moves = Record<int>(heard => Puzzle.onRemainCount += heard);

        Rig.Play(Level("G G B B Pig R", shots: "GB", mission: MissionType.Pig));
        Game.Run(6);

        AssertBoard("G G B B Pig R");
        // Eight bubbles are the six on the new board and the two in the shooter. Any more would be
        // left over from the old attempt.
        Assert.Equal((0, AttemptResult.Undecided, 8), (Score, Rig.Result, Game.Stage.Root.GetAll<Bubble>().Count));
        Assert.Equal(["0/1"], Game.Texts(Puzzle.mission.Node));
        Assert.Empty(moves);
        Assert.False(Game.IsShowing<BubbleRect>());
    }
}
