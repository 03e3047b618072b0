namespace PrismDrift.Engine;

/// <summary>Adds up what is playing. The sound device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Up to here the sum is left alone; above, it is bent so that it never clips.
    const float Knee = 0.8f;

    readonly List<Voice> starting = [];
    readonly List<Voice> voices = [];
    float[] scratch = [];

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        lock (starting)
        {
            voices.AddRange(starting);
            starting.Clear();
        }

        if (scratch.Length < output.Length)
            scratch = new float[output.Length];

        output.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(output, scratch))
                voices.RemoveAt(i);
        }

        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal Voice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (starting)
            starting.Add(voice);
        return voice;
    }
}
