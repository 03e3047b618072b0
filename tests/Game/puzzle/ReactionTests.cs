/*
 * Plays small boards written as text, one landing at a time, and compares the settled board and
 * score with what the rules should give. A case loads its board, arms a booster if it needs one,
 * shoots at a cell, then reads the grid back as the same kind of text. Where the timing of the
 * pops matters, the shot is only landed and the test steps the game itself. Bubbles are then
 * fetched from the grid beforehand, because a popped bubble has already left its cell.
 */
using PrismDrift.Board;

namespace PrismDrift.Tests.Puzzle;

/// <summary>What each kind of bubble does when a red shot lands.</summary>
public sealed class ReactionTests : PuzzleTest
{
    /// <summary>
    /// Each row gives a name, the board before, the landing cell, the board after and the score. In
    /// the pictures a dot is an empty cell and a plus is a further cell of a larger block. Odd
    /// lines sit half a cell to the right, so (1, 1) touches (1, 0) and (2, 0), while (1, 2)
    /// touches (0, 1) and (1, 1). A pop is worth 10 and a fall 50: in "what hangs free falls" three
    /// pops and one loose G make 80. Melting ice scores as a pop and leaves its bubble behind,
    /// which can score again.
    /// </summary>
    public static TheoryData<string, string, int, int, string, int> Landings => new()
    {
        { "two are no match", "B R", 1, 1, "B R \n . R", 0 },
        { "three pop", "B R R", 1, 1, "B", 30 },
        { "what hangs free falls", "B R R \n . . G", 1, 1, "B", 80 },
        { "a two-colour bubble passes the match on and keeps its other colour", "B R RG R", 1, 1, "B . G", 40 },
        { "a closed lock stops the group, then opens", "B R Lock:R R", 1, 1, "B R Unlock:R R \n . R", 0 },
        { "an open lock pops; another closes", "Unlock:B R Unlock:R", 1, 1, "Lock:B", 30 },
        { "white takes the colour and stops the group", "B R R White R", 1, 1, "B . . R R", 40 },
        { "ice melts", "B R Ice:R", 1, 1, "B . R", 30 },
        { "a chain holds what hangs from it", "R R \n . \n . . . . Chain:G \n . . . G", 0, 1,
            ". \n . \n . . . . Chain:G \n . . . G", 30 },
        { "a popped chain lets go", "B \n . \n . Chain:R R \n G", 1, 3, "B", 80 },
        { "covers next to a pop or the shot lift", "Cloud:G R R Flower:B Ink:G \n . . Ink:B", 1, 1, "G . . B Ink:G \n . . B",
            30 },
        { "a covered bubble of the colour pops", "B R Cloud:R Flower:R", 1, 1, "B", 40 },
        { "a hard stone cracks and bursts the shot", "B R Stone:1", 2, 1, "B R Stone", 0 },
        { "a cracked stone breaks", "B R Stone", 2, 1, "B R", 10 },
        { "a block touched in two cells cracks once", "R Stone2x2:1 \n + +", 1, 2, "R Stone2x2 \n + +", 0 },
        { "a block breaks whole", "R Stone2x3 \n + + \n . +", 1, 3, "R", 10 },
        { "a falling block scores once", "B R R \n . . Stone2x2_R + \n . . . +", 0, 1, "B", 80 },
        { "a spike bursts the shot", "B R Spike", 2, 1, "B R Spike", 0 },
        { "a match is safe from spikes", "R R Spike B", 1, 1, ". . Spike B", 30 },
        { "a live shuriken bursts the shot, then rests", "R ShurikenEnable", 1, 1, "R ShurikenDisable", 0 },
        { "a resting shuriken does not, then wakes", "R ShurikenDisable", 1, 1, "R ShurikenEnable \n . R", 0 },
        { "metal and iron ignore a match", "Metal R R Iron2x1 + B", 1, 1, "Metal . . Iron2x1 + B", 30 },
        { "a sun takes its ring", "R G Sun Metal B", 2, 1, "R . . . B", 40 },
        { "a bomb takes two rings", "R G Ice:B Bomb White Stone:1 B", 3, 1, "R . . . . . B", 50 },
        { "a line burster takes its line", "R . B \n G LineBurster Spike Iron2x1 +", 1, 2, "R . B", 40 + 50 },
        { "a rainbow takes every group that it touches", "R G G Rainbow B B R", 3, 1, "R . . . . . R", 60 },
        { "a rainbow's white neighbour that a later group reaches takes a colour", "B White G \n . Rainbow", 1, 2, "B B", 40 },
        { "specials set each other off", "R G Sun Bomb G G B", 1, 1, "R . . . . . B", 60 },
        { "a blast takes ice that a match has just melted", "B R Ice:R G Bomb . . B \n . . . Sun", 2, 1, "B . . . . . . B", 70 },
        { "paint recolours its neighbours", "R Paint:R G G . R", 0, 1, ". . R G . R", 30 },
        { "an octopus inks its one-colour neighbours", "R G OctopusBalloon GB", 2, 1, "R Ink:G . GB", 10 },
        { "honey pops, and so does not spread", "R Honey . . Honey G", 1, 1, "R . . . Honey G", 10 },
        { "honey spreads to a plain neighbour", "R . . Ice:B Honey G", 0, 1, "R . . Ice:B Honey Honey \n R", 0 },
        { "a spinner turns its ring clockwise", "R . . G B \n . . . Spinner:R Y", 0, 1,
            "R . . . G \n R . . Spinner:R B \n . . . . Y", 0 },
        { "a block jams a spinner", "R . . G Iron2x1 + \n . . . Spinner:R", 0, 1, "R . . G Iron2x1 + \n R . . Spinner:R", 0 },
        { "a spinner drops what it cuts loose", "R . . G \n . . . Spinner:R B Y", 0, 1,
            "R . . . G \n R . . Spinner:R \n . . . . B", 50 },
        { "a touched animal is freed", "R Penguin Pig", 0, 1, "R . Pig", 10 },
        { "a loose animal or treat is collected", "B R R \n . . Bear Candy", 0, 1, "B", 130 },
        { "so is every other kind", "B R R R \n . . . Tiger Pig Penguin \n . . . Chocolate Pumpkin Tree", 0, 1, "B", 340 },
    };

