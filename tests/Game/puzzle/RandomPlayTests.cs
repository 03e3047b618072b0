/*
 * Plays seeded random levels and checks rules that must hold whatever happens, instead of
 * expecting a certain result. PlayAtRandom runs one seed: RandomLevel builds a board, Act makes a
 * click or a drag and then waits for a random while, and Watch steps the game frame by frame with
 * AssertOneHolderEach after each step. ComeToRest lets everything end and applies the stricter
 * rules that hold only then. One Random is handed down through the choices, so adding, removing or
 * moving a draw changes what a seed plays.
 */
using PrismDrift.Board;

namespace PrismDrift.Tests.Puzzle;

/// <summary>Boards of every kind of bubble, played at random and often in a hurry.</summary>
public sealed class RandomPlayTests
{
    static readonly BubbleType[] boosters = [BubbleType.Bomb, BubbleType.LineBurster, BubbleType.Rainbow, BubbleType.Firecracker];
    /// <summary>
    /// Child is left out because RandomLevel adds it for the cells that a larger bubble covers.
    /// Firecracker takes part only as a booster.
    /// </summary>
    static readonly BubbleType[] kinds = [.. Enum.GetValues<BubbleType>().Except([BubbleType.Child, BubbleType.Firecracker])];

    /// <summary>Set RANDOM_PLAY_SEEDS to search further than the usual run does.</summary>
    static int SeedCount => int.TryParse(Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS"), out var count) ? count : 100;

    /// <summary>
    /// Assert.All tries all the seeds and reports each failure with its index, which is the seed
    /// itself.
    /// </summary>
    [Fact]
    public void The_board_stays_sound_and_the_turn_always_comes_back() =>
        Assert.All(Enumerable.Range(0, SeedCount), PlayAtRandom);

    static void PlayAtRandom(int seed)
    {
        // The same seed feeds the test's choices and the game's setup, so a failing run can be
        // repeated alone.
        var random = new Random(seed);
        using var rig = new PuzzleRig(new TestSetup { Seed = seed });
        Array.ForEach(boosters, booster => InventoryData.Gain($"{booster}", 1000, "Test"));

        // The second level is loaded over whatever the first was in the middle of.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            rig.Play(RandomLevel(random));
            // Only a clear ends a level early. After a fail the loop goes on, because Act
            // continues the attempt first.
            for (var action = random.Next(10, 60); action > 0 && rig.Result != AttemptResult.Cleared; action--)
                Act(rig, random);
        }
        ComeToRest(rig);
        Assert.Empty(rig.Game.Platform.Analytics.Named("BUG"));
    }

    static LevelData RandomLevel(Random random)
    {
        int[] palette = [.. Enumerable.Range(0, random.Next(1, 5))];
        // Kinds are drawn with repeats, so one drawn twice turns up more often on the board.
        var favourites = random.GetItems(kinds, random.Next(1, 10));
        // A density above 1 skips no cell, because the draw it is compared with stays below 1.
        var (lines, density, plainShare) = (random.Next(1, 16), random.Between(0.5f, 1.1f), random.NextSingle());
        Dictionary<Point, BubbleData> cells = [];
        foreach (var cell in Enumerable.Range(0, lines).SelectMany(Coordinate.Geometry.Line))
        {
            var type = random.NextSingle() < plainShare ? BubbleType.Normal : random.Pick(favourites);
            Point[] covered = [cell, .. Footprint.ChildCells(type, cell)];
            // The first bubble is exempt from the density draw. A bubble that covers several cells
            // is left out whole if one of them is outside the grid or taken.
            if ((cells.Count > 0 && random.NextSingle() > density)
                || !covered.All(part => Coordinate.IsInGrid(part) && !cells.ContainsKey(part)))
                continue;
            // The covered cells include the bubble's own, so its entry has to be written after the
            // children or a Child would replace it.
            foreach (var part in covered)
                cells[part] = new(part.x, part.y, 0, BubbleType.Child);
            cells[cell] =
                new(cell.x, cell.y, type.IsColorType() ? ColorCode.Any : type.IsStoneBubble() ? random.Next(2) : 0, type);
        }
        // Fills the first cell only if it is still free, so a board has at least one bubble even
        // when no drawn one fitted.
        cells.TryAdd(Point.Empty, new(0, 0, 0, BubbleType.Normal));
        // If several missions have their animal among the favourites the last one counts, and if
        // none has, the enum's zero value is used.
        var mission = Enum.GetValues<MissionType>().LastOrDefault(rescue => favourites.Contains(rescue.Animal()));
        return new()
        {
            levelNumber = 100,
            bubbles = [.. cells.Values],
            boardCondition =
                new() { color = palette, starScore = [100, 200, 300], moveCount = random.Next(1, 25), mission = mission },
        };
    }

