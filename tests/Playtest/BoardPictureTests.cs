/*
 * Checks BoardPicture in both directions: text parsed into bubbles with a column, row, colour code
 * and kind, and bubbles printed as text that parses to the same cells.
 */
using PrismDrift.Board;

namespace PrismDrift.Tests.Playtest;

public sealed class BoardPictureTests
{
    [Fact]
    public void ReadsColoursKindsSignsAndBlocks()
    {
        var bubbles = BoardPicture.Parse("""
            R . GR b ? #
             Stone2x2 . Ice:S
            # = Stone:1
            """);

        // The picture's last line makes # stand for Stone:1 and adds no row. The Stone2x2 at (0,
        // 1) brings the Child cells (0, 2) and (1, 2), which print as +.
        Assert.Equal(
            [
                (0, 0, 0, BubbleType.Normal), (2, 0, 10, BubbleType.Normal), (3, 0, 7, BubbleType.Normal),
                (4, 0, 99, BubbleType.Normal), (5, 0, 1, BubbleType.Stone), (0, 1, 0, BubbleType.Stone2x2),
                (2, 1, 5, BubbleType.Ice), (0, 2, 0, BubbleType.Child), (1, 2, 0, BubbleType.Child),
            ],
            bubbles.Select(bubble => (bubble.x, bubble.y, bubble.c, bubble.t)));
        Assert.Equal("R . RG b ? Stone:1\n Stone2x2 . Ice:S\n+ +", BoardPicture.Print(bubbles));
    }

    [Fact]
    public void EveryKindAndCodeSurvivesPrinting()
    {
        foreach (var type in Enum.GetValues<BubbleType>().Where(type => type != BubbleType.Child))
        {
            foreach (var code in new[] { 0, 1, 9, 13, 31, 60, 66, 99, 180 })
            {
                // A block is read back together with its Child cells, so Single looks only for the
                // kind that was printed.
                var read = BoardPicture.Parse(BoardPicture.Print([new(4, 3, code, type)])).Single(cell => cell.t == type);
                Assert.Equal((4, 3, code), (read.x, read.y, read.c));
            }
        }
    }

    [Theory]
    [InlineData("R X")]
    [InlineData("Ice:Q")]
    [InlineData("3")]
    [InlineData("R +")]
    [InlineData("Stone2x1 R")]
    [InlineData("Stone2x2")]
    [InlineData("R\nR R R R R R R R R R R")]
    public void RefusesWhatMakesNoSense(string picture) => Assert.Throws<FormatException>(() => BoardPicture.Parse(picture));
}
