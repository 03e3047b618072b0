/*
 * Checks the calls that reach the device through NativeInterface, the main thread job queue, and
 * the switching on of crash collection. Each test sets up the fake device or analytics in Outside
 * before Start, then compares answers and the number of logged lines. Jobs and the collection
 * switch are checked after stage.Step has run one frame.
 */
namespace PrismDrift.Tests.Framework;

public sealed class NativeTests : FrameworkTest
{
    /// <summary>
    /// A lower-case GUID in the 8-4-4-4-12 form, an underscore and ten lower-case letters or
    /// digits. None of the advertising ids used below has this form, so a match proves the id was
    /// generated.
    /// </summary>
    const string GeneratedId = "^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}_[a-z0-9]{10}$";

    [Theory]
    [InlineData("38400000-8cf0", "^38400000-8cf0$")]
    [InlineData("00000000-0000", GeneratedId)]
    [InlineData("", GeneratedId)]
    [InlineData(null, GeneratedId)]
    [InlineData("fails", GeneratedId)]
    public void TheUserIdIsSettledOnce(string? advertisingId, string pattern)
    {
        Outside.Device.AskAdvertisingId = () => advertisingId == "fails" ? throw new TimeoutException() : advertisingId;
        Start();
        string id = NativeInterface.AdvertiserIdentifier();
        // The device now gives another answer, yet the restarted run must keep the first id,
        // whether it came from the device or was generated.
        Outside.Device.AskAdvertisingId = () => "another";
        Start();

        Assert.Matches(pattern, id);
        Assert.Equal(id, NativeInterface.AdvertiserIdentifier());
        // Only an exception from the device is logged; a zero, empty or null id is replaced
        // without a log line.
        Assert.Equal(advertisingId == "fails" ? 1 : 0, Logged.Count);
    }

    [Theory]
    [InlineData(true, "DE 2.3.4 33 1")]
    [InlineData(false, "KR 1.0 0 0")]
    public void TheDeviceAnswersOnlyThroughABridge(bool hasBridge, string expected)
    {
        // Without a bridge the device values set below must not show: the answers fall back to KR,
        // 1.0 and 0, and no settings screen is opened.
        Outside.HasBridge = hasBridge;
        (Outside.Device.Country, Outside.Device.AppVersion, Outside.Device.ApiLevel) = ("DE", "2.3.4", 33);
        Start();
        NativeInterface.OpenSettings();

        var opened = Outside.Device.StartedActivities;
        string facts =
            $"{NativeInterface.GetCurrentLocaleID()} {NativeInterface.GetBundleVersion()} {NativeInterface.GetSDKInt()}";
        Assert.Equal(expected, $"{facts} {opened.Count}");
        Assert.All(opened, screen => Assert.Equal("package:" + Outside.Settings.ApplicationId, screen.Data));
    }

    [Fact]
    public async Task DispatchedJobsRunInOrderInOneFrameWhereverAndWheneverTheyWerePosted()
    {
        var stage = Start();
        List<string> ran = [];
        // Posted before any dispatcher component exists, so the job has to wait in the queue until
        // one runs.
        MainThreadDispatcher.Dispatch(() => ran.Add("before waking"));
        new Node("Dispatcher").Add<MainThreadDispatcher>();
        MainThreadDispatcher.Dispatch(null);
        // The failure of this job must not stop those behind it. It accounts for the single log
        // line at the end, so the null job above is dropped silently.
        MainThreadDispatcher.Dispatch(() => throw new InvalidOperationException());
        MainThreadDispatcher.Dispatch(() => MainThreadDispatcher.Dispatch(() => ran.Add("by a job")));
        // Awaited so that this job is surely queued before the frame runs, which makes the
        // expected order certain.
        await Task.Run(() => MainThreadDispatcher.Dispatch(() => ran.Add("by a thread")), TestContext.Current.CancellationToken);
        Assert.Empty(ran);

        stage.Step();

        // The inner job is queued only when its outer job runs, by which time the thread's job is
        // already waiting. It therefore comes last, but still within the same frame.
        Assert.Equal(["before waking", "by a thread", "by a job"], ran);
        Assert.Single(Logged);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("no room", 1)]
    public void CollectionIsSwitchedOnWhateverTheDependencyCheckSays(string? problem, int errors)
    {
        Outside.Analytics.DependencyProblem = problem;
        var stage = Start();
        new Node("Reporting").Add<CrashlyticsInit>().Node.Add<MainThreadDispatcher>();
        stage.Step();

        // A reported dependency problem adds one log line, but collection is switched on either
        // way.
        Assert.Equal((true, errors), (Outside.Analytics.IsCollectionEnabled, Logged.Count));
    }
}
