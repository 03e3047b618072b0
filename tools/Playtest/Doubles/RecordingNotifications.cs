using PrismDrift.Platform;

namespace PrismDrift.Playtest;

public sealed class RecordingNotifications : INotificationPlugin
{
    public SortedDictionary<int, Notification> Scheduled { get; } = [];

    public List<int> Cancelled { get; } = [];

    /// <summary>While set, every call fails and changes nothing.</summary>
    public bool Refuses { get; set; }

    public bool Schedule(int index, Notification notification)
    {
        if (Refuses)
            return false;

        Scheduled[index] = notification;
        return true;
    }

    public bool Cancel(int index)
    {
        if (Refuses)
            return false;

        Scheduled.Remove(index);
        Cancelled.Add(index);
        return true;
    }
}
