/*
 * Checks the small helpers that stand on their own: JSON records, the flood fill, the random
 * generator, text encryption and version comparison. Tests that need the clock or the preferences
 * call Start first; the others work on plain values.
 */
using System.Text.Json;

namespace PrismDrift.Tests.Framework;

public sealed class ToolboxTests : FrameworkTest
{
    [Fact]
    public void JsonHoldsTheFieldsOfARecordAndNothingElse()
    {
        // The input leaves out moves, so the record keeps its initial 40. The property and the
        // non-serialized field are given as 1 but stay 0, and the unknown member is passed over.
        var records = JsonHelper.FromJsonPorting<Sample>("""[{"name":"n","Property":1,"cache":1,"unknown":{}}]""");

        Assert.Equal((0, 0), (records[0].Property, records[0].cache));
        Assert.Equal("""{"array":[{"moves":40,"name":"n"}]}""", JsonHelper.ToJson(records));
        Assert.Empty(JsonHelper.FromJsonPorting<Sample>("[]"));
    }

    /// <summary>
    /// An empty list is valid, but a null record, a null in a string field or a value of the wrong
    /// type raises instead of giving a half-filled record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{\"name\":null}]")]
    [InlineData("[{\"moves\":\"x\"}]")]
    public void JsonThatIsNoListOfRecordsRaises(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonHelper.FromJsonPorting<Sample>(json));

    [Fact]
    public void TheFloodFillCrossesSidesButNotCorners()
    {
        string[] grid = ["aab", "baa", "abb"];
        string? Lookup(Point cell) =>
            cell is { x: >= 0 and < 3, y: >= 0 and < 3 } ? $"{grid[cell.y][cell.x]}{cell.x}{cell.y}" : null;
        List<string> Link(int x, int y) => Finder.GetLink(new Point(x, y), Lookup, (item, start) => item[0] == start[0]);

        // The order is depth first: the branch upwards, a10 and a00, is finished before a21 on the
        // right. The cell a02 has the same letter but meets a11 only at a corner, so it forms a
        // link of its own.
        Assert.Equal(["a11", "a10", "a00", "a21"], Link(1, 1));
        Assert.Equal(["a02"], Link(0, 2));
        Assert.Empty(Link(5, 5));
    }

    [Fact]
    public void TheGeneratorGivesItsKnownSequence()
    {
        Start();
        var random = new MSRandom(0);

        Assert.Equal([38, 19, 13], [random.Next(), random.Next(100), random.Next(5, 15)]);
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), new MSRandom().Seed);
    }

    [Fact]
    public void HiddenTextReadsBackInALaterRun()
    {
        Start();
        string hidden = NRCryptography.Encrypt("비눗방울 é");
        // The key has to outlast this second start, or the text could not be read back.
        Start();
        Assert.Equal("비눗방울 é", NRCryptography.Decrypt(hidden));

        Runtime.Prefs.SetString("NORVO_KEY", "abcdefgh");
        Assert.Equal("gM6lMeyqTm0=", NRCryptography.Encrypt("bubble"));
    }

    /// <summary>
    /// In the first case 10 beats 9 as a number, where a text comparison would say the opposite. In
    /// the second, missing parts count as zero and a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("2.10.0", "2.9.9", 1)]
    [InlineData("1.2", "1.2.0.7", 0)]
    [InlineData("1.x.3", "1.0.9", -1)]
    public void VersionsCompareByNumber(string left, string right, int order)
    {
        SemanticVersion a = new(left), b = new(right);

        Assert.Equal((order, order < 0, order == 0, order > 0), (a.CompareTo(b), a < b, a == b, a > b));
    }

    /// <summary>
    /// Has one member of each kind that the JSON test tells apart: plain fields, a field marked as
    /// not serialized, and a property.
    /// </summary>
    sealed class Sample
    {
        public int moves = 40;
        public string name = "";
        [NonSerialized] public int cache = 0;

        public int Property { get; set; }
    }
}
