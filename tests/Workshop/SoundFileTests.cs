/*
 * Decodes each committed sound and measures it against limits on length, loudness and clean ends.
 * The names of effects and tunes come from the recipes, so a new recipe is tested without a change
 * here, and a file without a recipe, or the reverse, fails the first test.
 */
using NVorbis;
using PrismDrift.Workshop;

namespace PrismDrift.Tests.Workshop;

/// <summary>The committed Ogg files, decoded as the game decodes them.</summary>
public sealed class SoundFileTests
{
    static readonly string Folder = Path.Combine(Repository.Assets, "Sounds");
    static readonly IReadOnlyList<ISoundRecipe> Recipes = SoundsCommand.Recipes;

    public static TheoryData<string> Effects => [.. Recipes.OfType<SoundEffect>().Select(effect => effect.Name)];

    public static TheoryData<string> Tunes => [.. Recipes.OfType<Tune>().Select(tune => tune.Name)];

    [Fact]
    public void EveryFileHasARecipe() => Assert.Equal(
        Recipes.Select(recipe => recipe.Name + ".ogg").Order(), Directory.GetFiles(Folder).Select(Path.GetFileName).Order());

    [Theory, MemberData(nameof(Effects))]
    public void AnEffectIsShortCleanAndUpToDate(string name)
    {
        var samples = Decode(name, channels: 1);

        Assert.InRange(new Signal(samples).Seconds, 0.05, 2.5);
        Assert.InRange(Loudness.Peak(samples), 0.05, 0.9);
        Assert.InRange(samples.Average(), -0.001, 0.001);
        // An effect must start and end close to zero, since a jump there would be heard as a
        // click.
        Assert.InRange(Loudness.Peak([samples[0], samples[^1]]), 0, 0.004);

        var fresh = Recipes.Single(recipe => recipe.Name == name).Record().Samples;
        // Adding the fresh recording times -1 leaves only the difference. Ogg Vorbis is lossy, so
        // this may reach a fifth of the fresh loudness instead of having to be zero.
        var difference = new Signal(samples) + new Signal(fresh) * -1;
        Assert.InRange(Loudness.Rms(difference.Samples) / Loudness.Rms(fresh), 0, 0.2);
    }

    /// <summary>
    /// Takes the worst case, in which all six peaks coincide, so one pop may peak at no more than
    /// 1/6, about 0.167.
    /// </summary>
    [Fact]
    public void SixPopsAtOnceDoNotClip() => Assert.InRange(6 * Loudness.Peak(Decode("bubble_pop", channels: 1)), 0, 1);

    [Theory, MemberData(nameof(Tunes))]
    public void ATuneLoopsInTimeWithoutAGapOrAClick(string name)
    {
        var tune = Recipes.OfType<Tune>().Single(tune => tune.Name == name);
        var samples = Decode(name, channels: 2);

        // Stereo samples are interleaved, left then right, so the array holds two for each step of
        // the tune's length.
        Assert.Equal(tune.Length * 2, samples.Length);
        Assert.InRange(tune.Length / Signal.Rate, 45, 90);
        Assert.InRange(Loudness.Peak(samples), 0.2, 0.9);
        Assert.InRange(Loudness.Rms(samples) / Loudness.Gain(tune.Level), 0.9, 1.1);

        // Ten milliseconds of both channels. Silence in either end's stretch would be a gap at the
        // loop.
        var moment = Signal.Count(0.01) * 2;
        Assert.InRange(Loudness.Rms(samples[..moment]), 0.002, 1);
        Assert.InRange(Loudness.Rms(samples[^moment..]), 0.002, 1);
        // Compares the first left and right samples with the last ones, as they meet when the tune
        // starts over.
        Assert.InRange(Loudness.Peak([samples[0] - samples[^2], samples[1] - samples[^1]]), 0, 0.01);
    }

    static float[] Decode(string name, int channels)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, name + ".ogg"));
        Assert.Equal((44_100, channels), (reader.SampleRate, reader.Channels));

        List<float> samples = [];
        var block = new float[4096];
        // A read may fill only part of the block, so just count samples are kept; 0 marks the end.
        for (int count; (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }
}
