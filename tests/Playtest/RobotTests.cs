/*
 * Checks the Robot that plays levels by itself, from what it sees to what it achieves. The first
 * tests compare a Glance and its sightlines with the rig's real grid; the others let the robot
 * shoot or play out whole levels, on the rig or on the real play screen, and look at the result
 * and the items used.
 */
using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Tests.Puzzle;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Playtest;

public sealed class RobotTests : PuzzleTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(60)]
    public void ItsSightlinesEndWhereRealShotsDo(int number)
    {
        Rig.Play(LevelDesigner.Design(number));
        var glance = new Glance(Rig.Grid);

        // Keeps the lines whose foreseen cell differs from where the rig lands a shot at the same
        // angle. Lines off more than two walls, or that see cell 0, are not judged.
        var wrong = Sightline.Fan(Puzzle, glance.Window).Where(line =>
            line.Landing(glance.Occupied) is { Walls: <= 2 } seen && seen.Cell != 0
            && seen.Cell != glance.Window.At(Rig.Landing(line.Angle).Cell));

        Assert.Empty(wrong.Select(line => line.Angle));
    }

    [Fact]
    public void ItSeesNeitherUnderCoversNorAboveTheView()
    {
        Play("B\n" + Deep + " Cloud:B Flower:B Ink:B Lock:B Ice:B");
        var glance = new Glance(Rig.Grid);

        // Blue must be seen in the one cell (5, 12), so a blue showing from the top row would fail
        // the comparison.
        Assert.Equal(glance.Window.At(new(5, 12)), glance.OfColor((int)BubbleColor.Blue));
    }

    [Fact]
    public void ItSwapsAndCutsDownWhatHoldsTheRest()
    {
        // The red row holds up the metal ring around the green bubble. With two moves and the
        // shots G and R, cutting the red row brings down all the rest.
        const string Cage = ". . . R R R R R\n. . . . # #\n. . . . # G #\n. . . . # #\n# = Metal";
        var robot = new Robot(Game, Puzzle);
        var wins = Enumerable.Range(0, 20).Count(_ =>
        {
            Rig.Play(Level(Cage, shots: "GR", moves: 2));
            robot.TryShoot();
            Rig.Settle();
            return Rig.Result == AttemptResult.Cleared;
        });

        // Up to four of the twenty attempts may fail.
        Assert.InRange(wins, 16, 20);
    }

    [Fact]
    public void ItWinsOnTheRealPlayScreenWithItsFirecracker()
    {
        using var game = TestGame.Resume(new SavedGame(Cleared: 40));
        var puzzle = game.OpenLevel(38).Puzzle;
        var used = Record<string>(add => puzzle.onUseItem += add);
        game.RunUntil(() => puzzle.CanAim && NRPopupManager.CurrentPopup == null);
        puzzle.AddMove(20);

        new Robot(game, puzzle).PlayOut();

        game.AwaitPopup<ClearPopup>();
        Assert.Contains(ItemId.Firecracker, used);
    }

    [Fact]
    public void ItFiresTheChargedFirecrackerAndPaysForNothing()
    {
        var used = Record<string>(add => Puzzle.onUseItem += add);
        var stock = InventoryData.GetItemCount(ItemId.Firecracker);
        var robot = new Robot(Game, Puzzle);
        for (var i = 0; i < 5; i++)
        {
            Rig.Play(LevelDesigner.Design(60));
            robot.PlayOut();
        }

        // The firecracker must be fired at least once in the five games and no other item at all,
        // while the unchanged stock shows that none was taken from the inventory.
        Assert.Equal([ItemId.Firecracker], used.Distinct());
        Assert.Equal(stock, InventoryData.GetItemCount(ItemId.Firecracker));
    }
}
