/*
 * Checks that Drawings refuses a faulty drawing with a message that names the file, the heading
 * and the slip.
 */
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed class DrawingsTests
{
    /// <summary>Slips of the hand in a drawing, each named with its file and heading.</summary>
    [Theory]
    [InlineData("[1] R\nR Q R\n", "[1]: \"Q\" in the cell {X=1,Y=0} is no bubble.")]
    [InlineData("[1] R\nR R R R R R R R R R R R\n", "[1]: The cell {X=11,Y=0} lies outside the grid.")]
    [InlineData("[1] R\nR + R\n", "[1]: No block covers the cell {X=1,Y=0}.")]
    [InlineData("[2\n", "[2]: A heading is closed by ] and followed by a picture on the lines below it.")]
    [InlineData("[3] R", "[3]: A heading is closed by ] and followed by a picture on the lines below it.")]
    public void ADamagedDrawingIsNamedWithItsFile(string text, string fault)
    {
        using var folder = new TempFolder();
        // A good drawing stands before the damaged one, so the message has to name the heading at
        // fault and not simply the first. The file is named without its folder.
        string file = folder.Write("things.txt", "// Remarks\n[0] R\nR R R\n" + text);

        var refusal = Assert.Throws<InvalidDataException>(() => Drawings.ReadFrom(file));

        Assert.Equal("things.txt, " + fault, refusal.Message);
    }
}
