/*
 * Checks which popups greet a player on the map, in what order and how often, and which version
 * the update popup announces. The first test carries one save through two restarts, on the same
 * day and on the next, and compares what CloseAll gathers each time. The second varies the
 * configured versions and the number of cleared levels, then reads the announced version out of
 * the popup's text.
 */
using System.Globalization;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class OfferChainTests
{
    static readonly DateTime ChristmasSaturday = new(2026, 12, 26, 9, 0, 0);

    [Fact]
    public void EachPopupComesInTurnAndNoMoreOftenThanItShould()
    {
        var save = new SavedGame(25) { HasSeenPopups = false, Now = ChristmasSaturday };
        using var first = TestGame.Resume(save, new TestSetup { Platform = { RemoteConfig = """{ "version": "1.0.1" }""" } });
        Assert.Equal(["UpdatePopup", "StarterPackPopup", "WeekendPackPopup", "EventPopup", "DailyQuestPopup"], CloseAll(first));
        // From Saturday 09:00 to the end of Sunday is 39 hours, so a few seconds later the
        // countdown reads 38:59.
        Assert.Contains(first.Texts(), text => text.StartsWith("38:59:"));

        // The dates were written under another calendar and separator.
        first.Platform.Culture = new CultureInfo("th-TH");
        using var sameDay = first.Restart();
        Assert.Empty(CloseAll(sameDay));

        sameDay.Clock.Now += TimeSpan.FromDays(1);
        using var sunday = sameDay.Restart();
        Assert.Equal(["UpdatePopup", "WeekendPackPopup", "DailyQuestPopup"], CloseAll(sunday));
    }

    [Theory]
    [InlineData("1.2.4", "1.3.0", 5, "1.2.4")]
    [InlineData("1.2.3", "1.3.0", 1779, null)]
    [InlineData("1.2.3", "1.3.0", 1780, "1.3.0")]
    [InlineData("1.2.3", "1.2.3", 1799, null)]
    public void AnnouncesTheWantedVersionOrNearTheEndTheLatest(string wanted, string latest, int cleared, string? announced)
    {
        var setup = new TestSetup { Platform = { Device = { AppVersion = "1.2.3" } } };
        setup.Platform.RemoteConfig = $$"""{ "version": "{{wanted}}", "release_version": "{{latest}}" }""";
        var save = new SavedGame(cleared) { Prefs = prefs => prefs.SetString(StoredDate.UpdateImpression.Key, "2026/06/09") };
        using var game = TestGame.Resume(save, setup);
        game.Run(1);

        // The version stands between the first two apostrophes; with no such text, Find gives null
        // and so does the whole expression.
        Assert.Equal(announced, game.Texts().Find(text => text.Contains("Released!"))?.Split('\'')[1]);
        Assert.Equal(announced == null ? null : Runtime.Today, StoredDate.UpdateImpression.Read());
    }

    /// <summary>Backs out of every popup that comes, and answers their names.</summary>
    static List<string> CloseAll(TestGame game)
    {
        var names = new List<string>();
        game.AwaitPage<LevelPage>();
        // The limit of ten names ends the loop if a popup keeps returning, so the test fails on
        // the list instead of hanging.
        for (game.Run(1); NRPopupManager.TopPopup is { } popup && names.Count < 10; game.Run(1))
        {
            names.Add(popup.Node.Name);
            game.Back();
        }

        return names;
    }
}
