/*
 * Builds the page's three columns: the palette, the board above its key reminder, and the
 * condition panel above the log. The order in Layout matters, because LayoutBoard creates
 * editCtrl, whose brush the palette takes, and the log fills the height that the panel leaves.
 */
namespace PrismDrift.Editor;

public sealed partial class EditPage
{
    /// <summary>
    /// The three widths and four gaps add up to the screen's 1600, so widening one column means
    /// narrowing another.
    /// </summary>
    const float Gap = 10, PaletteWidth = 471, BoardWidth = 550, PanelWidth = 539;
    const float ToolbarHeight = 52, KeysHeight = 124, LineNumbersWidth = 34;

    /// <summary>
    /// Only text: the keys themselves are read in EditCtrl, so a change there needs one here.
    /// </summary>
    static readonly (string Keys, string Effect)[] KeyReminder =
    [
        ("Left click", "paint, mix colours or cover"), ("Right click", "erase, or peel a cover"),
        ("Q + click", "the whole line"), ("W + click", "the ring around"),
        ("E + click", "three cells, rising"), ("R + click", "three cells, falling"),
        ("D + left", "insert two lines"), ("D + right", "delete two lines"),
        ("Up, Down", "scroll, as does the wheel"), ("Left, Right", "arrows zoom out and in"),
    ];

    protected override void Layout(Node canvas)
    {
        const float BoardX = 2 * Gap + PaletteWidth, PanelX = BoardX + BoardWidth + Gap;
        float height = Screen.Y - 2 * Gap;
        canvas.Child("Backdrop").Stretch().Add(new Box { Color = Look.Backdrop });

        LayoutBoard(canvas.Plate("Board", Look.Card, BoardX, Gap, BoardWidth, height - KeysHeight - Gap).Node);
        LayoutKeys(canvas.Plate("Keys", Look.Card, BoardX, Screen.Y - Gap - KeysHeight, BoardWidth, KeysHeight).Node);
        palette = canvas.Plate("Palette", Look.Card, Gap, Gap, PaletteWidth, height).Node
            .Add(new BrushPalette(editCtrl.currentBubble));
        // Comparing snapshots means that an edit undone by hand no longer counts as unsaved.
        conditions = canvas.Child("Conditions").Placed(PanelX, Gap, PanelWidth, 0)
            .Add(new EditLevelConditions { HasUnsavedEdits = () => Snapshot() != unedited });

        // A panel 600 high puts the log at 620 and leaves it 370.
        float logY = conditions.Node.Size.Y + 2 * Gap;
        canvas.Plate("Log", Look.Card, PanelX, logY, PanelWidth, Screen.Y - Gap - logY).Node.Add(new LogPane(history));
    }

    void LayoutBoard(Node card)
    {
        // Title is passed as a method because conditions is not yet set here and its level changes
        // later.
        new FormRow(card, Gap)
            .Readout(Title, 296, Look.Heading.Sized(22))
            .Button("Clear board", 104, OnClickClear)
            .Button("Test play", 114, OnClickPlay, Look.Go);

        var size = card.Size - new Vector2(8, ToolbarHeight + 4);
        var window = card.Plate("Window", Look.Well, 4, ToolbarHeight, size.X, size.Y).Node.Add<Mask>().Node;
        // The grid starts 30 in from the window's edge, since EditCtrl draws its line numbers to
        // the left of the board. The mask therefore sits on the window, not on the grid.
        editCtrl = window.Child("Grid").Placed(LineNumbersWidth - 4, 0, size.X - LineNumbersWidth - 2, size.Y)
            .Add(new EditCtrl { viewCamera = PageCamera });
    }

    string Title() => conditions.levelIndex == 0
        ? $"{conditions.packageName}, empty"
        : $"{conditions.packageName}, level {conditions.levelIndex}";

    static void LayoutKeys(Node card)
    {
        const float ColumnWidth = 278, KeyWidth = 76, LineHeight = 21;
        // Entries fill the rows from left to right: index 5 lands in the second column at y 52.
        // Ten entries end at 115 of the card's 124, so another row needs a larger KeysHeight.
        foreach (var (index, (keys, effect)) in KeyReminder.Index())
        {
            float x = Look.Margin + index % 2 * ColumnWidth, y = Gap + index / 2 * LineHeight;
            card.Caption(keys, Look.Heading.Sized(14), x, y, KeyWidth, LineHeight);
            card.Caption(effect, Look.Text.Sized(13), x + KeyWidth, y, ColumnWidth - KeyWidth - 6, LineHeight);
        }
    }
}
