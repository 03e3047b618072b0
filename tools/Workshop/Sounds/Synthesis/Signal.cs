namespace PrismDrift.Workshop;

/// <summary>A stretch of mono sound. Every operation gives a new one; times are in seconds and frequencies in hertz.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 44_100;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for the value at each moment, in order.</summary>
    public static Signal From(double seconds, Func<double, double> valueAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => (float)valueAt((double)i / Rate))]);

    public static Signal Mix(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (var i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map((value, _) => value * gain);

    /// <summary>Passes each value and its moment through <paramref name="change"/>, in order.</summary>
    public Signal Map(Func<double, double, double> change) =>
        new([.. Samples.Select((value, i) => (float)change(value, (double)i / Rate))]);

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>The envelope of something struck: a quick rise, then dying away to nothing at the end.</summary>
    public Signal Struck(double attack = 0.003) =>
        Map((value, time) => value * Math.Exp(-4.5 * time / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>The envelope of something passing: loudest after the given share of its length.</summary>
    public Signal Swell(double crest = 0.4) => Faded(Seconds * crest, Seconds * (1 - crest));

    public Signal Faded(double rise, double fall) =>
        Map((value, time) => value * Ramp(time / rise) * Ramp((Seconds - time) / fall));

    public Signal Tremolo(double hertz, double depth) =>
        Map((value, time) => value * (1 - depth * Math.Pow(Math.Sin(Math.PI * hertz * time), 2)));

    static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
