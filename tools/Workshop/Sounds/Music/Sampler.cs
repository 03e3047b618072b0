using System.Runtime.InteropServices;

namespace PrismDrift.Workshop;

/// <summary>Plays a MIDI file on the soundfont's instruments.</summary>
static class Sampler
{
    const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    static readonly ExternalTool Synthesiser = new("fluidsynth", "fluidsynth");

    /// <returns>Interleaved stereo samples.</returns>
    public static float[] Play(byte[] midi)
    {
        if (!File.Exists(SoundFont))
            throw new FileNotFoundException($"{SoundFont} is missing. Install the package fluid-soundfont-gm.");

        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var score = Path.Combine(folder.FullName, "score.mid");
            var take = Path.Combine(folder.FullName, "take.raw");
            File.WriteAllBytes(score, midi);
            Synthesiser.Run(
            [
                "--quiet", "--no-shell", "--no-midi-in", "--chorus=0", $"--sample-rate={Signal.Rate}",
                "-o", "synth.reverb.room-size=0.6", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.7",
                "--audio-file-type=raw", "--audio-file-format=float", $"--fast-render={take}", SoundFont, score,
            ]);
            return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(take).AsSpan()).ToArray();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
