/*
 * Shows the tail of a LogHistory in a fixed set of labels that Build creates once. Update compares
 * the history's running count with the one last shown and, on a change, wraps the kept lines into
 * rows and jumps to the end. The wheel moves rowsBack, the distance from the end in rows, and Show
 * fills the labels from it.
 */
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>The end of the log. The wheel scrolls back; a new line brings the end into view again.</summary>
public sealed class LogPane(LogHistory history) : Component, IUpdatable, IWheelHandler
{
    const int LettersPerRow = 76, RowsPerNotch = 3;
    const float HeadingHeight = 34, RowHeight = 18;

    static readonly Color ErrorColor = Color.Hex(0xff8fa8);

    readonly List<Label> labels = [];
    List<(LogLevel Level, string Text)> rows = [];
    int shownCount, rowsBack;

    public void Update()
    {
        if (shownCount == history.Count)
            return;
        // The count is taken before the lines. A line written in between is then shown now and
        // merely causes one more refresh; the other way round it could be missed.
        shownCount = history.Count;
        rows = [.. history.Latest().SelectMany(line => Wrap(Legible(line.Message)), (line, text) => (line.Level, text))];
        Show(0);
    }

    void IWheelHandler.OnWheel(float notches) => Show(rowsBack + Math.Sign(notches) * RowsPerNotch);

    protected override void Build()
    {
        Node.Caption("Log", Look.Heading, Look.Margin, 4, 100, HeadingHeight - 6);
        var size = Node.Size - new Vector2(8, HeadingHeight + 4);
        var well = Node.Plate("Lines", Look.Well, 4, HeadingHeight, size.X, size.Y);
        well.StopsPointer = true;
        for (float y = 4; y + RowHeight < size.Y; y += RowHeight)
            labels.Add(well.Node.Caption("", Look.Text.Sized(13), 8, y, size.X - 16, RowHeight));
    }

    void Show(int back)
    {
        // With 50 rows and 20 labels 30 rows are hidden: back 0 skips 30 and shows the end, back
        // 30 skips none.
        int hidden = Math.Max(0, rows.Count - labels.Count);
        rowsBack = Math.Clamp(back, 0, hidden);
        foreach (var (label, (level, text)) in labels.Zip(rows.Skip(hidden - rowsBack)))
        {
            label.Text = text;
            label.Color = level switch { LogLevel.Error => ErrorColor, LogLevel.Warning => Palette.Gold, _ => Color.White };
        }
    }

    /// <summary>The fonts have no Korean letters.</summary>
    static string Legible(string message) => message.Replace(LevelReport.UncountedType, "The report has no column for ");

    static IEnumerable<string> Wrap(string message)
    {
        foreach (string line in message.Split('\n'))
        {
            string rest = line;
            while (rest.Length > LettersPerRow)
            {
                // Breaks after the last space or slash among the first 76 letters, which stays on
                // the upper row; with none past the first letter, the row is cut at 76.
                int end = rest.LastIndexOfAny([' ', '/'], LettersPerRow - 1) is > 0 and var gap ? gap + 1 : LettersPerRow;
                yield return rest[..end];
                rest = rest[end..];
            }
            yield return rest;
        }
    }
}
