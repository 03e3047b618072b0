namespace PrismDrift.Theme;

public static class Countdown
{
    /// <summary>Writes the time left once a second, and ends when the moment has passed, leaving the last text.</summary>
    public static IEnumerator<Wait> CoCountDownTo(this Label label, DateTime end, Func<TimeSpan, string>? format = null)
    {
        for (var now = Runtime.Now; now <= end; now = Runtime.Now)
        {
            label.Text = (format ?? Readable.Countdown)(end - now);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>As <see cref="CoCountDownTo"/>, but leaves zeros.</summary>
    public static IEnumerator<Wait> CoCountDownToZero(this Label label, DateTime end)
    {
        for (var steps = label.CoCountDownTo(end); steps.MoveNext();)
            yield return steps.Current;
        label.Text = Readable.Countdown(TimeSpan.Zero);
    }
}
