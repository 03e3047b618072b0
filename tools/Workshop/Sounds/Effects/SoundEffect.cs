namespace PrismDrift.Workshop;

/// <summary>A synthesised effect.</summary>
/// <param name="Level">
/// Decibels of its loudest tenth of a second. The music plays at about -27; what sounds at every shot stays near that, and only
/// rare events rise well above it.
/// </param>
/// <param name="Sound">At any volume. Notes come from the pentatonic scale of C, which agrees with both tunes.</param>
sealed record SoundEffect(string Name, double Level, Signal Sound) : ISoundRecipe
{
    const double LevelSeconds = 0.1;
    const double HighestPeak = 0.8;
    const double Inaudible = -66;

    /// <summary>Silence at both ends, for the encoder to smear the first and last moments into.</summary>
    const double Margin = 0.004;

    public Recording Record()
    {
        var clean = Sound.HighPass(45).LowPass(10_000);
        var gain = Loudness.Gain(Level) / Loudness.Loudest(clean, LevelSeconds);
        var samples = (clean * Math.Min(gain, HighestPeak / Loudness.Peak(clean.Samples))).Samples;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Loudness.Gain(Inaudible));
        var trimmed = new Signal(samples[..end]).Faded(0.001, 0.01).At(Margin);
        return new([.. trimmed.Samples, .. new float[Signal.Count(Margin)]], Channels: 1);
    }
}
