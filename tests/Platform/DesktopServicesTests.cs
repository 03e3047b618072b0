/*
 * Starts the desktop services on a temporary folder and checks what outlives a restart and what
 * prevents a start. Start builds the services from the shipped settings, with the test's own
 * settings file on top if it has one. Disposing of them ends a run, and another Start on the same
 * folder then reads what was left there. Trouble shows in one of two ways: a CannotStartException,
 * which AssertRefused examines, or a line in the log while the game goes on. Where a start could
 * block for ever, it runs in a task under a time limit.
 */
using Microsoft.Extensions.Time.Testing;
using PrismDrift.Platform;

namespace PrismDrift.Tests.Platform;

/// <summary>The real services, on the real disk.</summary>
public sealed class DesktopServicesTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// The runs of a test share this log, so a check that it is empty or has a single line of some
    /// level covers them together.
    /// </summary>
    readonly ListLog log = [];

    public void Dispose() => folder.Dispose();

    DesktopServices Start(string? settings = null, string? dataFolder = null) => new(
        new DesktopOptions(Repository.Assets, dataFolder ?? folder.FullPath, settings),
        TestPlatform.ShippedSettingsPath, TimeProvider.System, log);

    /// <summary>
    /// Throws accepts this exact type only, so an error from the file system that slips through
    /// unwrapped fails the test. The message has to stay on one line.
    /// </summary>
    static void AssertRefused(string reason, Func<object> start)
    {
        string message = Assert.Throws<CannotStartException>(start).Message;
        Assert.StartsWith(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void PreferencesReachTheDiskUnaskedAndQuittingWaitsForThem()
    {
        // The block ends the first run before the second begins, as a folder serves only one copy
        // at a time.
        using (var first = Start())
        {
            var prefs = first.Services.Preferences;
            // Letters beyond ASCII, quotation marks and a line break have to come back unchanged
            // from the file.
            prefs.SetString("text", "한 \"line\"\n");
            prefs.SetInt("gone", 1);
            // The same key is set 500 times in quick succession, and the last value, -500, has to
            // be the one on the disk.
            for (int i = 1; i <= 500; i++)
                prefs.SetInt("number", -i);
            prefs.DeleteKey("gone");
        }

        using var second = Start();
        var again = second.Services.Preferences;
        Assert.Equal(("한 \"line\"\n", -500, false), (again.GetString("text"), again.GetInt("number"), again.HasKey("gone")));
        // A value read as the wrong type gives the caller's default: the text is no integer, and
        // the number no string.
        Assert.Equal((4, "none"), (again.GetInt("text", 4), again.GetString("number", "none")));
        Assert.Empty(log);
    }

    /// <summary>
    /// The first row is cut short. The other two are sound JSON, but not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1")]
    [InlineData("[1]")]
    [InlineData("\"a\"")]
    public void DamagedPreferencesAreSetAsideAndTheVersionBeforeReturns(string damaged)
    {
        // Two whole runs are needed: the second leaves 2 in the file and 1 in the version before
        // it, which is what has to return once the file is damaged.
        foreach (int value in (int[])[1, 2])
        {
            using var run = Start();
            run.Services.Preferences.SetInt("a", value);
        }

        string path = folder.Write(PreferenceStore.FileName, damaged);

        using var services = Start();

        Assert.Equal(1, services.Services.Preferences.GetInt("a"));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void ADataFolderThatCannotBeUsedIsRefusedInOneLine()
    {
        // The outer services are still running here and hold the folder.
        using (Start())
            AssertRefused("Another copy", () => Start());

        // A plain file stands where a folder would have to be, so the folder below it cannot be
        // made.
        AssertRefused("Cannot write", () => Start(dataFolder: Path.Combine(folder.Write("file", ""), "below")));

        // A link to itself cannot be read even by the system's administrator, and may stand for a sound file.
        File.CreateSymbolicLink(folder.PathOf(PreferenceStore.FileName), folder.PathOf(PreferenceStore.FileName));
        // The second refusal shows that the first left the link in place. Had it been set aside,
        // the next start would have gone through.
        AssertRefused("Cannot open", () => Start());
        AssertRefused("Cannot open", () => Start());
    }

    [Fact]
    public void AFolderInPlaceOfThePreferencesIsSetAsideAndTheGameGoesOn()
    {
        Directory.CreateDirectory(folder.PathOf(PreferenceStore.FileName));

        // This first start has to move the folder away and then save under the freed name, which
        // the second start confirms.
        using (var first = Start())
            first.Services.Preferences.SetInt("kept", 1);

        using var second = Start();
        Assert.Equal(1, second.Services.Preferences.GetInt("kept"));
        Assert.True(Directory.Exists(folder.PathOf(PreferenceStore.FileName + ".damaged")));
        Assert.Contains(log, line => line.Message.Contains(PreferenceStore.FileName + ".damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// In order: no file at all, broken JSON, an array for an object, an unknown name, a value of
    /// the wrong type, a null, and a name given twice.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{\"adz\": false}")]
    [InlineData("{\"ads\": \"no\"}")]
    [InlineData("{\"storePage\": null}")]
    [InlineData("{\"ads\": true, \"ads\": false}")]
    public void UnreadableSettingsAreRefusedInOneLine(string? text)
    {
        string path = text == null ? folder.PathOf("missing.json") : folder.Write("mine.json", text);

        AssertRefused($"Cannot read the settings file {path}", () => Start(path));
    }

    /// <summary>What is read is counted, not what the length says.</summary>
    [Fact]
    public void AnOversizedSettingsFileIsRefusedInOneLine()
    {
        string path = folder.PathOf("mine.json");
        // SetLength gives the file 1,073,741,824 bytes, 1024 times the limit, without any content
        // being written.
        using (var file = File.Create(path))
            file.SetLength(1L << 30);

        AssertRefused($"Cannot read the settings file {path}: It holds more than 1,048,576 bytes.", () => Start(path));
    }

    public static TheoryData<string> NotFiles => ["pipe", "device", "folder"];

    /// <summary>None is opened: a pipe would wait for a writer for ever, and a device may never end.</summary>
    [Theory(Timeout = 60_000)]
    [MemberData(nameof(NotFiles))]
    public async Task SettingsThatAreNoFileAreRefusedInOneLine(string kind)
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "Only a folder is told from a file there.");
        string path = folder.NotAFile(kind, "mine.json");

        // The start runs on another thread because it blocks if the pipe is opened. The test
        // method itself only awaits it, and so can be ended by its time limit.
        await Task.Run(
            () => AssertRefused($"Cannot read the settings file {path}: mine.json is a", () => Start(path)),
            TestContext.Current.CancellationToken);
    }

    /// <summary>What is no file at the lock's place is not opened: a pipe there would keep the start waiting for ever.</summary>
    [Theory(Timeout = 60_000)]
    [MemberData(nameof(NotFiles))]
    public async Task ALockThatIsNoFileIsRefusedInOneLine(string kind)
    {
        // A folder is recognised on other systems too, so only the pipe and the device are skipped
        // there.
        Assert.SkipWhen(!OperatingSystem.IsLinux() && kind != "folder", "Only a folder is told from a file there.");
        folder.NotAFile(kind, "lock");

        await Task.Run(
            () => AssertRefused($"Cannot write to the data folder {folder.FullPath}: lock is a", () => Start()),
            TestContext.Current.CancellationToken);
    }

    /// <summary>Neither is a save of ours, damaged or not, so it stays as it is, and so does the game's every later start.</summary>
    [Theory(Timeout = 60_000)]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("oversized")]
    public async Task PreferencesThatAreNoSaveAreRefusedInOneLineAndLeftAsTheyAre(string kind)
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "Only a folder is told from a file there.");
        string path = folder.PathOf(PreferenceStore.FileName);
        if (kind == "oversized")
        {
            using var file = File.Create(path);
            // One byte more than the limit, the smallest file that has to be refused.
            file.SetLength(SafeFile.MaxBytes + 1L);
        }
        else
            folder.NotAFile(kind, PreferenceStore.FileName);

        // Started twice, since a first start that replaced or moved the thing would let the second
        // succeed.
        await Task.Run(() =>
        {
            AssertRefused($"Cannot open {path}: ", () => Start());
            AssertRefused($"Cannot open {path}: ", () => Start());
        }, TestContext.Current.CancellationToken);

        // Nothing but the lock has joined the preferences, so no copy was set aside and no
        // half-written file was left.
        Assert.Equal(["lock", PreferenceStore.FileName], Directory.GetFileSystemEntries(folder.FullPath).Select(Path.GetFileName).Order());
        Assert.Equal(kind switch { "pipe" => "a named pipe", "device" => "a device", _ => null }, PlainFile.KindAt(path));
        // The device is made as a link, which must still point where it did. The other kinds are
        // no links and give null.
        Assert.Equal(kind == "device" ? TempFolder.Endless : null, new FileInfo(path).LinkTarget);
        if (kind == "oversized")
            Assert.Equal(SafeFile.MaxBytes + 1L, new FileInfo(path).Length);
    }

    [Theory(Timeout = 60_000)]
    [MemberData(nameof(NotFiles))]
    public async Task AnAnalyticsFileThatIsNoFileDropsTheEventsInOneLineAndTheGameGoesOn(string kind)
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "Only a folder is told from a file there.");
        string events = folder.NotAFile(kind, "events.csv");
        // The relative name is resolved against the folder of the settings file, which is where
        // the pipe, device or folder was put.
        string settings = folder.Write("mine.json", """{ "analyticsFile": "events.csv" }""");

        await Task.Run(() =>
        {
            using (var first = Start(settings))
            {
                SendEvents(first.Services.Analytics, 3);
                first.Services.Preferences.SetInt("kept", 1);
            }

            // Checked once the first run is over, so that events still waiting to be written have
            // been dealt with. Three events must leave one error, not three.
            Assert.Contains($"The analytics file {events} is a", Assert.Single(log, line => line.Level == LogLevel.Error).Message);
            using var second = Start(settings);
            Assert.Equal(1, second.Services.Preferences.GetInt("kept"));
        }, TestContext.Current.CancellationToken);
    }

    /// <summary>As on a disk that has stopped answering: the append that has begun never ends.</summary>
    [Fact(Timeout = 60_000)]
    public async Task AnAnalyticsFileThatHangsHoldsUpNoSaveAndQuittingWaitsForItOnlyAWhile()
    {
        // Time on this clock moves only when the test advances it, so the limit on waiting at the
        // end passes without a real delay.
        var clock = new FakeTimeProvider();
        using var disk = new HangingAppends();
        string settings = folder.Write("mine.json", """{ "analyticsFile": "events.csv" }""");

        await Task.Run(() =>
        {
            var services = new DesktopServices(
                new DesktopOptions(Repository.Assets, folder.FullPath, settings), TestPlatform.ShippedSettingsPath, clock, log, disk);
            SendEvents(services.Services.Analytics, 1);
            // The save below must come while the append hangs, so the test goes on only once the
            // append has begun.
            Assert.True(disk.Hangs.Wait(TimeSpan.FromMinutes(1)));
            services.Services.Preferences.SetInt("kept", 1);

            // Dispose blocks until the clock has moved far enough, so it needs a thread of its own
            // while this one moves the clock.
            var quitting = Task.Run(services.Dispose);
            // The clock is advanced again and again because a single step could come before
            // Dispose has begun its wait, and would then be lost on it. The minute is real time
            // and only keeps a failing test from running on.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                clock.Advance(TimeSpan.FromSeconds(1));
                return quitting.IsCompleted;
            }, TimeSpan.FromMinutes(1)));
            // The task has ended by now. Wait passes on an exception that Dispose may have thrown.
            quitting.Wait();
        }, TestContext.Current.CancellationToken);

        // The append is let go only after the services have ended, and has to finish before the
        // disk and the folder are disposed of.
        disk.Release();
        using var again = Start();
        Assert.Equal(1, again.Services.Preferences.GetInt("kept"));
        Assert.Contains("events.csv", Assert.Single(log, line => line.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void ASettingsFileThatNamesItselfForAnalyticsIsLeftAsItIs()
    {
        string path = folder.Write("mine.json", """{ "analyticsFile": "mine.json" }""");
        using (var first = Start(path))
            SendEvents(first.Services.Analytics, 3);

        // A second start that succeeds shows that the events were not written over the settings.
        using var second = Start(path);
        Assert.Equal(path, second.Services.Settings.AnalyticsFile);
        Assert.Contains(path, Assert.Single(log, entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void ASettingsFileChangesOnlyWhatItNames()
    {
        var shipped = SettingsFile.Load(TestPlatform.ShippedSettingsPath);
        string path = folder.Write("mine.json", """
            { "ads": false, "adUnits": { "banner": "b" }, "analyticsFile": "events.csv", "remoteConfig": "https://a.example/c" }
            """);

        // Records compare by value, so a setting or ad unit that the file does not name, yet
        // changes, fails the test. The name of the analytics file is expected as a full path in
        // the folder of the settings file.
        var expected = shipped with
        {
            Ads = false,
            AdUnits = shipped.AdUnits with { Banner = "b" },
            AnalyticsFile = folder.PathOf("events.csv"),
            RemoteConfig = "https://a.example/c",
        };
        Assert.Equal(expected, SettingsFile.Load(TestPlatform.ShippedSettingsPath, path));
        Assert.Equal(("", ""), (shipped.RemoteConfig, shipped.AnalyticsFile));
    }

    /// <summary>
    /// The session is opened before the first event. Each event is begun and ended under the same
    /// name before the next one starts.
    /// </summary>
    static void SendEvents(IAnalytics analytics, int count)
    {
        analytics.StartSession(new AnalyticsSession("key", true, true, TimeSpan.Zero));
        for (int i = 0; i < count; i++)
        {
            analytics.BeginTimedEvent("Gain", new Dictionary<string, string>());
            analytics.EndTimedEvent("Gain");
        }
    }

    /// <summary>The disk, but an append waits until released, and the analytics file is then written after all.</summary>
    sealed class HangingAppends : IFileSystem, IDisposable
    {
        readonly DiskFileSystem disk = new();
        readonly ManualResetEventSlim released = new();
        readonly ManualResetEventSlim appended = new();

        public ManualResetEventSlim Hangs { get; } = new();

        /// <summary>
        /// Waits until the append held back has reached the disk, so that on return no thread is
        /// using this object or the file. It fails after a minute if no append was ever begun.
        /// </summary>
        public void Release()
        {
            released.Set();
            Assert.True(appended.Wait(TimeSpan.FromMinutes(1)));
        }

        public void Dispose()
        {
            released.Dispose();
            appended.Dispose();
            Hangs.Dispose();
        }

        /// <summary>
        /// Hangs is set before the wait, or the test could not tell that the append has begun. Once
        /// released stays set, later appends go straight through.
        /// </summary>
        public void Append(string path, byte[] content)
        {
            Hangs.Set();
            released.Wait();
            disk.Append(path, content);
            appended.Set();
        }

        /// <summary>
        /// The remaining operations go directly to the disk, so that only an append can stall here.
        /// </summary>
        public bool Exists(string path) => disk.Exists(path);
        public byte[]? Read(string path, int maxBytes) => disk.Read(path, maxBytes);
        public byte[]? ReadStart(string path, int count) => disk.ReadStart(path, count);
        public void Write(string path, byte[] content) => disk.Write(path, content);
        public void Replace(string source, string destination, string? backup) => disk.Replace(source, destination, backup);
        public void Delete(string path) => disk.Delete(path);
        public bool IsFolder(string path) => disk.IsFolder(path);
        public void Move(string source, string destination) => disk.Move(source, destination);
    }
}
