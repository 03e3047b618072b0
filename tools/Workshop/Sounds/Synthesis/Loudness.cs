namespace PrismDrift.Workshop;

/// <summary>Measures that let sounds be balanced by number. Decibels count from full scale.</summary>
static class Loudness
{
    /// <summary>Bass below this carries much energy and little loudness, least of all on small speakers.</summary>
    const double LowestHeard = 120;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(float[] samples) => samples.Max(Math.Abs);

    public static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The RMS of the loudest stretch of the given length.</summary>
    public static double Loudest(Signal signal, double seconds)
    {
        var heard = signal.HighPass(LowestHeard).Samples;
        var window = Signal.Count(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
