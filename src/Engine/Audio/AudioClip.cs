using NVorbis;

namespace PrismDrift.Engine;

/// <summary>An Ogg Vorbis file at the mixer's rate. Short ones are decoded once; music is decoded as it plays.</summary>
public sealed class AudioClip
{
    const float LongestKeptSeconds = 8;

    readonly string file;
    readonly Lazy<float[]> samples;

    internal AudioClip(string file)
    {
        this.file = file;
        Name = Path.GetFileNameWithoutExtension(file);

        // Only games that are heard need the samples, and most of a reader's cost is in opening it.
        using var reader = new VorbisReader(file);
        Channels = reader.Channels;
        Seconds = (float)reader.TotalTime.TotalSeconds;
        long length = reader.TotalSamples * Channels;
        samples = new Lazy<float[]>(() => Decode(length));
    }

    public string Name { get; }
    public float Seconds { get; }

    internal int Channels { get; }

    /// <summary>Opens the clip at its beginning.</summary>
    internal ISampleStream Open() => Seconds > LongestKeptSeconds ? new DecodingStream(file) : new KeptStream(samples.Value);

    float[] Decode(long length)
    {
        using var stream = new DecodingStream(file);
        float[] all = new float[length];
        stream.Read(all);
        return all;
    }

    sealed class DecodingStream(string file) : ISampleStream
    {
        readonly VorbisReader reader = new(file);

        public int Read(Span<float> buffer) => reader.ReadSamples(buffer);

        public void Dispose() => reader.Dispose();
    }

    sealed class KeptStream(float[] samples) : ISampleStream
    {
        int position;

        public int Read(Span<float> buffer)
        {
            int count = Math.Min(buffer.Length, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        }

        public void Dispose() { }
    }
}

interface ISampleStream : IDisposable
{
    /// <summary>Reads interleaved samples and answers how many; 0 at the end.</summary>
    int Read(Span<float> buffer);
}
