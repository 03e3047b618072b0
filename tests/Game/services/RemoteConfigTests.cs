/*
 * Checks how the remote configuration is fetched, cached and replaced by earlier values when a
 * fetch fails. A test starts a game that points at the loopback server or at a file, lets the
 * server answer once the game has asked, and then turns frames in AwaitSync until the
 * configuration counts as synchronised. StartAgain first plays a whole run to fill the cache,
 * moves the clock and restarts, so the second run has something to fall back on.
 */
using PrismDrift.Platform;
using PrismDrift.Progression;
using PrismDrift.Screens;
using PrismDrift.Services;

namespace PrismDrift.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    const string Earlier = """{ "release_version": "0.9.0" }""";
    const string Later = """{ "release_version": "0.9.1" }""";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheGameStartsWithoutTheAnswerWhichThenArrivesOnScreen()
    {
        using var game = Start(server.Address);
        game.AwaitPage<LevelPage>();
        Assert.Contains(Director.FirstPageNotice, game.Log.Lines);
        Assert.False(RemoteConfigCustom.IsRemoteConfigSync());
        // The restore list comes as text that itself holds JSON, while the gift list is a plain
        // array; both forms have to be understood.
        server.Answer("""
            {
              "version": "1.1.0",
              "restore": "[{ \"adid\": \"ada\", \"lastLevel\": 45 }]",
              "gift": [{ "adid": "ada", "giftNumber": "1", "dueDate": "20261231", "items": [{ "name": "Coin", "amount": 500 }] }],
              "special_sale": [{ "start": "20260601000000", "end": "20260701000000" }]
            }
            """);
        AwaitSync(game);
        Assert.Equal("1.1.0", RemoteConfigCustom.GetVersion());

        // The update notice and the restore notice come first; the gift follows once the restore
        // notice is hidden.
        game.AwaitPopup<UpdatePopup>();
        game.AwaitPopup<RestorePopup>().Hide();
        game.AwaitPopup<GiftPopup>();
        Assert.Contains("Until 07/01", game.Texts(game.OpenPopup<StorePopup>().Node));
    }

    /// <summary>
    /// At exactly twelve hours the cache has expired, and a clock that was set back by an hour does
    /// not keep it alive either.
    /// </summary>
    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12, true)]
    [InlineData(-1, true)]
    public void TheCacheServesForTwelveHours(double hours, bool asksAgain)
    {
        using var game = StartAgain(afterHours: hours);
        if (asksAgain)
            server.Answer(Later);
        // When the cache should serve, nobody answers the server, so a game that asked all the
        // same would wait here until the assertion fails.
        AwaitSync(game);
        Assert.Equal(asksAgain ? "0.9.1" : "0.9.0", RemoteConfigCustom.GetReleaseVersion());
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("500")]
    [InlineData("oversized")]
    [InlineData("""{ "release_version": """)]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "release_version": "\ud800" }""")]
    public void AFailedFetchLeavesTheEarlierValues(string answer)
    {
        using var game = StartAgain(afterHours: 13, meanwhile: answer == "refused" ? server.Dispose : null);
        if (answer == "silent")
            game.Clock.Advance(RemoteConfig.Timeout);
        else if (answer == "500")
            server.Answer(Later, "500 Internal Server Error");
        else if (answer == "oversized")
            server.Answer(Later + new string(' ', IConfigSource.MaxBytes));
        else if (answer != "refused")
            server.Answer(answer);

        AwaitSync(game);
        // The earlier answer named no version, so 1.0.0 is what the game reports by itself.
        Assert.Equal(("0.9.0", "1.0.0"), (RemoteConfigCustom.GetReleaseVersion(), RemoteConfigCustom.GetVersion()));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not fetch"));
        game.Run(1);
        Assert.False(game.IsShowing<UpdatePopup>());
    }

    [Fact]
    public void AFileIsReadAtEveryStartAndItsCacheServesNoOtherAddress()
    {
        using var folder = new TempFolder();
        using var first = Start(folder.Write("config.json", Earlier));
        AwaitSync(first);
        folder.Write("config.json", Later);
        // No time passes between the runs, so a cache of under twelve hours would still answer
        // 0.9.0 if files used it.
        using var second = first.Restart();
        AwaitSync(second);
        Assert.Equal("0.9.1", RemoteConfigCustom.GetReleaseVersion());

        second.Platform.Settings = second.Platform.Settings with { RemoteConfig = "http://prismdrift.example/config.json" };
        using var third = second.Restart();
        AwaitSync(third);
        // Plain HTTP to another host is refused, and the cached 0.9.1 belongs to the file's
        // address, so no release version is left.
        Assert.Equal("", RemoteConfigCustom.GetReleaseVersion());
        Assert.Contains(third.Log.Lines, line => line.Contains("must use HTTPS"));
    }

    static TestGame Start(string address) => AdGame.Start(prepare: platform =>
        (platform.Settings, platform.Device.AskAdvertisingId) = (platform.Settings with { RemoteConfig = address }, () => "ada"));

    /// <summary>The clock stands still meanwhile, so the fetch cannot time out however slow this computer is.</summary>
    static void AwaitSync(TestGame game)
    {
        game.AwaitPage<LevelPage>();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Stage.Step(seconds: 0);
            return RemoteConfigCustom.IsRemoteConfigSync();
        }, TimeSpan.FromMinutes(1)));
    }

    /// <summary>A game whose last run was served <see cref="Earlier"/>.</summary>
    TestGame StartAgain(double afterHours, Action? meanwhile = null)
    {
        var first = Start(server.Address);
        server.Answer(Earlier);
        AwaitSync(first);
        first.Clock.Now += TimeSpan.FromHours(afterHours);
        meanwhile?.Invoke();

        var game = first.Restart();
        // Returns before the sync, so the caller can still choose how the server answers.
        game.AwaitPage<LevelPage>();
        return game;
    }
}
