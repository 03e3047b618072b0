namespace PrismDrift.Engine;

/// <summary>A scrolling list of equal rows, of which only those in view exist.</summary>
/// <param name="rowHeight">From row to row.</param>
/// <param name="buildRow">Puts a row's contents on a new node that has the row's size.</param>
/// <param name="fillRow">Makes a row show the entry with an index.</param>
public sealed class RecyclingList<TRow>(float rowHeight, Func<Node, TRow> buildRow, Action<TRow, int> fillRow) : Component
{
    readonly List<Slot> slots = [];
    Node content = null!;
    ScrollView view = null!;

    public int RowCount { get; private set; }

    /// <summary>Shows a new set of rows from the top.</summary>
    public void Reload(int rowCount)
    {
        RowCount = rowCount;
        view.StopMoving();
        content.At(0, 0).Sized(Node.Size.X, rowCount * rowHeight);
        Refresh();
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        foreach (var slot in slots)
            slot.Index = -1;
        PlaceRows();
    }

    protected override void Build()
    {
        Node.Add<Mask>();
        content = Node.Child("Content").At(Anchor.Top, 0, 0).Pivoted(Anchor.Top);
        view = Node.Add(new ScrollView(Axis.Vertical) { Content = content });
        view.Scrolled += _ => PlaceRows();
    }

    void PlaceRows()
    {
        while (slots.Count < Node.Size.Y / rowHeight + 1)
        {
            var node = content.Child("Row", active: false).Sized(Node.Size.X, rowHeight);
            slots.Add(new Slot(node, buildRow(node)));
        }

        // A row keeps its slot for as long as it is in view.
        int first = Math.Max(0, (int)(content.AnchoredPosition.Y / rowHeight));
        for (int index = first; index < first + slots.Count; index++)
        {
            var slot = slots[index % slots.Count];
            slot.Node.SetActive(index < RowCount);
            if (index >= RowCount || slot.Index == index)
                continue;
            slot.Index = index;
            slot.Node.At(Anchor.Top, 0, -(index + 0.5f) * rowHeight);
            fillRow(slot.Row, index);
        }
    }

    sealed record Slot(Node Node, TRow Row)
    {
        public int Index { get; set; } = -1;
    }
}
