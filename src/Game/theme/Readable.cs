namespace PrismDrift.Theme;

/// <summary>Numbers and times as the player reads them.</summary>
public static class Readable
{
    public static string Number(long number) => string.Format(Runtime.Culture, "{0:#,##0}", number);

    /// <summary>Whole hours, which may pass 99, then minutes and seconds.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(Runtime.Culture, "{0:D2}:{1:D2}:{2:D2}", left.Days * 24 + left.Hours, left.Minutes, left.Seconds);
}
