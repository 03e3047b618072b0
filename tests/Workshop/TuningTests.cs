/*
 * Writes small tuning files to a temporary folder and reads them back through Tuning.ReadFor, for
 * good rows and for damaged ones. A refusal must be an InvalidDataException whose message is the
 * file's path followed by the exact fault, so rewording a message means changing the cases here
 * too.
 */
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed class TuningTests
{
    const string Heading = "// Level, variant, moves, stars\n", Sound = "1 0 15 2200 4450 8100\n";

    [Fact]
    public void RowsAreReadByLevelPastNotesAndBlankLines()
    {
        using var folder = new TempFolder();
        // Mixes a note, a blank line, a double space and a tab, none of which may disturb the
        // numbers.
        string file = folder.Write("tuning.txt", $"{Heading}{Sound}\n3  -2 99\t10 20 30\n");

        var tunings = Tuning.ReadFor([1, 3], file);

        Assert.Equal([1, 3], tunings.Keys.Order());
        Assert.Equal((-2, 99), (tunings[3].Variant, tunings[3].Moves));
        Assert.Equal([10, 20, 30], tunings[3].StarScores);
    }

    /// <summary>What a designer might leave in the file by hand, and the line that names it.</summary>
    [Theory]
    [InlineData("cut short", Heading + Sound, " has no row for level 2 and 1 more")]
    [InlineData("empty", "", " has no row for level 1 and 2 more")]
    [InlineData("a bad number", Heading + "2 0 1x 2200 4450 8100\n", ", line 2: \"1x\" is not a whole number")]
    [InlineData("a number too big", Heading + "2 0 15 2200 4450 99999999999\n", ", line 2: \"99999999999\" is not a whole number")]
    [InlineData("an unknown level", Sound + "1801 0 15 2200 4450 8100\n", ", line 2: there is no level 1801")]
    [InlineData("a variant too far", Sound + "2 -8 15 2200 4450 8100\n", ", line 2: level 2: a variant lies within 7 of 0, and -8 does not")]
    [InlineData("a row cut short", Sound + "2 0 15 2200\n", ", line 2: a row has 6 numbers (level, variant, moves, three star scores), not 4")]
    [InlineData("a level twice", Sound + Sound, ", line 2: level 1 is tuned twice")]
    [InlineData("no moves", Heading + Sound + "3 0 0 2200 4450 8100\n", ", line 3: level 3: it has no moves")]
    [InlineData("endless moves", Heading + Sound + "3 0 100 2200 4450 8100\n", ", line 3: level 3: it has more than 99 moves")]
    public void ADamagedFileIsRefusedWithItsLine(string damage, string text, string fault)
    {
        _ = damage; // It names the case in the report.
        using var folder = new TempFolder();
        string file = folder.Write("tuning.txt", text);

        // Three levels are asked for, so a file with only level 1 is refused by naming level 2 and
        // counting level 3 as 1 more.
        var refusal = Assert.Throws<InvalidDataException>(() => Tuning.ReadFor([1, 2, 3], file));

        Assert.Equal(file + fault, refusal.Message);
    }
}
