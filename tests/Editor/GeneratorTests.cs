/*
 * Checks the board generator, first by itself on hand-made and shipped pieces, then through the
 * editor's buttons. GetPatternLevel stacks the pieces it is given from the top line down, and a
 * fixed random seed makes its result repeatable. The editor test needs pattern files in the
 * project, since the command reads them from there.
 */
using PrismDrift.Board;
using PrismDrift.Editor;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Editor;

public sealed class GeneratorTests : EditorTest
{
    /// <summary>
    /// Pictures of a full line: ten cells on odd lines, eleven on even ones.
    /// </summary>
    const string Short = "? ? ? ? ? ? ? ? ? ?", Long = Short + " ?";

    /// <summary>
    /// A piece must begin on a line as long as the one it was drawn on, so a full line is put in
    /// where the lengths clash. ". / a / b / c" starts on an odd line: one filler and three lines
    /// make four, and seven rounds give 28.
    /// </summary>
    [Theory]
    [InlineData("b Y Stone", $"b ? ? / {Short} / b ? ? / {Short}", 13)]
    [InlineData("a / b", "a / b / a / b", 14)]
    [InlineData(". / a / b / c", $"{Long} / a / b / c / {Long} / a", 28)]
    [InlineData(". / a / b", $"{Long} / a / b / a / b", 15)]
    [InlineData("a/a/a/a/a/a/a/a/a/a", "a / a", 50)]
    public void PiecesAreStackedOnLinesOfTheirOwnLength(string piece, string top, int lines)
    {
        var cells = LevelGenerator.GetPatternLevel([Level(piece.Replace('/', '\n'))], new Random(1)).bubbles;
        Assert.StartsWith(BoardPicture.Normalize(top.Replace('/', '\n')), BoardPicture.Print(cells));
        Assert.Equal(lines, cells[^1].y + 1);
    }

    [Fact]
    public void EveryShippedPieceHangsFromWhateverIsAboveIt()
    {
        foreach (string name in LevelGenerator.patternNames)
        {
            var pieces = new Project(Repository.Root).ReadLevels(Project.PatternFile(name));
            Assert.True(pieces.Count >= 12);
            foreach (var piece in pieces)
            {
                var loose = LevelGenerator.GetPatternLevel([piece], new Random(1)).bubbles.Select(cell => cell.Cell).ToHashSet();
                // Floods from the top line through neighbouring cells. Remove succeeds once per
                // cell, so the loop ends, and whatever is left in loose has no link to the top.
                for (var held = Coordinate.Geometry.Line(0).ToList(); held.Count > 0;)
                    held = [.. held.Where(loose.Remove).SelectMany(cell => Coordinate.GetNeighborPoints(cell))];
                Assert.True(loose.Count == 0, $"Piece {piece.num} of {name} has loose cells.");
            }
        }
    }

    [Fact]
    public void AGeneratedBoardComesFromTheChosenPackagesAndIsSavedOnlyToBePlayed()
    {
        // The hexa file is left out so that the first choice fails; QUAD_TRI needs only these two.
        CopyShipped(Project.PatternFile("quad"), Project.PatternFile("tri"));
        Open("G");
        AssertRefused("Could not find Assets/Data/text/pattern_hexa_package.txt", () => Game.Click("Generate board"));

        string[] files = Files;
        Game.Click("Patterns");
        Game.Click("QUAD_TRI");
        Game.Click("Generate board");
        var cells = Grid.GetBubbles();
        Assert.Equal(
            [
                "OnRandomGenerator : QUAD_TRI", "OnRandomGenerator - Assets/Data/text/pattern_quad_package.txt",
                "OnRandomGenerator - Assets/Data/text/pattern_tri_package.txt",
                $"Generated {cells.Length} bubbles on {cells[^1].y + 1} lines: save them to keep them.",
            ],
            Game.Log.Lines.TakeLast(4));
        Assert.True(cells.Length > 100);
        Assert.Equal([2000, 4000, 6000], Panel.starCount);
        Assert.Equal(files, Files);

        Game.Click("Test play");
        Game.AwaitPage<PlayPage>();
        Game.ShootUp();
    }
}
