/*
 * Checks reminders from the weekly plan in NRLNManager down to the notifications that Alarm
 * schedules and cancels. The two are joined only by events, which StartWired connects; tests of
 * Alarm alone call Start and register directly. Alarm keeps its numbers in Runtime.Prefs, under
 * ALARM_ plus the key and in a JSON list, so a later run can cancel what an earlier one scheduled.
 * Expected dates all count from the fixed clock, a Wednesday noon.
 */
namespace PrismDrift.Tests.Framework;

public sealed class NotificationTests : FrameworkTest
{
    void StartWired()
    {
        Start();
        NRLNManager.OnRegister += (key, title, description, time) => Alarm.Register(key, title, description, time, true);
        NRLNManager.OnUnregister += Alarm.AllUnregister;
        NRLNManager.OnUnregister += NRLNManager.AllUnregister;
    }

    /// <summary>
    /// Uses the key as the message, so the assertions can tell from a notification which key it
    /// belongs to. The time of 1 means one hour: from 12:00 to 13:00.
    /// </summary>
    static void RegisterInAnHour(params string[] keys) => Array.ForEach(keys, key => Alarm.Register(key, "", key, 1, false));

    /// <summary>
    /// The clock stands at 12:00 on Wednesday 3 March. At 13:10 today still counts, while 11:10 has
    /// passed and the plan starts on the next matching day. So WED at 11 gives 10, 17 and 24 March,
    /// three dates, where WED at 13 gives four from 3 March.
    /// </summary>
    [Theory]
    [InlineData(NRLM_DAY_OF_WEEK.ALL, 13, 3, 28, 1)]
    [InlineData(NRLM_DAY_OF_WEEK.ALL, 11, 4, 28, 1)]
    [InlineData(NRLM_DAY_OF_WEEK.WED, 13, 3, 4, 7)]
    [InlineData(NRLM_DAY_OF_WEEK.WED, 11, 10, 3, 7)]
    [InlineData(NRLM_DAY_OF_WEEK.SUN, 11, 7, 4, 7)]
    [InlineData(NRLM_DAY_OF_WEEK.TUE, 13, 9, 4, 7)]
    public void AMessageIsScheduledOnItsDaysToTheSecond(
        NRLM_DAY_OF_WEEK day, int hour, int firstOfMarch, int count, int daysApart)
    {
        // Moves the clock about 0.12 seconds past noon. The expected times are whole seconds, so
        // this fraction must not leak into them.
        Clock.Advance(TimeSpan.FromTicks(1_234_567));
        StartWired();
        var message = new NRLNMessageData { Key = "k", DayOfWeek = day, Hour = hour, Minute = 10, Descriptions = ["a", "b"] };
        // The mute message has no description to show, so it must add nothing to the schedule.
        NRLNManager.Instance = new NRLNManager([message with { Key = "mute", Descriptions = [] }, message]);

        NRLNManager.Register();
        // Registering twice must leave the same schedule, not a doubled one.
        NRLNManager.Register();

        Assert.Equal(
            Enumerable.Range(0, count).Select(n => new DateTime(2027, 3, firstOfMarch, hour, 10, 0).AddDays(n * daysApart)),
            Outside.Notifications.Scheduled.Values.Select(notification => notification.LocalTime));
    }

    [Fact]
    public void TheNextRunCancelsTheShippedRemindersThatThisOneLeft()
    {
        StartWired();
        NRLNManager.Register();
        Assert.Equal(11, Outside.Notifications.Scheduled.Values.Count(shown => shown.Title != "" && shown.Message != ""));
        Assert.True(Runtime.Prefs.HasKey("ALARM_Daily6"));

        // The second run has registered nothing itself, so it can find the reminders to cancel
        // only through what the first run stored.
        StartWired();
        NRLNManager.Unregister();

        Assert.Empty(Outside.Notifications.Scheduled);
        Assert.Equal((0, false), (Alarm.AlarmCount, Runtime.Prefs.HasKey("ALARM_Daily6")));
    }

    [Fact]
    public void RemindersAreOnUntilSwitchedOff()
    {
        Start();
        // With nothing stored yet the answer is true; once switched off, the choice must outlive
        // the restart.
        Assert.True(NRLNManager.IsEnabled);
        NRLNManager.IsEnabled = false;
        Start();
        Assert.False(NRLNManager.IsEnabled);
    }

    [Fact]
    public void TheSmallestFreeNumberIsUsedAndAKeyHoldsOneNotification()
    {
        Start();
        RegisterInAnHour("a", "b", "c", "d");
        Alarm.Unregister("c");
        // a to d took the numbers 0 to 3, and removing c freed 2. So e takes 2 and f takes 4,
        // while a gives up 0 and gets it back. That is why 2 and then 0 were cancelled, and why e
        // stands between b and d.
        RegisterInAnHour("e", "f", "a");

        Assert.Equal(["a", "b", "e", "d", "f"], Outside.Notifications.Scheduled.Values.Select(shown => shown.Message));
        Assert.Equal([2, 0], Outside.Notifications.Cancelled);
    }

    [Fact]
    public void APluginThatRefusesIsLoggedAndOtherwiseIgnored()
    {
        Outside.Notifications.Refuses = true;
        Start();
        RegisterInAnHour("a", "b");
        Alarm.Unregister("a");
        // The refused registration of b is still kept in the list, and a is forgotten although its
        // cancellation failed. Only b is left for AllUnregister, hence its failure count of 1.
        Assert.Equal(
            """{"array":[{"index":1,"title":"","msg":"b","date":"20270303130000"}]}""", Runtime.Prefs.GetString("Alarm"));
        Alarm.AllUnregister();

        Assert.Equal(
            ["AlarmRegister Fail", "AlarmRegister Fail", "AlarmUnregister failCnt : 1", "AllUnregister failCnt : 1"],
            Logged.Select(line => line.Message));
    }

    [Fact]
    public void AStoredNumberThatIsNoNumberCancelsNothingAndIsForgotten()
    {
        Start();
        RegisterInAnHour("a");
        // The stored number under a key is what registering it again would cancel. Text that
        // cannot be read must not pass for 0, the number held by a, or that notification would
        // vanish.
        Runtime.Prefs.SetString("ALARM_b", "x");

        RegisterInAnHour("b");

        Assert.Equal(["a", "b"], Outside.Notifications.Scheduled.Values.Select(shown => shown.Message));
        // The unreadable text is overwritten with the new number 1, the smallest one free beside
        // a.
        Assert.Equal(1, Runtime.Prefs.GetInt("ALARM_b"));
        Assert.Contains("\"ALARM_b\"", Assert.Single(Logged, line => line.Level == LogLevel.Warning).Message);
    }
}
