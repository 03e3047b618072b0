/*
 * Renders MIDI bytes to samples by way of two temporary files: the score goes in, the synthesiser
 * writes a raw take, and that is read back into memory. Tune.Record calls Play once for each
 * player.
 */
using System.Runtime.InteropServices;

namespace PrismDrift.Workshop;

/// <summary>Plays a MIDI file on the soundfont's instruments.</summary>
sealed class Sampler(ExternalTool synthesiser, string soundFont)
{
    /// <summary>The synthesiser and the soundfont that the tunes are made with.</summary>
    public static Sampler Installed { get; } = new(new("fluidsynth", "fluidsynth"), "/usr/share/sounds/sf2/FluidR3_GM.sf2");

    /// <returns>Interleaved stereo samples.</returns>
    public float[] Play(byte[] midi)
    {
        if (!File.Exists(soundFont))
            throw new FileNotFoundException($"{soundFont} is missing. Install the package fluid-soundfont-gm.");

        // A new folder for each call lets the file names stay fixed without clashing.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var score = Path.Combine(folder.FullName, "score.mid");
            var take = Path.Combine(folder.FullName, "take.raw");
            File.WriteAllBytes(score, midi);
            // Raw output has no header, and its rate must equal Signal.Rate, by which Tune
            // measures the loop.
            synthesiser.Run(
            [
                "--quiet", "--no-shell", "--no-midi-in", "--chorus=0", $"--sample-rate={Signal.Rate}",
                "-o", "synth.reverb.room-size=0.6", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.level=0.7",
                "--audio-file-type=raw", "--audio-file-format=float", $"--fast-render={take}", soundFont, score,
            ]);
            // Reads every four bytes as one float, and copies them into an array of their own.
            return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(take).AsSpan()).ToArray();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
