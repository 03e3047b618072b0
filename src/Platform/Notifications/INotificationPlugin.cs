using System.Globalization;

namespace PrismDrift.Platform;

/// <summary>Shows notifications at a later time. Each has a number, and replaces an earlier one of that number.</summary>
public interface INotificationPlugin
{
    bool Schedule(int index, Notification notification);

    bool Cancel(int index);
}

public sealed record Notification(string Title, string Message, DateTime LocalTime, bool HasSound)
{
    const string DateFormat = "yyyyMMddHHmmss";

    public static string FormatDate(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool TryParseDate(string text, out DateTime time) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
