namespace PrismDrift.Workshop;

/// <summary>Writes one player's notes as a standard MIDI file of a single track.</summary>
static class MidiFile
{
    const int TicksPerBeat = 480;
    const int DrumChannel = 9;
    const int RingingBeats = 8;

    /// <summary>A key is let go just early, so that it can be struck again.</summary>
    const int ReleaseTicks = 15;

    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0, Meta = 0xFF;
    const int PanControl = 10, ReverbControl = 91;
    const int SetTempo = 0x51, EndOfTrack = 0x2F;

    public static byte[] Write(Player player, IEnumerable<Note> notes, int tempo, int beats)
    {
        var (channel, program) = player.Instrument == Instrument.Drums ? (DrumChannel, 0) : (0, (int)player.Instrument);
        List<(int Tick, int[] Message)> events =
        [
            (0, [Meta, SetTempo, 3, .. BigEndian(60_000_000 / tempo, 3)]),
            (0, [ProgramChange | channel, program]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * player.Pan)]),
            (0, [Control | channel, ReverbControl, (int)(127 * player.Reverb)]),
            (Tick(beats + RingingBeats), [Meta, EndOfTrack, 0]),
        ];
        var touch = new Random(program);
        foreach (var note in notes)
        {
            events.Add((Tick(note.Start), [NoteOn | channel, note.Key, Velocity(note.Start) + touch.Next(-4, 5)]));
            events.Add((Tick(note.End) - ReleaseTicks, [NoteOff | channel, note.Key, 0]));
        }

        List<int> track = [];
        var now = 0;
        foreach (var (tick, message) in events.OrderBy(entry => entry.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }

        int[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2)];
        return [.. Chunk("MThd"u8, header), .. Chunk("MTrk"u8, [.. track])];
    }

    /// <summary>Leans on the first beat of the bar, and goes lightly between beats.</summary>
    static int Velocity(double beat) => beat % Bars.Beats == 0 ? 84 : beat % 1 == 0 ? 78 : 70;

    static int Tick(double beat) => (int)Math.Round(beat * TicksPerBeat);

    static byte[] Chunk(ReadOnlySpan<byte> tag, int[] body) =>
        [.. tag, .. BigEndian(body.Length, 4).Concat(body).Select(value => checked((byte)value))];

    static IEnumerable<int> BigEndian(int value, int bytes) =>
        Enumerable.Range(1, bytes).Select(i => (value >> (8 * (bytes - i))) & 0xFF);

    /// <summary>Seven bits to a byte, the top bit set in all but the last.</summary>
    static int[] VariableLength(int value, int flag = 0) =>
        value < 0x80 ? [value | flag] : [.. VariableLength(value >> 7, 0x80), (value & 0x7F) | flag];
}
