/*
 * Plays shipped levels of the first episode with the rig and puzzle that PuzzleTest provides, and
 * checks what the tutorials rely on. Level n sits at index n - 1 of the shared array. FirstShots
 * is lazy and yields while the game still stands as one shot left it, so a test must read Score or
 * Puzzle in the filter that walks the sequence, not afterwards.
 */
using PrismDrift.Board;
using PrismDrift.Tests.Puzzle;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>What the first tutorials count on, shown by playing their levels as they are shipped.</summary>
public sealed class LessonTests : PuzzleTest
{
    static readonly LevelData[] levels = EpisodeFiles.Read(1);

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(20)]
    public void TheHintAfterTheThirdShotComes(int number)
    {
        var (robot, hasHinted) = (new Robot(Game, Puzzle), false);
        Puzzle.onShowTutorial += _ => hasHinted = true;
        // A hint about the Firecracker alone does not count, and the |= keeps a hint noted earlier
        // in the attempt.
        Puzzle.onShowItemTutorial += item => hasHinted |= item != ItemId.Firecracker;
        for (var attempt = 0; attempt < 10; attempt++)
        {
            hasHinted = false;
            Rig.Play(levels[number - 1]);
            robot.PlayOut();
            Assert.True(hasHinted);
        }
    }

    [Fact]
    public void OnlyABounceScoresWithTheFirstShotOfLevelFour()
    {
        var scoring = FirstShots(4).Where(_ => Score > 0).ToList();

        Assert.DoesNotContain(scoring, shot => shot.Walls == 0);
        Assert.InRange(scoring.Where(shot => shot.Walls == 1).Sum(shot => shot.Degrees), 10, 160);
    }

    [Fact]
    public void AStraightFirstShotOfLevelSixChargesTheFirecracker() =>
        Assert.Contains(FirstShots(6), shot => shot.Walls == 0 && Puzzle.hasFirecrackerBubble);

    /// <summary>Plays every way of opening a level, and answers each, with how wide its angle is, once all has fallen.</summary>
    IEnumerable<(int Walls, float Degrees)> FirstShots(int number)
    {
        Rig.Play(levels[number - 1]);
        // ToLookup sorts every angle by its landing at once, before the first shot can change the
        // board.
        foreach (var way in PuzzleRig.Angles.ToLookup(Rig.Landing).Where(way => way.Key.Walls <= 1))
        {
            Rig.Play(levels[number - 1]);
            // The middle angle stands for its group: of 5 angles, the one at index 2.
            Rig.Shoot(way.ElementAt(way.Count() / 2));
            Game.Run(3);
            yield return (way.Key.Walls, way.Count() * (PuzzleRig.Angles[1] - PuzzleRig.Angles[0]));
        }
    }
}
