using PrismDrift.Platform;

namespace PrismDrift.Playtest;

public sealed class RecordingNotifications : INotificationPlugin
{
    public SortedDictionary<int, Notification> Scheduled { get; } = [];

    public List<int> Cancelled { get; } = [];

    /// <summary>While set, every call fails and changes nothing.</summary>
    public bool Refuses { get; set; }

    /// <summary>While set, every call raises it, as a notifier that has gone away may.</summary>
    public Exception? Breaks { get; set; }

    public bool Schedule(int index, Notification notification)
    {
        if (Breaks != null)
            throw Breaks;
        if (Refuses)
            return false;

        Scheduled[index] = notification;
        return true;
    }

    public bool Cancel(int index)
    {
        if (Breaks != null)
            throw Breaks;
        if (Refuses)
            return false;

        Scheduled.Remove(index);
        Cancelled.Add(index);
        return true;
    }
}
