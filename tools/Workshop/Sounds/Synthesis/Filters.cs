namespace PrismDrift.Workshop;

/// <summary>What changes the colour of a signal, and the room that it sounds in.</summary>
static class Filters
{
    const double FlatResonance = 0.707;

    // Lengths in samples. They share no factor, so that the echoes never fall together and ring.
    static readonly int[] WallDelays = [1049, 1201, 1327, 1493, 1607, 1759];
    static readonly int[] ScatterDelays = [479, 311, 131];

    public static Signal LowPass(this Signal signal, double hertz) =>
        Filter(signal, _ => hertz, FlatResonance, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) =>
        Filter(signal, _ => hertz, FlatResonance, (_, _, high) => high);

    /// <summary>Keeps a band that slides from one frequency to another; more resonance makes it narrower.</summary>
    public static Signal BandPass(this Signal signal, double from, double to, double resonance) =>
        Filter(signal, time => Voices.Slide(from, to, time / signal.Seconds), resonance, (_, band, _) => band);

    /// <summary>Adds a soft reverberation that has died away <paramref name="seconds"/> after the sound.</summary>
    public static Signal InRoom(this Signal signal, double seconds, double amount = 0.25)
    {
        var source = new Signal([.. signal.Samples, .. new float[Signal.Count(seconds)]]).HighPass(250).LowPass(5000);
        var walls = Signal.Mix(WallDelays.Select(delay => Echo(source, delay, Math.Pow(0.001, delay / seconds / Signal.Rate))));
        return signal + ScatterDelays.Aggregate(walls, Scatter) * (amount / Math.Sqrt(WallDelays.Length));
    }

    static Signal Echo(Signal source, int delay, double feedback)
    {
        var echoes = new float[source.Samples.Length];
        for (var i = delay; i < echoes.Length; i++)
            echoes[i] = (float)(source.Samples[i - delay] + echoes[i - delay] * feedback);
        return new(echoes);
    }

    /// <summary>An all-pass stage: thickens the echoes without colouring them.</summary>
    static Signal Scatter(Signal source, int delay) => source * -0.5 + Echo(source, delay, 0.5) * 0.75;

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    static Signal Filter(
        Signal signal, Func<double, double> hertzAt, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return signal.Map((value, time) =>
        {
            var step = Math.Tan(Math.PI * hertzAt(time) / Signal.Rate);
            var damping = 1 / resonance + step;
            var high = (value - damping * bandState - lowState) / (1 + step * damping);
            var band = step * high + bandState;
            var low = step * band + lowState;
            bandState = band + step * high;
            lowState = low + step * band;
            return output(low, band, high);
        });
    }
}
