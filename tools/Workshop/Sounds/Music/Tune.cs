namespace PrismDrift.Workshop;

/// <summary>A piece of music that loops.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How far through the beat its second quaver falls: 0.5 is straight.</param>
/// <param name="Level">Decibels of the whole mix's RMS. The game plays it 6 dB lower.</param>
sealed record Tune(string Name, int Tempo, double Swing, double Level, params Passage[] Passages) : ISoundRecipe
{
    const int Channels = 2;
    const double LevelSeconds = 0.4;

    /// <summary>The loop is cut this long before its first beat, where little sounds, and not through the attack.</summary>
    const double LeadIn = 0.03;

    public int Beats => Passages.Sum(passage => passage.Beats);

    /// <summary>The length of the loop in samples of one channel.</summary>
    public int Length => Signal.Count(Beats * 60.0 / Tempo);

    public Recording Record() => Record(Sampler.Installed);

    /// <exception cref="IOException">The sampler failed, or rendered a player as silence, which no gain brings to its level.</exception>
    public Recording Record(Sampler sampler)
    {
        var mix = new float[Length * Channels];
        var start = Signal.Count(LeadIn) * Channels;

        // Each player is recorded alone, since the soundfont's instruments differ widely in loudness.
        foreach (var player in Passages.SelectMany(passage => passage.Lines, (_, part) => part.Player).Distinct())
        {
            var take = sampler.Play(MidiFile.Write(player, NotesOf(player), Tempo, Beats));
            var mono = new Signal([.. take.Chunk(Channels).Select(frame => frame[0] + frame[1])]);
            double loudest = Loudness.Loudest(mono, LevelSeconds);
            if (loudest == 0)
                throw new IOException($"The synthesiser rendered the {player.Instrument} part of the tune {Name} as silence.");
            var gain = (float)(Loudness.Gain(player.Level) / loudest);

            // What rings on past the last bar comes round under the first.
            for (var i = 0; i < take.Length; i++)
                mix[(start + i) % mix.Length] += take[i] * gain;
        }

        var master = (float)(Loudness.Gain(Level) / Loudness.Rms(mix));
        return new([.. mix.Select(sample => sample * master)], Channels);
    }

    IEnumerable<Note> NotesOf(Player player) => Passages
        .SelectMany((passage, i) => passage.NotesOf(player, Passages[..i].Sum(earlier => earlier.Beats)))
        .Select(note => note with { Start = Swung(note.Start), End = Swung(note.End) });

    double Swung(double beat) => beat % 1 == 0.5 ? Math.Floor(beat) + Swing : beat;
}
