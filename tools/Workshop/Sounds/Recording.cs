using System.Runtime.InteropServices;

namespace PrismDrift.Workshop;

/// <summary>Finished sound, its channels interleaved.</summary>
sealed record Recording(float[] Samples, int Channels)
{
    static readonly ExternalTool Encoder = new("oggenc", "vorbis-tools");

    public double Seconds => (double)Samples.Length / Channels / Signal.Rate;

    public void SaveAsOgg(string path)
    {
        short[] whole = [.. Samples.Select(sample => checked((short)MathF.Round(sample * short.MaxValue)))];

        // The stream's serial number is random unless given, and the files would differ from run to run.
        Encoder.Run(
            ["--quiet", "--raw", $"--raw-chan={Channels}", $"--raw-rate={Signal.Rate}", "--quality=5", "--serial=1",
             $"--output={path}", "-"],
            MemoryMarshal.AsBytes(whole.AsSpan()));
    }
}
