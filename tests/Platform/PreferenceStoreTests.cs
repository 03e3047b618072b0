/*
 * Tests how preferences are grouped into writes and how a stored file with odd entries is read. A
 * store is opened on in-memory files, changed or given prepared content, and then checked through
 * its getters, the log and the file names. Opening another store on the same platform shows what
 * really reached the file.
 */
using System.Text;
using PrismDrift.Platform;

namespace PrismDrift.Tests.Platform;

public sealed class PreferenceStoreTests
{
    readonly TestPlatform platform = new();
    readonly ListLog log = [];

    PreferenceStore Open() => new(platform.CreateStorage(log));

    [Fact]
    public void ChangesMadeTogetherReachTheFileInOneWrite()
    {
        var prefs = Open();
        prefs.SetInt("gone", 1);
        int writes = 0;
        // Returning false lets the step succeed, so the hook only counts. One replacement stands
        // for one finished write, and the write of "gone" came before the counting.
        platform.Files.Fails = (step, _) =>
        {
            writes += step == nameof(IFileSystem.Replace) ? 1 : 0;
            return false;
        };

        prefs.Together(() =>
        {
            prefs.SetInt("a", 1);
            // The end of this inner group must not write, because the outer one is still open; nor
            // must the explicit save below.
            prefs.Together(() => prefs.SetString("b", "x"));
            prefs.DeleteKey("gone");
            prefs.Save();
            Assert.Equal(0, writes);
        });
        // Setting the value that is already stored changes nothing, so the count stays at 1.
        prefs.Together(() => prefs.SetInt("a", 1));

        var again = Open();
        Assert.Equal((1, 1, "x", false), (writes, again.GetInt("a"), again.GetString("b"), again.HasKey("gone")));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("1e30")]
    [InlineData("12345678901234567890")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"a\": 1 }")]
    public void AValueOfAnotherKindIsDroppedAloneWithAWarning(string odd)
    {
        // The odd value goes in as raw JSON between two good entries, which must both survive.
        string content = $$"""{ "kept": 3, "odd": {{odd}}, "text": "x" }""";
        platform.CreateStorage(log).File(PreferenceStore.FileName).Write(Encoding.UTF8.GetBytes(content));

        var prefs = Open();

        Assert.Equal((3, "x", false), (prefs.GetInt("kept"), prefs.GetString("text"), prefs.HasKey("odd")));
        var warning = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"odd\"", warning.Message);
        // The file as a whole is still good JSON, so it must not be set aside as damaged.
        Assert.DoesNotContain(platform.Files.Contents.Keys, path => path.Contains(".damaged"));
    }

    [Fact]
    public void AKeyStoredTwiceKeepsTheLaterValueAndTheRest()
    {
        // The later value, 2, wins, and the one log entry names the key.
        const string content = """{ "kept": 3, "twice": 1, "twice": 2 }""";
        platform.CreateStorage(log).File(PreferenceStore.FileName).Write(Encoding.UTF8.GetBytes(content));

        var prefs = Open();

        Assert.Equal((3, 2), (prefs.GetInt("kept"), prefs.GetInt("twice")));
        Assert.Contains("\"twice\"", Assert.Single(log).Message);
        Assert.DoesNotContain(platform.Files.Contents.Keys, path => path.Contains(".damaged"));
    }
}
