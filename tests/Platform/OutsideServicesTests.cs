/*
 * Tests the parts of the platform layer that deal with the world outside the game: links,
 * notifications, exported analytics, configuration files, the country and the event bus. The tests
 * share a fake clock, a launcher that records arguments instead of starting programs, and a log
 * kept as a list, so nothing is opened and time moves only when a test advances it. Analytics
 * tests write through storage to in-memory files and read the text back from there. The
 * configuration test uses real files, a pipe and a device instead, because the read limit has to
 * hold for those too.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using PrismDrift.Platform;

namespace PrismDrift.Tests.Platform;

public sealed class OutsideServicesTests
{
    /// <summary>
    /// The start time is a round number of seconds because the export test looks for these ten
    /// digits in the first column of an event.
    /// </summary>
    readonly FakeTimeProvider clock = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));
    readonly RecordingLauncher launcher = [];
    readonly ListLog log = [];

    /// <summary>
    /// Web and mail links reach the launcher unchanged, even with shell characters such as $( in
    /// them. Paths, file links, options and empty text start nothing and leave one log entry.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/x?y=1&z=$(z)", true)]
    [InlineData("mailto:a@b.example?subject=Prism%20Drift&body=How%0A", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opens)
    {
        new SystemLinks(Repository.Assets, launcher, log).Open(address);

        // The address is compared with the last argument only, since the arguments before it may
        // differ between systems.
        Assert.Equal(opens ? [address] : [], launcher.Select(arguments => arguments[^1]));
        Assert.Equal(opens ? 0 : 1, log.Count);
    }

    [Fact]
    public void TheShippedPrivacyAddressOpensAPageThatExists()
    {
        // The address comes from the settings, not from the test, so a page that is moved or
        // renamed without changing them fails here.
        new SystemLinks(Repository.Assets, launcher, log).Open(new TestPlatform().Settings.PrivacyPage);

        Assert.True(File.Exists(new Uri(Assert.Single(launcher)[^1]).LocalPath));
    }

    [Fact]
    public void ANotificationShowsOnceWhenDueUnlessCancelled()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There is no notifier to call.");
        using var notifications = new DesktopNotifications(clock, launcher);
        var now = clock.GetLocalNow().DateTime;
        notifications.Schedule(0, new Notification("Title", "kept", now.AddHours(1), HasSound: true));
        notifications.Schedule(1, new Notification("Title", "cancelled", now.AddHours(2), HasSound: true));
        notifications.Cancel(1);

        // After 59 minutes the first notification is still a minute away. Three more hours pass
        // both due times, so the cancelled one would have shown by then.
        clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Empty(launcher);
        clock.Advance(TimeSpan.FromHours(3));
        // The last two arguments are the title and the text; a single launch proves that the
        // notification was not repeated.
        Assert.Equal(["Title", "kept"], Assert.Single(launcher)[^2..]);
    }

    [Fact]
    public void AnExportedEventKeepsItsColumnsWhateverItsParametersHold()
    {
        var platform = new TestPlatform();
        // The value holds what could break a row: a comma, quotes, a line break, unbalanced
        // brackets and the '|' used for splitting below.
        var parameters = new Dictionary<string, string> { ["E"] = "at F(a, \"b\"\n} | {", ["Empty"] = "" };
        // The empty path must create no file, as only one is found afterwards. The second run with
        // the same name must add its row under the existing header and not write another.
        foreach (string path in (string[])["", "events.csv", "events.csv"])
        {
            var analytics = new FileAnalytics(path, platform.CreateStorage(log), platform.Queue, platform.Device, clock);
            analytics.StartSession(new AnalyticsSession("key", true, true, TimeSpan.Zero));
            analytics.BeginTimedEvent("BUG", parameters);
            analytics.EndTimedEvent("BUG");
        }

        string[] lines = Encoding.UTF8.GetString(Assert.Single(platform.Files.Contents).Value).TrimEnd().Split('\n');
        // Commas inside brackets belong to a value, so only those at depth 0 become '|' and
        // separate columns. A bare '|' inside a value would split as well and make the column
        // count wrong.
        int depth = 0;
        string[] columns = string.Concat(lines[1].Select(c =>
            (depth += c is '{' or '(' ? 1 : c is '}' or ')' ? -1 : 0) == 0 && c == ',' ? '|' : c)).Split('|');

        // The clock stands still between the runs, so both rows must be identical.
        Assert.Equal([RawExport.Header, lines[1], lines[1]], lines);
        Assert.Equal(RawExport.Header.Split(',').Length, columns.Length);
        Assert.Equal(("1800000000", "1.0.0", "NZ", "BUG"), (columns[0].Split(':')[2][..10], columns[1], columns[7], columns[8]));
        // Undoes the quoting of the column: the outer quotes go, and each doubled quote becomes
        // one, which leaves the JSON.
        string json = columns[10][1..^1].Replace("\"\"", "\"");
        Assert.Equal(parameters, JsonSerializer.Deserialize<Dictionary<string, string>>(json));
    }

    /// <summary>A kill between the two would otherwise leave a clear told of whose save never landed, and told again.</summary>
    [Fact]
    public void AnEventIsWrittenOnlyOnceTheSavesPostedBeforeItHaveRun()
    {
        var platform = new TestPlatform();
        var storage = platform.CreateStorage(log);
        // The analytics get a queue of their own, so the order tested here cannot come merely from
        // sharing a queue with the saves.
        var analytics = new FileAnalytics("events.csv", storage, new InlineQueue(), platform.Device, clock);
        analytics.StartSession(new AnalyticsSession("key", true, true, TimeSpan.Zero));
        platform.Queue.IsHeld = true;
        // Stays null if the posted action never runs, which the comparison with false below would
        // also catch.
        bool? wasToldFirst = null;
        // Takes the place of a save: it is posted before the event and notes whether the event had
        // already reached the file.
        storage.Queue.Post(() => wasToldFirst = platform.Files.Contents.ContainsKey("events.csv"));

        analytics.BeginTimedEvent("Level", new Dictionary<string, string>());
        analytics.EndTimedEvent("Level");
        Assert.False(platform.Files.Contents.ContainsKey("events.csv"));
        platform.Queue.Drain();

        Assert.Equal(false, wasToldFirst);
        Assert.Contains(",Level,", Encoding.UTF8.GetString(platform.Files.Contents["events.csv"]));
    }

    /// <summary>
    /// The first three contents can take events: no file, an empty one, and one with the full
    /// header and a row. A configuration file, a header cut after 20 characters and a header with
    /// one more column must be left alone.
    /// </summary>
    public static TheoryData<string?, bool> AnalyticsFiles => new()
    {
        { null, true },
        { "", true },
        { RawExport.Header + "\n\"{}\",1.0.0\n", true },
        { """{ "ads": false, "analyticsFile": "events.csv" }""", false },
        { RawExport.Header[..20], false },
        { RawExport.Header + ",more\n", false },
    };

    /// <summary>Events are added only to a file that holds none but them, and that one is never harmed.</summary>
    [Theory]
    [MemberData(nameof(AnalyticsFiles))]
    public void EventsAreAddedOnlyToAFileOfEvents(string? content, bool isAdded)
    {
        var platform = new TestPlatform();
        if (content != null)
            platform.Files.Contents["events.csv"] = Encoding.UTF8.GetBytes(content);
        var analytics = new FileAnalytics("events.csv", platform.CreateStorage(log), platform.Queue, platform.Device, clock);
        // The check must replace this text with null, so a callback that is never called fails the
        // test.
        string? problem = "unanswered";
        analytics.CheckDependencies(answer => problem = answer);
        analytics.StartSession(new AnalyticsSession("key", true, true, TimeSpan.Zero));
        foreach (string name in (string[])["Gain", "Use"])
        {
            analytics.BeginTimedEvent(name, new Dictionary<string, string>());
            analytics.EndTimedEvent(name);
        }

        string text = Encoding.UTF8.GetString(platform.Files.Contents["events.csv"]);
        // A missing or empty file first gets the header; any other content must remain as the
        // start of the file.
        string kept = content is null or "" ? RawExport.Header + "\n" : content;
        Assert.Null(problem);
        Assert.StartsWith(kept, text);
        // The text ends in a line break, so the last piece of the split is empty and is dropped.
        // For a refused file nothing follows the old content, which leaves no names at all.
        Assert.Equal(isAdded ? ["Gain", "Use"] : [], text[kept.Length..].Split('\n')[..^1].Select(line => line.Split(',')[8]));
        // Two events are sent but one error is expected, so the refusal is logged once. The fourth
        // word of the message is the file name.
        Assert.Equal(isAdded ? [] : ["events.csv"], log.Where(entry => entry.Level == LogLevel.Error)
            .Select(entry => entry.Message.Split(' ')[3]));
    }

    /// <summary>What is read is counted, not what the length says: a device or a pipe says 0, and the first never ends.</summary>
    [Theory(Timeout = 60_000)]
    [InlineData("file", IConfigSource.MaxBytes, true)]
    [InlineData("file", IConfigSource.MaxBytes + 1, false)]
    [InlineData("pipe", 2 * IConfigSource.MaxBytes, false)]
    [InlineData("device", 0, false)]
    public async Task AConfigurationFileIsReadOnlyUpToItsCap(string kind, int bytes, bool isRead)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There are no named pipes or endless devices among its files.");
        using var folder = new TempFolder();
        // The pipe comes with a task that feeds it while it is read; the other kinds need no
        // writer.
        var (path, writer) = kind switch
        {
            "file" => (folder.Write("config.json", new string(' ', bytes)), Task.CompletedTask),
            "pipe" => folder.Pipe("config.json", bytes),
            _ => (TempFolder.Endless, Task.CompletedTask),
        };

        // The read starts before the writer is awaited, since a pipe needs both ends at work.
        var read = IConfigSource.At(path)!.ReadAsync(TestContext.Current.CancellationToken);
        if (isRead)
            Assert.Equal(bytes, (await read).Length);
        else
            Assert.StartsWith("It holds more than 1,048,576 bytes", (await Assert.ThrowsAsync<IOException>(() => read)).Message);
        // Brings up any failure of the writer before the folder is removed.
        await writer;
    }

    /// <summary>
    /// The script in zh-Hans-CN must not be taken for the country, and a locale without a region
    /// gives an empty one.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "GB")]
    [InlineData("zh-Hans-CN", "CN")]
    [InlineData("de", "")]
    [InlineData("", "")]
    public void TheCountryComesFromTheLocale(string locale, string country) =>
        Assert.Equal(country, new ThisComputer(new CultureInfo(locale), log).Country);

    [Fact]
    public void AListenerMayLeaveDuringADeliveryButOnlyOnce()
    {
        var bus = new EventBus();
        List<string> heard = [];
        // The first listener removes itself while the event is being delivered. The second must
        // still hear that delivery, and the next broadcast reaches it alone.
        bus.Subscribe("event", Leave);
        bus.Subscribe("event", () => heard.Add("stays"));

        bus.Broadcast("event");
        bus.Broadcast("event");
        bus.Broadcast("unheard");

        Assert.Equal(["leaves", "stays", "stays"], heard);
        // The listener has already left, so leaving again is an error.
        Assert.Throws<InvalidOperationException>(() => bus.Unsubscribe("event", Leave));

        void Leave()
        {
            heard.Add("leaves");
            bus.Unsubscribe("event", Leave);
        }
    }

    sealed class RecordingLauncher : List<string[]>, ILauncher
    {
        public bool Start(string program, params string[] arguments)
        {
            // Only the arguments are kept. Returning true tells the caller that the program
            // started.
            Add(arguments);
            return true;
        }
    }
}
