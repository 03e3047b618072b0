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
        platform.Files.Fails = (step, _) =>
        {
            writes += step == nameof(IFileSystem.Replace) ? 1 : 0;
            return false;
        };

        prefs.Together(() =>
        {
            prefs.SetInt("a", 1);
            prefs.Together(() => prefs.SetString("b", "x"));
            prefs.DeleteKey("gone");
            prefs.Save();
            Assert.Equal(0, writes);
        });
        prefs.Together(() => prefs.SetInt("a", 1));

        var again = Open();
        Assert.Equal((1, 1, "x", false), (writes, again.GetInt("a"), again.GetString("b"), again.HasKey("gone")));
        Assert.Empty(log);
    }
}