    static void Act(PuzzleRig rig, Random random)
    {
        if (rig.Result == AttemptResult.Failed)
            rig.Continue(random.Next(1, 6));
        var (puzzle, game) = (rig.Puzzle, rig.Game);
        // Of the twelve draws, 0 clicks the change or cancel button, 1 and 2 a booster, 3 to 9 the
        // field, and 10 and 11 drag.
        var choice = random.Next(12);
        if (choice >= 10)
        {
            Drag(rig, random);
        }
        else
        {
            game.Click(choice switch
            {
                0 => game.ScreenPointOf(random.Next(2) == 0 ? puzzle.ballChangeImage : puzzle.btnCancel),
                1 or 2 => game.ScreenPointOf(rig.BoosterButton(random.Pick(boosters))),
                _ => rig.TouchPoint(Angle(random)),
            });
        }

        // One action in eight is followed by a full rest, and two by fewer than 40 frames whatever
        // is still moving, so that the next input cuts in. The others wait for the next turn or a
        // result, for at most 600 frames.
        var pace = random.Next(8);
        if (pace == 0)
            ComeToRest(rig);
        else if (pace < 3)
            Watch(rig, random.Next(40), until: () => false);
        else
            Watch(rig, 600, until: () => puzzle.CanAim || rig.Result != AttemptResult.Undecided);
    }

    /// <summary>Often the same spot as before, as a mouse gives it.</summary>
    static float Angle(Random random) => random.Next(3) == 0 ? 90 : random.Pick(PuzzleRig.Angles);

    /// <summary>Aims, wanders for a few frames, and lets go on the field, below it or on a button.</summary>
    static void Drag(PuzzleRig rig, Random random)
    {
        var game = rig.Game;
        game.Press(rig.TouchPoint(Angle(random)));
        for (var moves = random.Next(4); moves > 0; moves--)
            game.MoveTo(rig.TouchPoint(Angle(random)));
        var below = game.ScreenPointOf(rig.Puzzle.currentPosition) + new Vector2(0, 60);
        // Half of the drags end off the field, below the shooter or on a booster.
        game.MoveTo(random.Next(4) switch
        {
            0 => below,
            1 => game.ScreenPointOf(rig.BoosterButton(random.Pick(boosters))),
            _ => rig.TouchPoint(Angle(random)),
        });
        game.Release();
    }

    /// <summary>
    /// Steps at least once, even for 0 frames, because the condition is tested after the step.
    /// Running out of frames is no failure here, so a caller that needs the condition must check it
    /// afterwards.
    /// </summary>
    static void Watch(PuzzleRig rig, int frames, Func<bool> until)
    {
        do
        {
            rig.Game.Step();
            AssertOneHolderEach(rig);
        }
        while (--frames > 0 && !until());
    }

    /// <summary>
    /// Each stored bubble must know its own cell and be occupied, and the whole it belongs to must
    /// be stored in that whole's cell. Hold also fails when held.Add has seen the bubble before,
    /// which catches one that sits in two cells or in both a cell and the shooter.
    /// </summary>
    static void AssertOneHolderEach(PuzzleRig rig)
    {
        var puzzle = rig.Puzzle;
        HashSet<Bubble> held = [];
        for (var y = 0; y < rig.Grid.GetLastCols(); y++)
        {
            foreach (var cell in Coordinate.Geometry.Line(y))
            {
                if (rig.Grid.Get(cell) is { } bubble
                    && !(bubble.Cell == cell && Hold(bubble) && rig.Grid.Get(bubble.Whole.Cell) == bubble.Whole))
                    Assert.Fail($"The {bubble.Type} in {cell} is not sound.");
            }
        }
        Assert.True(puzzle.shooter is null || Hold(puzzle.shooter));
        Assert.True(puzzle.nextShooter is null || Hold(puzzle.nextShooter));
        // The bubble in flight only has to be occupied, and is not compared with those already
        // held.
        Assert.True(puzzle.moveShooter is null or { IsOccupied: true });

        bool Hold(Bubble bubble) => bubble.IsOccupied && held.Add(bubble);
    }

    /// <summary>Once everything has ended, each bubble in use rests in its cell or in the shooter, and none hangs free.</summary>
    static void ComeToRest(PuzzleRig rig)
    {
        Watch(rig, 3600, until: () => rig.IsSettled);
        Assert.True(rig.IsSettled, $"The turn is stuck in {rig.Puzzle.Pump.State} on\n{rig.Picture}");
        // Five more seconds let movement that outlasts the turn come to an end before positions
        // are measured.
        rig.Game.Run(5);

        var (puzzle, stored) = (rig.Puzzle, rig.Grid.GetRemainBubbles());
        foreach (var bubble in stored)
        {
            var offset = bubble.Node.LocalPosition - Coordinate.PuzzleToWorld(bubble.Cell);
            var isInPlace = offset.Length() < 0.01f && bubble.Node.Scale.X == Coordinate.sizeX;
            Assert.True(isInPlace && bubble.IsResting && bubble.Node.IsActive,
                $"The {bubble.Type} in {bubble.Cell} is {bubble.state}, {offset} off and of scale {bubble.Node.Scale}.");
        }
        // RandomLevel leaves gaps, so bubbles may hang free from the start, and they are ruled out
        // only once a move has been made.
        if (puzzle.MoveCount > 0)
            Assert.Empty(rig.Grid.GetUnLinkBubble());

        // An armed booster counts as one bubble more beside the current and next ones. The sum
        // must match the occupied bubbles in the whole scene, inactive ones included, so one that
        // was dropped without being released shows up as a surplus.
        var inShooter = new[] { puzzle.shooter, puzzle.nextShooter }.Count(bubble => bubble is not null)
            + (puzzle.CurrentItemType() == BubbleType.Normal ? 0 : 1);
        Assert.Equal(stored.Count + inShooter,
            rig.Game.Stage.Root.GetAll<Bubble>(includeInactive: true).Count(bubble => bubble.IsOccupied));
    }
}
