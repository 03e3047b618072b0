using System.Runtime.InteropServices;
using PrismDrift.Platform;

namespace PrismDrift.Workshop;

/// <summary>Finished sound, its channels interleaved.</summary>
sealed record Recording(float[] Samples, int Channels)
{
    public double Seconds => (double)Samples.Length / Channels / Signal.Rate;

    /// <summary>Encodes the sound into an Ogg file, which is replaced only once the encoder has made the whole of it.</summary>
    /// <exception cref="IOException">The encoder failed, or the file cannot be put in place.</exception>
    public void SaveAsOgg(string path, ExternalTool encoder)
    {
        short[] whole = [.. Samples.Select(sample => checked((short)MathF.Round(sample * short.MaxValue)))];

        // The stream's serial number is random unless given, and the files would differ from run to run.
        WholeFile.Make(path, draft => encoder.Run(
            ["--quiet", "--raw", $"--raw-chan={Channels}", $"--raw-rate={Signal.Rate}", "--quality=5", "--serial=1",
             $"--output={draft}", "-"],
            MemoryMarshal.AsBytes(whole.AsSpan())));
    }
}