    /// <summary>
    /// The score is checked along with the picture because different routes can leave the same
    /// board: "three pop" and "what hangs free falls" both end as B, with 30 and 80.
    /// </summary>
    [Theory]
    [MemberData(nameof(Landings))]
    public void A_landing_has_its_outcome(string what, string before, int x, int y, string after, int score)
    {
        // The case name sits on both sides of the comparison, so that a failure message shows
        // which row broke.
        Play(before);
        PlayOut(x, y);
        Assert.Equal((what, BoardPicture.Normalize(after), score), (what, Rig.Picture, Score));
    }

    /// <summary>
    /// The bomb at (2, 1) reaches two rings: (2, 0) and (3, 0), then (1, 0) and (4, 0), so the B at
    /// either end stays. A line burster removes a block whole if any of its cells is in the line,
    /// even when other cells lie above or below. A rainbow at (2, 1) touches G and R and takes both
    /// groups. In the last row it touches only one B of the pair, and the white bubble turns blue
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(BubbleType.Bomb, "B Whitehole Flowerpot Lock:G RG B", 2, 1, "B . . . . B")]
    [InlineData(
        BubbleType.LineBurster, "B . G . . G . . . G \n Metal . Stone:1 . . . . . . ShurikenEnable", 4, 1, "B . G . . G . . . G")]
    [InlineData(BubbleType.LineBurster,
        "B B B B B B B + + \n . Stone2x1:1 + Iron2x2 + . + Stone3x3 + \n . . . . + . . + +", 0, 1, "B B B B B B B")]
    [InlineData(BubbleType.Rainbow, "B G G R R B", 2, 1, "B . . . . B")]
    [InlineData(BubbleType.Rainbow, "B White RG R", 1, 1, "B")]
    [InlineData(BubbleType.Rainbow, "Metal B B White Metal B", 0, 1, "Metal . . B Metal B")]
    public void A_booster_takes_its_area(BubbleType booster, string before, int x, int y, string after)
    {
        // The board comes first and the booster second, since arming replaces the bubble that is
        // ready in the shooter of the level just started.
        Play(before);
        Arm(booster);
        PlayOut(x, y);
        AssertBoard(after);
    }

    /// <summary>
    /// A rainbow that touches one group twice searches it twice, and each search queues it again: a shell that the first
    /// turned plain pops to the second. A white neighbour is marked to pop when the rainbow meets it, and a later search
    /// marks it to take a colour instead, which it then does before it pops.
    /// </summary>
    [Theory]
    [InlineData("B G G Ice:G", "B", 50)]
    [InlineData("B G G White", "B", 50)]
    [InlineData("Metal B B White Metal B", "Metal . . . Metal B", 50)]
    [InlineData("B White G", "B", 40)]
    [InlineData("B G White", "B", 20)]
    public void A_rainbow_takes_a_group_that_it_touches_twice_once_per_touch(string before, string after, int score)
    {
        // The rainbow lands at (1, 1) and so touches (1, 0) and (2, 0). In the first row both
        // belong to the G group: the rainbow and two G give 30, the ice melts for 10 in one search
        // and its bubble pops for 10 in the other, which makes 50.
        Play(before);
        Arm(BubbleType.Rainbow);
        PlayOut(1, 1);
        Assert.Equal((BoardPicture.Normalize(after), score), (Rig.Picture, Score));
    }

    /// <summary>
    /// The vertical path runs through the middle of column 5 on even lines and between columns 4
    /// and 5 on the odd line. It takes the stone, both bubbles beside it on the odd line, and the
    /// metal, and leaves columns 3 and 6 alone.
    /// </summary>
    [Fact]
    public void A_firecracker_takes_all_on_its_line_from_the_bottom_up_even_what_is_exactly_on_it()
    {
        Play("""
            . . . . B Metal B
             . . . G Spike G G
            . . . . . Stone:1
            """);
        // Both are fetched before the shot, because their cells are empty once the firecracker has
        // passed.
        var (lowest, highest) = (Rig.Grid.Get(5, 2)!, Rig.Grid.Get(5, 0)!);
        Arm(BubbleType.Firecracker);
        Rig.Fire(90);
        // The delays can be read once the flying firecracker is gone.
        Game.RunUntil(() => Puzzle.moveShooter is null);

        AssertBoard(". . . . B . B \n . . . G . . G");
        Assert.Equal(0.186 + 8 * 0.035, lowest.effectTime, 0.001);
        Assert.Equal(0.186 + 10 * 0.035, highest.effectTime, 0.001);
    }

    /// <summary>
    /// From (3, 2) the path up and to the left crosses (2, 1) and (2, 0). The two G to the left of
    /// the firecracker hung from (2, 1), so they fall and are missing from that picture too. Up and
    /// to the right it crosses (3, 1) and (4, 0), and nothing else comes loose.
    /// </summary>
    [Theory]
    [InlineData(FirecrackerDirection.Left, "R . G G G B \n . . G G G \n . . . . G G")]
    [InlineData(FirecrackerDirection.Right, "R . G G G B \n . . G G G \n . G G")]
    [InlineData(FirecrackerDirection.UpLeft, "R . . G G B \n . . . G G \n . . . . G G")]
    [InlineData(FirecrackerDirection.UpRight, "R . G G . B \n . . G . G \n . G G . G G")]
    public void A_rotating_firecracker_flies_where_it_points(int direction, string after)
    {
        Play("R . G G G B \n . . G G G \n . G G RotationFirecracker G G");
        // The board text carries no direction, so it is written into the bubble's info before the
        // shot that sets it off.
        Rig.Grid.Get(3, 2)!.bubbleInfo.c = direction;
        PlayOut(3, 3);
        AssertBoard(after);
    }

    /// <summary>
    /// In both rows the neighbouring cell in the given direction is outside the board, so the
    /// flight has nothing to hit and must end without an error.
    /// </summary>
    [Theory]
    [InlineData(FirecrackerDirection.UpLeft, "G RotationFirecracker G G \n . . R", "G . G G \n . . R")]
    [InlineData(FirecrackerDirection.Left, "RotationFirecracker G G \n . R", ". G G \n . R")]
    public void A_rotating_firecracker_that_points_off_the_view_takes_only_itself(int direction, string before, string after)
    {
        Play(before);
        Rig.Grid.GetBubbles(BubbleType.RotationFirecracker)[0].bubbleInfo.c = direction;
        PlayOut(0, 1);
        AssertBoard(after);
    }

    /// <summary>
    /// The shot at (0, 1) touches the first two bubbles, which therefore share delay 0. Each
    /// further bubble along the row waits 0.05 seconds longer, up to 0.15 for the fifth.
    /// </summary>
    [Fact]
    public void A_group_pops_outward_in_steps()
    {
        Play("R R R R R B");
        // The slice keeps hold of the five bubbles, as the landing takes them off the grid.
        var group = Rig.Grid.GetRemainBubbles()[..5];
        Land(0, 1);
        Assert.Equal([0, 0, 0.05, 0.1, 0.15], group.Select(bubble => Math.Round(bubble.effectTime, 3)));
    }

    /// <summary>
    /// The balloon stands at column 3, so columns 1, 2 and 5 and the shot lie within two rings and
    /// take the colour. The Y at either end is out of reach, and the ice is in reach but not plain.
    /// </summary>
    [Fact]
    public void A_water_balloon_gives_one_colour_to_the_plain_bubbles_within_two_rings()
    {
        Play("Y G B Waterballoon Ice:P R Y");
        PlayOut(2, 1);
        // The colour is drawn at random, so it is read back from one changed bubble and turned
        // into its letter. The whole board must then agree with that letter.
        var c = "RGBYPS"[Rig.Grid.Get(1, 0)!.bubbleInfo.c];
        AssertBoard($"Y {c} {c} . Ice:P {c} Y \n . . {c}");
    }

    /// <summary>
    /// The shot costs one move before the change counts: 3 - 1 + 2 = 4, and 5 - 1 - 2 = 2. With 2
    /// moves the minus would reach -1, but the count stops at 0 while the event still reports -2. A
    /// plus popped by the last move arrives in time to prevent the failure.
    /// </summary>
    [Theory]
    [InlineData("Plus", 3, 4, 2)]
    [InlineData("Plus", 1, 2, 2)]
    [InlineData("Minus", 5, 2, -2)]
    [InlineData("Minus", 2, 0, -2)]
    public void Plus_and_minus_change_the_moves(string kind, int moves, int left, int change)
    {
        Rig.Play(Level($"B R {kind}:R", moves: moves));
        var changes = Record<int>(heard => Puzzle.onRemainPlusMinusEffect += heard);
        PlayOut(1, 1);

        Assert.Equal(left, Puzzle.RemainCount);
        Assert.Equal([change], changes);
        Assert.Equal(left == 0, Rig.Result == AttemptResult.Failed);
    }

    [Fact]
    public void Shining_bubbles_and_rotating_firecrackers_change_with_every_move()
    {
        // The spike at (0, 0) bursts each shot, so the board stays as it is for all twelve moves.
        Rig.Play(Level("Spike R . . . Shining RotationFirecracker", palette: "GB"));
        // The same two info objects are read after every shot, so the turn has to change them in
        // place.
        var (shining, rocket) = (Rig.Grid.Get(5, 0)!.bubbleInfo, Rig.Grid.Get(6, 0)!.bubbleInfo);
        rocket.c = FirecrackerDirection.Left;
        List<(int Color, int Direction)> seen = [];
        for (var move = 0; move < 12; move++)
        {
            Rig.ShootAt(0, 1);
            seen.Add((shining.c, rocket.c));
        }

        // Colours are drawn at random from G and B, numbers 1 and 2. Twelve moves make it very
        // unlikely that one of them never shows, and the order is not checked.
        Assert.Equal([1, 2], seen.Select(state => state.Color).Distinct().Order());
        // The direction turns by 60 and goes from 180 back to 0. It starts at Left, so the first
        // value seen, after one move, is 60.
        Assert.Equal([60, 120, 180, 0, 60], seen[..5].Select(state => state.Direction));
    }

    /// <summary>
    /// The number on the flowerpot counts down from 2, and when it runs out it starts again at 2 as
    /// the flowers appear. R and G are the only plain bubbles here, as the spike and the two-colour
    /// GB do not qualify, so the random choice has one possible outcome.
    /// </summary>
    [Fact]
    public void A_flowerpot_covers_two_plain_bubbles_every_second_move()
    {
        Play("Spike R . . Flowerpot:2 G GB");
        PlayOut(0, 1);
        AssertBoard("Spike R . . Flowerpot:1 G GB");
        PlayOut(0, 1);
        AssertBoard("Spike Flower:R . . Flowerpot:2 Flower:G GB");
    }

    [Theory]
    [InlineData("Spike R Whitehole \n . . Metal \n . . Metal", 1, 2)]
    [InlineData("Spike R Whitehole", 1, 1)]
    public void A_white_hole_fills_a_gap_or_else_begins_a_new_line(string board, int highest, int lowest)
    {
        Rig.Play(Level(board, palette: "Y"));
        PlayOut(0, 1);
        // Yellow is the whole palette and the board has none at the start, so the one yellow
        // bubble is the new one. Single also fails if the hole makes more than one.
        Assert.InRange(
            Rig.Grid.GetRemainBubbles().Single(bubble => bubble.bubbleInfo.c == (int)BubbleColor.Yellow).Cell.y, highest, lowest);
    }

    /// <summary>
    /// In each row the bubble at (2, 0) is removed by the landing, while its animation still has to
    /// play. Only the chain's animation reports that its bubble is gone; the others end silently.
    /// </summary>
    [Theory]
    [InlineData("B R Chain:R", 1, 1, "CoAnimationChain handler == null")]
    [InlineData("B R Stone", 2, 1, null)]
    [InlineData("B R R", 1, 1, null)]
    public void Of_the_pops_whose_bubble_is_taken_away_meanwhile_only_a_chain_is_an_error(
        string board, int x, int y, string? error)
    {
        Play(board);
        var taken = Rig.Grid.Get(2, 0)!;
        // The expected error has to be announced before the game runs into it.
        if (error != null)
            Game.Log.ExpectError(error);
        Land(x, y);
        // The cell is empty at the landing although the bubble is still on show, and this gap is
        // what the test uses.
        Assert.Null(Rig.Grid.Get(2, 0));
        NRPool.Abandon(taken);
        Game.Run(2);

        Assert.Equal(error == null ? [] : [error], Game.Log.Lines.Where(line => line.Contains("handler == null")));
    }

    [Fact]
    public void A_failure_in_the_cascade_is_reported_and_the_turn_still_ends()
    {
        Play("B R Penguin G G");
        Arm(BubbleType.Bomb);
        var scoreText = Puzzle.scoreText;
        // Without the text, adding to the score throws in the middle of the bomb's cascade. The
        // text is put back before the game settles, so that only this one failure is reported.
        Puzzle.scoreText = null!;
        Land(2, 1);
        Puzzle.scoreText = scoreText;
        Rig.Settle();

        var report = Assert.Single(Game.Platform.Analytics.Named("BUG"));
        Assert.Equal(("CoMatch", "100"), (report["From"], report["Level"]));
        // After the failure the player can aim again, and no bubble may be left halfway through a
        // move.
        Assert.True(Puzzle.CanAim);
        Assert.All(Rig.Grid.GetRemainBubbles(), bubble => Assert.True(bubble.IsResting));
    }
}
