using Microsoft.Extensions.Time.Testing;

namespace PrismDrift.Playtest;

/// <summary>
/// A clock that moves only when it is told to, and whose calendar can be set either way without disturbing its timers.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>A Wednesday morning outside every season and sale.</summary>
    public static readonly DateTime OrdinaryDay = new(2026, 6, 10, 10, 0, 0);

    readonly FakeTimeProvider time = new(new DateTimeOffset(OrdinaryDay, TimeSpan.Zero));
    TimeSpan calendarShift;

    /// <summary>The local date and time.</summary>
    public DateTime Now
    {
        get => GetUtcNow().DateTime;
        set => calendarShift += value - Now;
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => time.TimestampFrequency;

    public void Advance(TimeSpan span) => time.Advance(span);

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + calendarShift;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
