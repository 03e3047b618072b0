/*
 * Shows a row of icons, one for each item of the pager. RefreshIndicator hides the icons it has,
 * takes one through GetIcon for each entry of _items and places it, and UpdateIndicator then gives
 * the icon at lastIndex the active sprite. The pager's Refresh calls the first once its items are
 * collected; a change of TargetItem calls only the second, after lastIndex is set.
 */
namespace Norvo;

// The row of icons that shows which item is current.
public sealed partial class NRHorizontalScrollRectSnap
{
    readonly List<Image> _icons = [];

    public enum ITEM_INDICATOR_ALIGN
    {
        DISABLE,
        TOP,
        BOTTOM,
    }

    /// <summary>
    /// Assigning either sprite redraws nothing; it shows at the next refresh or update.
    /// </summary>
    public Sprite? ActiveIcon { get; set; }
    public Sprite? DeactiveIcon { get; set; }
    public ITEM_INDICATOR_ALIGN ItemIndicatorAlign { get; set => Change(ref field, value); }

    /// <summary>The gap between icons.</summary>
    public float IndicatorInterval { get; set => Change(ref field, value); }

    /// <summary>How far the row is moved towards its edge.</summary>
    public float IndicatorOffset { get; set => Change(ref field, value); }

    public Node IndicatorParent => field ??= Node.Child("Indicator");

    public void RefreshIndicator()
    {
        IndicatorParent.SetActive(ItemIndicatorAlign != ITEM_INDICATOR_ALIGN.DISABLE);
        _icons.ForEach(icon => icon.Node.SetActive(false));
        if (!IndicatorParent.IsActive)
            return;

        for (int j = 0; j < _items.Count; j++)
        {
            var icon = GetIcon().Node;
            icon.At(-icon.Size.X * (_items.Count - 1) / 2 + (icon.Size.X + IndicatorInterval) * j, 0);
            // For an icon 20 high and an offset of 4 the inset is 6: y is -6 at the top and 6 at
            // the bottom.
            float inset = icon.Size.Y * 0.5f - IndicatorOffset;
            bool isOnTop = ItemIndicatorAlign == ITEM_INDICATOR_ALIGN.TOP;
            IndicatorParent.At(isOnTop ? Anchor.Top : Anchor.Bottom, 0, isOnTop ? -inset : inset);
        }

        UpdateIndicator();
    }

    public void UpdateIndicator()
    {
        for (int i = 0; i < _icons.Count; i++)
            _icons[i].Sprite = i == lastIndex ? ActiveIcon : DeactiveIcon;
    }

    /// <summary>Shows the first hidden icon, or a new one.</summary>
    public Image GetIcon()
    {
        var icon = _icons.Find(icon => !icon.Node.IsActive);
        if (icon == null)
            _icons.Add(icon = IndicatorParent.Child("Icon").Add(new Image()));
        // The sprite comes first, since SetNativeSize goes by it and RefreshIndicator places the
        // icon by the resulting size.
        icon.Sprite = DeactiveIcon;
        icon.SetNativeSize();
        icon.Node.SetActive(true);
        return icon;
    }

    void Change<T>(ref T setting, T value) where T : struct
    {
        bool differs = !setting.Equals(value);
        setting = value;
        // Without a node there is nothing to lay out yet; the refresh that Start schedules reads
        // the kept value.
        if (differs && Node != null)
            RefreshIndicator();
    }
}
