/*
 * Checks how EpisodeFiles loads a damaged episode and how it writes a whole one. Damages turns the
 * shipped levels into faulty text, which other tests of the workshop use as well. Each test writes
 * into a temporary folder of its own and hands that folder to EpisodeFiles in place of the shipped
 * one.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

public sealed partial class EpisodeFileTests : IDisposable
{
    /// <summary>
    /// Inside this class the name File means this constant, so the platform's class has to be
    /// written out as System.IO.File.
    /// </summary>
    internal const string File = "Aepisode2_package.txt";

    /// <summary>What a designer might do by accident to the shipped second episode.</summary>
    internal static readonly Dictionary<string, Func<LevelData[], string>> Damages = new()
    {
        ["cut"] = levels => JsonHelper.ToJson(levels)[..5000],
        ["empty"] = _ => JsonHelper.ToJson<LevelData>([]),
        ["not a list"] = levels => JsonHelper.ToJson(levels)["{\"array\":".Length..^1],
        ["text for a number"] = levels => MoveCount().Replace(JsonHelper.ToJson(levels), "\"moveCount\":\"many\"", 1),
        ["unknown type"] = levels => SpoilThird(levels, level => level.bubbles[0].t = (BubbleType)6),
        ["off the grid"] = levels => SpoilThird(levels, level => level.bubbles[0] = new(10, 1, 0, BubbleType.Normal)),
        ["no moves"] = levels => SpoilThird(levels, level => level.boardCondition.moveCount = -5),
        ["endless moves"] = levels => SpoilThird(levels, level => level.boardCondition.moveCount = int.MaxValue),
    };

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with an empty folder
    /// and Dispose deletes it afterwards.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("cut", "levels 21 to 40", "JSON")]
    [InlineData("empty", "levels 21 to 40", "the file ends after 0 levels")]
    [InlineData("not a list", "levels 21 to 40", "The text is not a list of records (line 1, byte 2).")]
    [InlineData("text for a number", "levels 21 to 40", "Record 1, at boardCondition.moveCount, holds a value of the wrong kind (line 1, byte ")]
    [InlineData("unknown type", "level 23", "has the unknown type 6")]
    [InlineData("off the grid", "level 23", "cell (10, 1) is off the grid")]
    [InlineData("no moves", "level 23", "it has no moves")]
    [InlineData("endless moves", "level 23", "it has more than 99 moves")]
    public void AnEpisodeIsCheckedAsTheGameChecksItAndEachFaultIsNamed(string damage, string levels, string fault)
    {
        folder.Write(File, Damages[damage](EpisodeFiles.Read(2)));

        var (loaded, faults) = EpisodeFiles.Load(2, folder.FullPath);

        Assert.StartsWith($"Cannot load {levels} from {File}: ", Assert.Single(faults));
        Assert.Contains(fault, faults[0]);
        Assert.Equal(Enumerable.Range(21, 20), loaded.Select(level => level.levelNumber));
        // All twenty levels come back with their numbers even when nothing could be read. A fault
        // of the whole file leaves every one unloaded, a fault in level 23 that one alone.
        Assert.Equal(levels == "level 23" ? [23] : Enumerable.Range(21, 20), loaded.Where(level => !level.IsLoaded).Select(level => level.levelNumber));
    }

    /// <summary>The draft is the writer's own: a link that stands there is neither written through nor moved in.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AnEpisodeIsWrittenWholeOverALinkAtItsDraftsPlace()
    {
        string path = folder.Write(File, "the episode as it was"), elsewhere = folder.Write("elsewhere", "kept");
        // The link stands where the draft is to be written and leads to the other file, so writing
        // through it would overwrite "kept".
        System.IO.File.CreateSymbolicLink(WholeFile.DraftOf(path), elsewhere);
        var levels = EpisodeFiles.Read(2);

        EpisodeFiles.Write(2, levels, folder.FullPath);

        Assert.Equal(JsonHelper.ToJson(levels), System.IO.File.ReadAllText(path));
        // Had the link itself been moved into place, the episode's path would now be a link.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("kept", System.IO.File.ReadAllText(elsewhere));
        // No draft is left behind. In ordinal order the episode's capital A comes before the small
        // e of "elsewhere".
        Assert.Equal([path, elsewhere], Directory.GetFileSystemEntries(folder.FullPath).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Used with a count of 1, it changes the first level alone, which is why the expected fault
    /// names record 1.
    /// </summary>
    [GeneratedRegex("\"moveCount\":\\d+")]
    private static partial Regex MoveCount();

    /// <summary>
    /// The second episode begins at level 21, so index 2 is level 23, the one that the expected
    /// faults name. The levels handed in are changed themselves, not a copy.
    /// </summary>
    static string SpoilThird(LevelData[] levels, Action<LevelData> spoil)
    {
        spoil(levels[2]);
        return JsonHelper.ToJson(levels);
    }
}
