namespace PrismDrift.Engine;

/// <summary>One playing of a clip. The game sets its volume and stops it; the rest runs on the sound device's thread.</summary>
sealed class Voice(AudioClip clip, float volume, bool loop)
{
    ISampleStream? stream;
    volatile bool isStopped;
    float? heardVolume;

    public float Volume { get; set; } = volume;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to a stereo buffer, and answers whether there is more.</summary>
    public bool AddTo(Span<float> output, float[] scratch)
    {
        bool isLast = isStopped;
        int wanted = output.Length / Mixer.Channels;
        int frames = Read(scratch.AsSpan(0, wanted * clip.Channels)) / clip.Channels;

        // Changes of volume, stopping included, are spread over the stretch: a step would be heard as a click.
        float to = isLast ? 0 : Volume;
        float from = heardVolume ?? to;
        heardVolume = to;
        for (int i = 0; i < frames; i++)
        {
            float gain = float.Lerp(from, to, (float)i / frames);
            output[2 * i] += scratch[i * clip.Channels] * gain;
            output[2 * i + 1] += scratch[(i + 1) * clip.Channels - 1] * gain;
        }

        if (frames == wanted && !isLast)
            return true;
        stream?.Dispose();
        return false;
    }

    int Read(Span<float> buffer)
    {
        stream ??= clip.Open();
        int filled = stream.Read(buffer);
        while (loop && filled < buffer.Length)
        {
            // The decoder loses samples when it seeks to the beginning, so a loop opens the clip again.
            stream.Dispose();
            stream = clip.Open();
            int count = stream.Read(buffer[filled..]);
            if (count == 0)
                break;
            filled += count;
        }

        return filled;
    }
}
