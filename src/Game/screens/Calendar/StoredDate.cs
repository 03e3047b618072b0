using System.Globalization;

namespace PrismDrift.Screens;

/// <summary>A day that is kept in the preferences. One that cannot be read counts as absent, with a warning.</summary>
public sealed record StoredDate(string Key, string Format)
{
    public const string Compact = "yyyyMMdd";
    public const string Slashed = "yyyy/MM/dd";

    public static readonly StoredDate UpdateImpression = new("UPDATE_IMPRESSION_TIME", Slashed);
    public static readonly StoredDate StarterPackImpression = new("STARTERPACK_IMPRESSION_TIME", Slashed);
    public static readonly StoredDate WeekendPackImpression = new("WEEKENDPACK_IMPRESSION_TIME", Slashed);
    public static readonly StoredDate DailyBonusStart = new("DAILY_BONUS_START", Compact);
    public static readonly StoredDate DailyBonusReceive = new("DAILY_BONUS_RECEIVE", Compact);
    public static readonly StoredDate DailyQuest = new("DAILY_QUEST_DATE", Compact);

    /// <summary>Whole days from then to today. An absent date counts as yesterday.</summary>
    public int DaysAgo => Read() is { } date ? (Runtime.Today - date).Days : 1;

    /// <summary>Also reads the device's own form. Where its calendar gives another day, the one nearer today is meant.</summary>
    public DateTime? Read() => StoredValue.Text(Key, Parse);

    public void Write(DateTime date) => Runtime.Prefs.SetString(Key, date.ToString(Format, CultureInfo.InvariantCulture));

    public void WriteToday() => Write(Runtime.Today);

    /// <summary>For what happens once a day: whether it is due, in which case today is noted.</summary>
    public bool TakeToday()
    {
        if (DaysAgo <= 0)
            return false;
        WriteToday();
        return true;
    }

    public void Delete() => Runtime.Prefs.DeleteKey(Key);

    DateTime? Parse(string text) => new[] { ReadAs(text, CultureInfo.InvariantCulture), ReadAs(text, Runtime.Culture) }
        .MinBy(date => (date - Runtime.Today)?.Duration() ?? TimeSpan.MaxValue);

    DateTime? ReadAs(string text, CultureInfo culture) =>
        DateTime.TryParseExact(text, Format, culture, DateTimeStyles.None, out var date) ? date : null;
}
