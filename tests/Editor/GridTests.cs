/*
 * Checks what strokes with the mouse buttons and held keys do to the editor's board. Tests open a
 * board from a text picture, touch cells at their screen position and compare the result. Key D
 * inserts or removes two lines at a time, which keeps the bubbles below on lines of the same
 * length, and a block larger than one cell stays whole or goes whole.
 */
using PrismDrift.Editor;

namespace PrismDrift.Tests.Editor;

// In the pictures a slash ends a line.
public sealed class GridTests : EditorTest
{
    const Key Left = Key.Pointer, Right = Key.RightButton;

    /// <summary>
    /// Each row gives the board before, the brushes clicked in order, the cell, button and held
    /// key, and the board after. A colour leaves an occupied cell alone, while Ice goes onto a
    /// single-colour bubble or replaces its cover. With the right button, Ice takes off only the
    /// cover and Red clears the cell. An insert that would cut through a block changes nothing, but
    /// a removal takes the block with it.
    /// </summary>
    [Theory]
    [InlineData("B", "Red", 0, 0, Left, null, "RB")]
    [InlineData("RB", "Green", 0, 0, Left, null, "RB")]
    [InlineData("B", "Any colour", 0, 0, Left, null, "B")]
    [InlineData("B", "Metal", 0, 0, Left, null, "B")]
    [InlineData("", "Blue,Ice", 1, 0, Left, null, ". Ice:B")]
    [InlineData("?", "Ice", 0, 0, Left, null, "Ice:?")]
    [InlineData("Lock:Y", "Ice", 0, 0, Left, null, "Ice:Y")]
    [InlineData("RB", "Ice", 0, 0, Left, null, "RB")]
    [InlineData("Metal", "Ice", 0, 0, Left, null, "Metal")]
    [InlineData("Y", "Paint", 0, 0, Left, null, "Y")]
    [InlineData("Cloud:Y", "Ice", 0, 0, Right, null, "Y")]
    [InlineData("Cloud:Y G", "Red", 0, 0, Right, null, ". G")]
    [InlineData("", "Whole 2x2", 0, 0, Left, null, "")]
    [InlineData("", "Whole 2x2", 0, 1, Left, null, ". / Stone2x2:1")]
    [InlineData(". G", "Iron 2x1", 0, 0, Left, null, ". G")]
    [InlineData("", "Cracked 3x3", 0, 0, Left, null, "Stone3x3")]
    [InlineData("G Stone2x3", "Red", 1, 2, Right, null, "G")]
    [InlineData("", "Red", 10, 1, Left, null, "")]
    [InlineData(". / . G", "Red", 4, 1, Left, Key.Q, ". / R G R R R R R R R R")]
    [InlineData("", "Red", 1, 1, Left, Key.W, ". R R / R . R / . R R")]
    [InlineData("", "Red", 1, 1, Left, Key.E, ". . R / . R / . R")]
    [InlineData(". / . / . G", "Red", 1, 2, Left, Key.R, ". / R / . G / . R")]
    [InlineData("R R / R Ice:R R / R", "Ice", 5, 1, Right, Key.Q, "R R / . / R")]
    [InlineData("R / G / B", "Red", 3, 1, Left, Key.D, "R / . / . / G / B")]
    [InlineData(". Stone2x2", "Red", 5, 1, Left, Key.D, ". Stone2x2")]
    [InlineData("R / G / B / Y", "Red", 3, 1, Right, Key.D, "R / Y")]
    [InlineData("G / . Stone3x3 / . / . / B", "Red", 5, 2, Right, Key.D, "G / . / B")]
    public void AStrokeChangesTheBoard(string before, string brushes, int x, int y, Key button, Key? key, string after)
    {
        Open(before.Replace('/', '\n'));
        Array.ForEach(brushes.Split(','), Game.Click);
        Touch(x, y, button, key);
        AssertBoard(after);
    }

    [Fact]
    public void EveryBrushPaintsSomethingOfItsOwnThatTheGameCanBuild()
    {
        Open("");
        // Equal pictures are kept once, so two brushes that paint alike would bring the count
        // below 61.
        var painted = new HashSet<string>();
        foreach (var brush in Brushes.Groups.SelectMany(group => group.Brushes))
        {
            Game.Click("Clear board");
            Game.Click(brush.Name);
            Touch(5, 2);
            Assert.Null(EditCtrl.FindFault(Grid.GetBubbles()));
            painted.Add(BoardPicture.Print(Grid.GetBubbles()));
        }
        Assert.Equal(61, painted.Count(picture => picture != ""));
    }

    [Fact]
    public void AHeldInsertActsOncePerCellAndAMovedBlockStaysWhole()
    {
        Open(". Stone2x2");
        // Five frames on one cell insert a single pair of lines, and the move to cell 6 a second
        // pair, so the block goes down four.
        Game.Stage.Input.Press(Key.D);
        Game.Press(PointOf(5, 0));
        Game.Step(5);
        Game.MoveTo(PointOf(6, 0));
        Game.Release();
        Game.Release(Key.D);
        AssertBoard(". / . / . / . / . Stone2x2");

        Touch(0, 5, Right);
        AssertBoard("");
    }

    [Fact]
    public void ABlockPushedOffTheLastLineGoesWhole()
    {
        Open("R\n" + string.Concat(Enumerable.Repeat(".\n", 96)) + ". Stone2x2");
        Touch(0, 0, Left, Key.D);
        AssertBoard(". / . / R");
    }

    [Fact]
    public void AnInsertOnTheLastLineSparesTheLineAboveIt()
    {
        Open(string.Concat(Enumerable.Repeat(".\n", 98)) + "R\nG");
        Game.Stage.Input.Press(Key.Down);
        Game.Step(100);
        Game.Release(Key.Down);
        Touch(0, 99, Left, Key.D);
        Assert.Equal(new Point(0, 98), Assert.Single(Grid.GetBubbles()).Cell);
    }

    [Fact]
    public void ThePointerFindsItsCellOnAZoomedAndScrolledBoard()
    {
        Open("");
        Game.Stage.Input.Press(Key.Left);
        Game.Step(20);
        Game.Release(Key.Left);
        Game.Tap(Key.Down);
        Game.Tap(Key.Down);
        Assert.Equal((0.5f, 2f), (Grid.board.Scale.X, Grid.board.LocalPosition.Y));

        Touch(3, 30);
        Assert.Equal(new Point(3, 30), Assert.Single(Grid.GetBubbles()).Cell);
    }

    [Fact]
    public void NothingIsPaintedBehindAPanelOrADialogOrByAPressThatBeganElsewhere()
    {
        Open("");
        Touch(5, 21);
        Game.Drag(PointOf(-3, 5), PointOf(5, 5));
        Game.Click("Delete");
        Touch(5, 2);
        AssertBoard("");
    }
}
