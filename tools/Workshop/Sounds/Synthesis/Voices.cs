namespace PrismDrift.Workshop;

/// <summary>The instruments that effects are built from. Each comes out at roughly full scale.</summary>
static class Voices
{
    const double HighestOvertone = 12_000;

    /// <summary>The frequency part of the way along a slide that the ear hears as even.</summary>
    public static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>A sliding sine with no envelope; <paramref name="vibrato"/> is a share of the frequency.</summary>
    public static Signal Glide(double from, double to, double seconds, double vibrato = 0, double vibratoHertz = 12)
    {
        double phase = 0;
        return Signal.From(seconds, time =>
        {
            var wobble = 1 + vibrato * Math.Sin(Math.Tau * vibratoHertz * time);
            phase += Math.Tau * Slide(from, to, time / seconds) * wobble / Signal.Rate;
            return Math.Sin(phase);
        });
    }

    /// <summary>A struck glide: rising it is a bubble or a drip, falling a thump.</summary>
    public static Signal Blip(double from, double to, double seconds) => Glide(from, to, seconds).Struck();

    /// <summary>Noise in a sliding band, with no envelope.</summary>
    public static Signal Air(double from, double to, double seconds, double resonance = 1.5)
    {
        var random = new Random((int)(from + to));
        var band = Signal.From(seconds, _ => random.NextDouble() * 2 - 1)
            .BandPass(from, to, resonance)
            .LowPass(Math.Min(3 * Math.Max(from, to), HighestOvertone));
        return band * (1 / Loudness.Peak(band.Samples));
    }

    /// <summary>The short burst of noise of two hard things meeting.</summary>
    public static Signal Tick(double hertz, double seconds = 0.03) => Air(hertz, hertz * 0.8, seconds, 3).Struck(0.001);

    public static Signal Wood(string note, double seconds = 0.2) =>
        Ring(Pitch.Hertz(note), seconds, (1, 1), (4, 0.22), (9.9, 0.04));

    public static Signal Bell(string note, double seconds = 0.6) =>
        Ring(Pitch.Hertz(note), seconds, (1, 1), (2, 0.3), (3.01, 0.12), (4.17, 0.06));

    public static Signal Pluck(string note, double seconds = 0.4) =>
        Ring(Pitch.Hertz(note), seconds, (1, 1), (2, 0.5), (3, 0.3), (4, 0.14), (5, 0.08), (6, 0.04));

    public static Signal Glass(double hertz, double seconds) => Ring(hertz, seconds, (1, 1), (2.32, 0.3), (4.25, 0.1));

    public static Signal Metal(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1), (1.48, 0.7), (2.09, 0.6), (2.76, 0.5), (3.93, 0.3), (5.4, 0.15));

    /// <summary>A soft, brassy held note.</summary>
    public static Signal Horn(string note, double seconds)
    {
        var hertz = Pitch.Hertz(note);
        var overtones = Enumerable.Range(1, 7).Select(n => Glide(hertz * n, hertz * n, seconds, 0.003, 5.5) * (0.7 / n));
        return Signal.Mix(overtones).LowPass(2000).Faded(0.025, seconds * 0.7);
    }

    /// <summary>Notes one after another, <paramref name="step"/> seconds apart; a step of 0 makes a chord.</summary>
    public static Signal Run(string notes, double step, Func<string, Signal> voice) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => voice(note).At(i * step)));

    /// <summary>Small sounds at uneven times and pitches, growing fainter: debris, droplets, sparks.</summary>
    public static Signal Shower(int count, double seconds, double lowest, double highest, Func<double, Signal> grain)
    {
        var random = new Random(count + (int)lowest);
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var progress = (i + random.NextDouble() * 0.8) / count;
            return grain(Slide(lowest, highest, random.NextDouble())).At(progress * seconds) * (1 - 0.8 * progress);
        }));
    }

    public static Signal Sparkle(int count, double seconds) => Shower(count, seconds, 2600, 5200, hertz => Glass(hertz, 0.16));

    /// <summary>A struck body: the higher an overtone, the sooner it dies.</summary>
    static Signal Ring(double hertz, double seconds, params (double Ratio, double Gain)[] overtones) =>
        Signal.Mix(overtones
            .Where(overtone => hertz * overtone.Ratio < HighestOvertone)
            .Select(overtone =>
                Blip(hertz * overtone.Ratio, hertz * overtone.Ratio, seconds / Math.Sqrt(overtone.Ratio)) * overtone.Gain));
}
