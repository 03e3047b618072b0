namespace Norvo;

public interface IScrollRectLevel
{
    void OnUpdatePage(int pageIndex, Node target);

    void OnUpdateLevel(int pageIndex, int levelIndex, Node target);
}

/// <summary>
/// Fills the pager on its node with pages of level buttons in rows and columns. A rebuild reuses what was made before.
/// </summary>
public sealed class NRScrollRectLevel : Component
{
    readonly List<Node> _pages = [];
    readonly List<Node> _pagePool = [];

    /// <summary>The node whose <see cref="IScrollRectLevel"/> is told of the pages and buttons.</summary>
    public Node? EventListener { get; set; }

    /// <summary>Furnishes and sizes a new page. Without one, a page is empty and as large as the view.</summary>
    public Action<Node>? PageTemplate { get; set; }

    /// <summary>Furnishes a new level button.</summary>
    public Action<Node>? LevelTemplate { get; set; }

    public int PageCount { get; set => field = Math.Max(value, 0); }

    /// <summary>Columns on a page.</summary>
    public int Width { get; set => field = Math.Max(value, 0); }

    /// <summary>Rows on a page.</summary>
    public int Height { get; set => field = Math.Max(value, 0); }

    public Vector2 PageSize => PageTemplate != null && _pagePool.Count > 0 ? _pagePool[0].Size : Node.Size;

    public NRHorizontalScrollRectSnap HSRS => field ??= Node.Get<NRHorizontalScrollRectSnap>()!;

    public ScrollView SR => HSRS.SR;

    public IScrollRectLevel? Listener => field ??= EventListener?.Get<IScrollRectLevel>();

    public void Rebuild(int pageCount, int colCount, int rowCount)
    {
        (PageCount, Width, Height) = (pageCount, colCount, rowCount);
        Rebuild();
    }

    public void Rebuild()
    {
        Invalidate();
        if (LevelTemplate == null || SR.Content == null || Width == 0 || Height == 0)
            return;
        while (_pages.Count < PageCount)
            _pages.Add(GetPage(Width, Height));
        UpdateLevels();
        HSRS.Refresh();
    }

    public void Invalidate()
    {
        _pagePool.ForEach(page => page.SetActive(false));
        _pages.Clear();
    }

    /// <summary>Tells the listener of every page and every button, hidden ones included.</summary>
    public void UpdateLevels()
    {
        if (Listener == null)
            return;
        foreach (var (p, page) in _pages.Index())
        {
            Listener.OnUpdatePage(p, page);
            foreach (var (i, row) in page.Children.Index())
            {
                foreach (var (j, column) in row.Children.Index())
                    Listener.OnUpdateLevel(p, j + Width * i, column.Children[0]);
            }
        }
    }

    /// <summary>Gives a node at least so many children, shows exactly that many, and numbers them all.</summary>
    static void ShowChildren(Node parent, int count, string name, Action<Node> furnish)
    {
        while (parent.Children.Count < count)
            furnish(parent.Child(name));
        foreach (var (i, child) in parent.Children.Index())
            child.SetActive(i < count).Name = $"{name} {i}";
    }

    static void ShareEvenly(Node node, Axis axis) =>
        (node.Get<LayoutGroup>() ?? node.Add(new LayoutGroup(axis))).ControlsChildSize = true;

    Node GetPage(int colCount, int rowCount)
    {
        var page = _pagePool.Find(page => !page.IsActive);
        if (page == null)
        {
            _pagePool.Add(page = SR.Content!.Child($"Page {_pagePool.Count}"));
            PageTemplate?.Invoke(page);
            ShareEvenly(page, Axis.Vertical);
        }

        page.Size = PageSize;
        UpdateRow(page.SetActive(true), rowCount, colCount);
        return page;
    }

    void UpdateRow(Node page, int rowCount, int colCount)
    {
        ShowChildren(page, rowCount, "Row", row => ShareEvenly(row, Axis.Horizontal));
        foreach (var row in page.Children)
            UpdateCol(row, colCount);
    }

    void UpdateCol(Node row, int colCount) => ShowChildren(row, colCount, "Col", column => LevelTemplate!(column.Child("Level")));
}
