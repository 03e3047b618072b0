using System.Collections.Concurrent;

namespace PrismDrift.Platform;

/// <summary>
/// Shows what falls due through the desktop's notifier, where there is one. The game keeps notifications scheduled only while
/// it is minimised, and none outlives the program.
/// </summary>
public sealed class DesktopNotifications : INotificationPlugin, IDisposable
{
    // The wall clock is polled, because one long timer would not count the time that the computer sleeps.
    static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(30);

    readonly ConcurrentDictionary<int, Notification> scheduled = [];
    readonly TimeProvider clock;
    readonly ILauncher launcher;
    readonly ITimer timer;

    public DesktopNotifications(TimeProvider clock, ILauncher launcher)
    {
        this.clock = clock;
        this.launcher = launcher;
        timer = clock.CreateTimer(_ => ShowDue(), null, PollInterval, PollInterval);
    }

    public bool Schedule(int index, Notification notification)
    {
        scheduled[index] = notification;
        return true;
    }

    /// <summary>Succeeds too for one that was already shown, or that an earlier run scheduled.</summary>
    public bool Cancel(int index)
    {
        scheduled.TryRemove(index, out _);
        return true;
    }

    public void Dispose() => timer.Dispose();

    /// <summary>After a long sleep several are due at once; the newest is enough.</summary>
    void ShowDue()
    {
        var now = clock.GetLocalNow().DateTime;
        var due = scheduled.Where(entry => entry.Value.LocalTime <= now && scheduled.TryRemove(entry)).ToList();
        if (due.Count > 0)
            Show(due.MaxBy(entry => entry.Value.LocalTime).Value);
    }

    void Show(Notification notification)
    {
        if (OperatingSystem.IsMacOS())
        {
            string script = "display notification (item 2 of argv) with title (item 1 of argv)"
                + (notification.HasSound ? " sound name \"default\"" : "");
            launcher.Start(
                "osascript", "-e", "on run argv", "-e", script, "-e", "end run", notification.Title, notification.Message);
        }
        else if (!OperatingSystem.IsWindows())
        {
            string sound = "--hint=boolean:suppress-sound:" + (notification.HasSound ? "false" : "true");
            launcher.Start("notify-send", "--app-name=Prism Drift Voyage", sound, "--", notification.Title, notification.Message);
        }
    }
}
