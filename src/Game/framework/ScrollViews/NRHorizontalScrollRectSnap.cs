namespace Norvo;

public interface IScrollRectSnap
{
    void OnChangeItem(int itemIndex, Node item);

    void OnUpdateItem(int itemIndex, Node item);
}

/// <summary>
/// Makes a pager of the scroll view on its node: after a drag, one of the content's children settles in the middle.
/// </summary>
public sealed partial class NRHorizontalScrollRectSnap : Component, IUpdatable, IDragHandler
{
    readonly List<Node> _items = [];
    int lastIndex;
    double _beginTime;
    float _beginPosX;

    public event Action<int, Node>? OnChangeItem;

    /// <summary>The node whose <see cref="IScrollRectSnap"/> is told of the items.</summary>
    public Node? EventListener { get; set; }

    /// <summary>Whether the gap between items equals the margin that centres the first.</summary>
    public bool UseScreenSpacing { get; set; }

    /// <summary>The share of the remaining distance that each frame covers.</summary>
    public float SnapSpeed { get; set; } = 0.5f;

    public bool UseSwipeBySpeed { get; set; } = true;

    /// <summary>The longest drag, in seconds, that counts as a swipe.</summary>
    public float SwipeThresholdTime { get; set; } = 0.2f;

    /// <summary>The share of the view's width that a swipe must cover in a second.</summary>
    public float SwipeSensitivity { get; set; } = 0.3f;

    public ScrollView SR => field ??= Node.Get<ScrollView>()!;

    public LayoutGroup HLG => field ??= Content.Get<LayoutGroup>() ?? Content.Add(new LayoutGroup(Axis.Horizontal));

    public IScrollRectSnap? Listener => field ??= EventListener?.Get<IScrollRectSnap>();

    /// <summary>The item that is being snapped to.</summary>
    public Node? TargetItem
    {
        get;
        set
        {
            field = value;
            int index = value == null ? -1 : _items.IndexOf(value);
            if (index < 0 || index == lastIndex)
                return;
            OnChangeItem?.Invoke(index, value!);
            Listener?.OnChangeItem(index, value!);
            lastIndex = index;
            UpdateIndicator();
        }
    }

    Node Content => SR.Content!;

    float ContentX
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    /// <summary>Lays the content out and collects the items.</summary>
    public void Refresh()
    {
        if (SR.Content == null)
            return;

        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        Content.AnchoredPosition = Content.SizeDelta = Vector2.Zero;
        SR.IsClamped = SR.HasInertia = false;
        (HLG.Alignment, HLG.ControlsChildSize, HLG.FitsContent) = (Anchor.Left, false, true);

        _items.Clear();
        foreach (var child in Content.Children.Where(child => child.IsActive).ToList())
        {
            Listener?.OnUpdateItem(_items.Count, child);
            _items.Add(child);
        }

        if (_items.Count > 0)
        {
            HLG.Padding = HLG.Padding with { Left = MarginOf(_items[0]), Right = MarginOf(_items[^1]) };
            if (UseScreenSpacing)
                HLG.Spacing = HLG.Padding.Left;
        }

        HLG.Arrange();
        RefreshIndicator();
    }

    public void Prev(bool immediately) => MoveBy(-1, immediately);

    public void Next(bool immediately) => MoveBy(1, immediately);

    /// <summary>Goes to an item; for an index that names none, the current item becomes the target again.</summary>
    public void Move(int index, bool immediately)
    {
        if (index < 0 || index >= _items.Count)
            TargetItem ??= GetClosestItem();
        else if (immediately)
            MoveImmediately(_items[index]);
        else
            TargetItem = _items[index];
    }

    public void MoveImmediately(Node target)
    {
        ContentX = RestingX(target);
        TargetItem = target;
    }

    public Node? GetClosestItem() => _items.MinBy(item => Math.Abs(ContentX - RestingX(item)));

    public void Update()
    {
        if (SR.Content == null || _items.Count == 0 || TargetItem == null)
            return;

        float resting = RestingX(TargetItem);
        float overflow = Content.Size.X - Node.Size.X;
        if (Math.Abs(Math.Abs(ContentX) + resting) < 1)
        {
            ContentX = resting;
            TargetItem = null;
        }
        else
        {
            // Pulled past an end, it first comes back to that end; within a pixel of it, it goes on to the target.
            float goal = ContentX >= 1 ? 0 : ContentX < -1 - overflow ? -overflow : resting;
            ContentX += (goal - ContentX) * SnapSpeed;
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) => (TargetItem, _beginTime, _beginPosX) = (null, Stage.Time, e.Position.X);

    void IDragHandler.OnDrag(PointerEvent e) => TargetItem = null;

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        float seconds = (float)(Stage.Time - _beginTime);
        float speed = (_beginPosX - e.Position.X) / seconds;
        if (UseSwipeBySpeed && seconds <= SwipeThresholdTime && Math.Abs(speed) >= Node.Size.X * SwipeSensitivity)
            MoveBy(Math.Sign(speed), immediately: false);
        else
            TargetItem = GetClosestItem();
    }

    protected override void Start() => StartRoutine(CoRefresh());

    IEnumerator<Wait> CoRefresh()
    {
        yield return Wait.EndOfFrame;
        Refresh();
    }

    void MoveBy(int step, bool immediately)
    {
        if ((TargetItem ?? GetClosestItem()) is { } current)
            Move(_items.IndexOf(current) + step, immediately);
    }

    int MarginOf(Node item) => (int)((Node.Size.X - item.Size.X) / 2);

    /// <summary>Where the content is when the item has settled.</summary>
    float RestingX(Node item) => _items[0].LocalPosition.X - item.LocalPosition.X;
}
