/*
 * Checks rules that depend on the date, the saved progress or the platform's settings: seasons and
 * sales, version scores, stored dates, links and the offer after an interstitial. Each test starts
 * its own game, often from a saved one, sets the clock or the culture and then asks the static
 * rules, which read that running game. The game is disposed at the end of the test so that nothing
 * carries over to the next one.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Screens;

public sealed class DirectorRulesTests
{
    /// <summary>
    /// Each season lasts seven days, from midnight on the first to the last second of the seventh.
    /// The moments one second outside must give no label.
    /// </summary>
    [Theory]
    [InlineData("Christmas", "2027-12-20", "2027-12-26")]
    [InlineData("Valentine's", "2027-02-09", "2027-02-15")]
    [InlineData("White Day", "2028-03-09", "2028-03-15")]
    [InlineData("Halloween", "2027-10-26", "2027-11-01")]
    public void ASeasonHoldsItsFirstAndLastSecondAndNoMore(string label, string firstDay, string lastDay)
    {
        using var game = new TestGame();
        var (start, end) = (Time(firstDay), Time(lastDay + " 23:59:59"));

        // The query runs inside this assertion and leaves the clock one second after the season.
        // The next line relies on that to see the answers for a day without a holiday.
        Assert.Equal([null, label, label, null], new[] { start.AddSeconds(-1), start, end, end.AddSeconds(1) }.Select(LabelAt));
        Assert.Equal((false, DateTime.UnixEpoch), (Director.IsHoliday(), Director.GetHolidayEndDate()));

        (Director.isSpecialSale, Director.specialSaleEndDate) = (true, end.AddDays(9));
        Assert.Equal((true, end.AddDays(9)), (Director.IsHoliday(), Director.GetHolidayEndDate()));
        game.Clock.Now = start;
        Assert.Equal((start, end), (Director.GetHolidayStartDate(), Director.GetHolidayEndDate()));

        string? LabelAt(DateTime now)
        {
            game.Clock.Now = now;
            return Season.Current?.Label;
        }
    }

    /// <summary>
    /// 12 June 2026 is a Friday. The sale begins at 18:00 that day and is over at midnight as
    /// Monday begins.
    /// </summary>
    [Fact]
    public void TheWeekendRunsFromFridayEveningToMondayOnceLevel20IsCleared()
    {
        using var game = TestGame.Resume(new SavedGame(20));
        (string, bool)[] fridayToMonday =
            [("12 17:59", false), ("12 18:00", true), ("13 00:00", true), ("14 23:59", true), ("15 00:00", false)];
        foreach (var (now, isWeekend) in fridayToMonday)
        {
            game.Clock.Now = Time("2026-06-" + now);
            Assert.Equal(isWeekend, Director.IsWeekEnd());
            // From Friday to Sunday the end time is the start of Monday the 15th. Asked on that
            // Monday, the rule names the 16th.
            Assert.Equal(Time(now.StartsWith("15") ? "2026-06-16" : "2026-06-15"), Director.WeekEndSaleEndTime());
        }

        game.Clock.Now = Time("2026-06-13");
        // Index 19 is level 20, and a level without stars does not count as cleared. The date is a
        // Saturday within the sale, so the level alone decides.
        Director.levels[19].StarCount = 0;
        Assert.False(Director.IsWeekEnd());
        Assert.False(Director.IsStarterPackSaleTime());
    }

    /// <summary>
    /// The three numbers weigh 10000, 100 and 1: 1.10.3 gives 10000 + 1000 + 3 = 11003. Anything
    /// that cannot be scored gives 10000. A version with too few numbers or with the prefix does so
    /// silently, while one that makes the parsing throw is also reported.
    /// </summary>
    [Theory]
    [InlineData("1.10.3", 11003, null)]
    [InlineData("2.0.0", 20000, null)]
    [InlineData("1.2", 10000, null)]
    [InlineData("prev1.1.9", 10000, null)]
    [InlineData("1.x.3", 10000, typeof(FormatException))]
    [InlineData("1.99999999999.3", 10000, typeof(OverflowException))]
    [InlineData(null, 10000, typeof(ArgumentNullException))]
    public void ScoresVersionsAndReportsBrokenOnes(string? version, int score, Type? failure)
    {
        using var game = TestGame.Resume(new SavedGame(1));

        Assert.Equal(score, Director.GetVersionScore(version));
        var bugs = game.Platform.Analytics.Named("BUG");
        // A missing version is reported as empty text.
        Assert.Equal(failure == null ? [] : [version ?? ""], bugs.Select(bug => bug["version"]));
        foreach (var bug in bugs)
        {
            // The whole failure as it renders itself: its type, its message and where it was thrown.
            Assert.StartsWith(failure!.FullName + ": ", bug["E"]);
            Assert.Contains($" at {typeof(Director).FullName}.{nameof(Director.GetVersionScore)}(", bug["E"]);
        }
    }

    /// <summary>
    /// Today is 10 June 2026 on the test clock. The date may be stored with slashes or dots, and
    /// the year may be in the Thai calendar, where 2569 is 2026. Text that is no date, such as
    /// month 13, counts as one day ago, so the day can still be taken.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "2026/06/07", 3)]
    [InlineData("de-DE", "2026.06.07", 3)]
    [InlineData("th-TH", "2026/06/07", 3)]
    [InlineData("th-TH", "2569/06/07", 3)]
    [InlineData("ar-SA", "2026/06/10", 0)]
    [InlineData("en-GB", "2026/13/45", 1)]
    [InlineData("en-GB", "NONE", 1)]
    public void StoredDatesAreReadInEitherFormAndWrittenInOne(string culture, string stored, int daysAgo)
    {
        using var game = new TestGame(new TestSetup { Platform = { Culture = new CultureInfo(culture) } });
        var date = StoredDate.UpdateImpression;
        Runtime.Prefs.SetString(date.Key, stored);

        // The age is read first, because taking the day overwrites the stored date.
        Assert.Equal(daysAgo, date.DaysAgo);
        Assert.Equal(daysAgo > 0, date.TakeToday());
        // What is written back has slashes and the Gregorian year under every culture tried here,
        // including those whose own calendar differs.
        Assert.Equal("2026/06/10", Runtime.Prefs.GetString(date.Key));
    }

    /// <summary>
    /// The start date is saved in German form. It must still be understood after the switch to
    /// en-US, or the running event would seem new and lose its progress of 120.
    /// </summary>
    [Fact]
    public void AnEventOutlastsAChangeOfLocaleButNotTheYear()
    {
        var save = new SavedGame(5)
        {
            Now = Time("2026-10-30"),
            User = user => (user.eventStartDate, user.eventCollectCount, user.eventCollectStep) = ("26.10.2026 00:00:00", 120, 2),
        };
        using var german = TestGame.Resume(save, new TestSetup { Platform = { Culture = new CultureInfo("de-DE") } });
        german.Platform.Culture = new CultureInfo("en-US");
        using var game = german.Restart();
        game.AwaitPage<LevelPage>();
        Assert.Equal((true, 120, 2), (Director.isCollectEvent, UserData.EventCollectCount, UserData.EventCollectStep));

        // The next year's date falls in another season. A new event starts with chocolate as its
        // treat, and the count and step begin again at 0.
        game.Clock.Now = Time("2027-02-10");
        Assert.True(Season.StartEvent());
        Assert.Equal((int)BubbleType.Chocolate, UserData.EventCollectType);
        Assert.Equal((0, 0), (UserData.EventCollectCount, UserData.EventCollectStep));
    }

    /// <summary>
    /// A Korean player gets the Korean privacy page. The subject and body of the mail must be
    /// escaped, with spaces as %20, line breaks as %0A and colons as %3A, or the link would break
    /// at those characters.
    /// </summary>
    [Fact]
    public void LinksFollowTheCountryAndAreEscaped()
    {
        var setup = new TestSetup();
        setup.Platform.Settings = setup.Platform.Settings with { KoreanPrivacyPage = "https://example.org/kr" };
        using var game = TestGame.Resume(new SavedGame(1) { Country = "KR" }, setup);
        Director.PrivacyPolicy();
        Director.SendFeedback();

        Assert.Equal("https://example.org/kr", game.Platform.Links.Opened[0]);
        string mail = game.Platform.Links.Opened[1];
        Assert.StartsWith($"mailto:{Runtime.Settings.SupportAddress}?subject=Prism%20Drift%20Voyage&body=How%20can", mail);
        Assert.Contains($"{NativeInterface.AdvertiserIdentifier()}%0Aapp_version%20%3A%201.0.0%0Aos%20%3A%20Playtest", mail);
    }

    [Fact]
    public void ALinkWithoutASettingOpensNothingAndSaysWhy()
    {
        var setup = new TestSetup();
        // With these three settings empty, each of the three calls must leave one line in the log
        // instead of opening an empty link.
        setup.Platform.Settings = setup.Platform.Settings with { StorePage = "", PrivacyPage = "", SupportAddress = "" };
        using var game = TestGame.Resume(new SavedGame(1), setup);
        Director.Rate();
        Director.PrivacyPolicy();
        Director.SendFeedback();

        Assert.Empty(game.Platform.Links.Opened);
        Assert.Equal(3, game.Log.Lines.Count(line => line.Contains("nothing was opened")));
    }

    /// <summary>
    /// The offer needs enough cleared levels, 25 but not 19, and a player who has not turned it
    /// down. Six rounds show that it comes at the third interstitial and does not return at the
    /// sixth.
    /// </summary>
    [Theory]
    [InlineData(25, false, true)]
    [InlineData(25, true, false)]
    [InlineData(19, false, false)]
    public void TheThirdInterstitialAloneBringsTheOfferBehindTheCurtain(int cleared, bool hasDeclined, bool isOffered)
    {
        using var game = TestGame.Resume(new SavedGame(cleared) { User = user => user.dontShowRemoveAds = hasDeclined });
        game.OpenLevel(12);
        game.Run(6);
        var curtain = game.Find<PlayPage>().Puzzle.playCurtain;

        for (int count = 1; count <= 6; count++)
        {
            Director.ShowInterstitial();
            bool isDue = isOffered && count == 3;
            // The curtain is down exactly while the offer is open.
            Assert.Equal((isDue, isDue), (NRPopupManager.IsOpenedPopup("RemoveAdsPopup"), curtain.IsActive));
            // The popup is closed before the next round, so that an offer still open cannot be
            // mistaken for a new one.
            NRPopupManager.CurrentPopup?.Hide();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The invariant culture keeps the dates in the tests independent of the machine and of the
    /// cultures that some tests set.
    /// </summary>
    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
