namespace PrismDrift.Workshop;

/// <summary>A key held from one beat to another.</summary>
readonly record struct Note(int Key, double Start, double End);

/// <summary>A section of a tune: its chords and who plays what over them (see <see cref="Bars"/>). Short lines repeat.</summary>
sealed record Passage(string Chords, params (Player Player, string Line)[] Lines)
{
    public int Beats => Bars.Count(Chords) * Bars.Beats;

    public IEnumerable<Note> NotesOf(Player player, double firstBeat)
    {
        var chords = Bars.Read(Chords);
        return from part in Lines
               where part.Player == player
               from entry in Bars.Read(Bars.Fill(part.Line, Bars.Count(Chords)))
               let chord = new Chord(chords.Last(change => change.Start <= entry.Start).Word)
               from key in player.Keys(entry.Word, chord)
               select new Note(key, firstBeat + entry.Start, firstBeat + entry.End);
    }
}
