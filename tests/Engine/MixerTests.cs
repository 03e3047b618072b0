/*
 * Plays real sounds through the Mixer that NewStage hands to the stage, and checks the raw
 * samples. Each call of Mix goes on where the last one ended.
 */
namespace PrismDrift.Tests.Engine;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Theory]
    [InlineData("bubble_pop")]
    [InlineData("bgm_maintheme")]
    public void ALoopRepeatsToTheSampleAndVolumeScalesIt(string name)
    {
        using var stage = NewStage();
        var source = Play(name, loop: true, volume: 0.5f);
        using var reader = new NVorbis.VorbisReader(Path.Combine(Repository.Assets, "Sounds", name + ".ogg"));
        // Mixing exactly the length of the sound puts the next frame at its beginning again.
        float[] firstTime = Mix((int)reader.TotalSamples);
        source.Volume = 0.25f;
        // This frame takes up the change of volume, so the comparison skips its two samples; 2000
        // frames of two channels then make the 4000 that follow.
        Mix(1);

        float[] again = Mix(2000);

        Assert.Contains(again, sample => Math.Abs(sample) > 0.001f);
        Assert.Equal(firstTime[2..4002].Select(sample => sample / 2), again);
    }

    [Fact]
    public void ManyLoudVoicesNeverClipAndStoppingSilencesThem()
    {
        using var stage = NewStage();
        var sources = Enumerable.Range(0, 30).Select(_ => Play("sfx_popup_clear", loop: false, volume: 1)).ToList();
        Assert.InRange(Mix(20_000).Max(Math.Abs), 0.9f, 1);

        sources.ForEach(source => source.Stop());
        // These frames are thrown away, so only what comes after them has to be silent.
        Mix(100);
        Assert.All(Mix(100), sample => Assert.Equal(0, sample));
    }

    Stage NewStage() => new(new StageOptions(TestGame.Assets, new ManualClock(), new StrictLog(), 1) { Mixer = mixer });

    static AudioSource Play(string name, bool loop, float volume)
    {
        var source = new Node("Source")
            .Add(new AudioSource { Clip = TestGame.Assets.FindClip("Sounds/" + name), Loop = loop, Volume = volume });
        source.Play();
        return source;
    }

    float[] Mix(int frames)
    {
        float[] samples = new float[frames * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
