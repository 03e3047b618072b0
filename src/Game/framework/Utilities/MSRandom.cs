namespace Norvo;

/// <summary>A linear congruential generator: the same 15-bit numbers from the same seed, on every machine.</summary>
public sealed class MSRandom(long seed)
{
    const long Multiplier = 214013;
    const long Increment = 2531011;

    /// <summary>Seeds with the seconds from the start of 1970 to now, both in local time.</summary>
    public MSRandom()
        : this((long)(Runtime.Now - TimeZoneInfo.ConvertTime(DateTime.UnixEpoch, Stage.Current.Clock.LocalTimeZone)).TotalSeconds)
    {
    }

    public long Seed { get; set; } = seed;

    /// <summary>0 to 32767.</summary>
    public int Next() => (int)RandomTable();

    public int Next(int max) => Next() % max;

    public int Next(int min, int max) => min + (int)(RandomTable() % ((long)max - min));

    long RandomTable()
    {
        Seed = unchecked(Seed * Multiplier + Increment);
        return (Seed >> 16) & 0x7FFF;
    }
}
