namespace PrismDrift.Board;

/// <summary>
/// One bubble, on a board, in the shooter or in the air. It only shows what happens to it. Its routines are run by whoever
/// starts them, so they outlive its return to the pool; from then on they leave it alone.
/// </summary>
public sealed partial class Bubble : NRRecycleItem
{
    /// <summary>The stage at which a flowerpot is shut. It opens with each move, blooms and shuts again.</summary>
    public const int ClosedFlowerpot = 2;

    /// <summary>Its own record; <see cref="SetData"/> copies into it.</summary>
    public readonly BubbleData bubbleInfo = new();

    public BubbleState state;

    /// <summary>For a further cell of a block, the block's anchor.</summary>
    public Bubble? bigBubbleParent;

    public int matchScore;
    public int dropScore;

    /// <summary>The shot or blast that reached it.</summary>
    public Bubble? hitBubble;

    /// <summary>Seconds from the start of a pop until its own turn.</summary>
    public float effectTime;

    /// <summary>The colour by which it matched; -1 for a two-colour bubble that has not.</summary>
    public int matchedColor;

    /// <summary>What it hung under when its data was set. Debris goes there, to outlive the bubble.</summary>
    public Node parent { get; private set; } = null!;

    /// <summary>The board that stored it last, if any has.</summary>
    public BubbleGrid? Board { get; internal set; }

    public BubbleType Type => bubbleInfo.t;

    public Point Cell => bubbleInfo.Cell;

    public bool IsResting => state == BubbleState.Stay;

    /// <summary>The block that this is a cell of; otherwise the bubble itself.</summary>
    public Bubble Whole => Type == BubbleType.Child ? bigBubbleParent ?? this : this;

    GridGeometry Geometry => Board?.Geometry ?? Coordinate.Geometry;

    /// <summary>Takes a copy of the record, comes to rest and rebuilds the look.</summary>
    /// <param name="_state"><see cref="BubbleState.Stone"/> also shows a stone cracking. It is not stored.</param>
    /// <param name="isEdit">The editor's look: small covers, the cells of blocks shown, no letters.</param>
    public void SetData(BubbleData _bubbleInfo, BubbleState _state = BubbleState.Stay, bool isEdit = false)
    {
        if (!Exists)
            return;

        parent = Node.Parent!;
        (bubbleInfo.x, bubbleInfo.y, bubbleInfo.c, bubbleInfo.t) = (_bubbleInfo.x, _bubbleInfo.y, _bubbleInfo.c, _bubbleInfo.t);
        state = BubbleState.Stay;
        DoDataExchange(isEdit);
        if (_state == BubbleState.Stone)
            AnimationStone();
    }

    public void DoDataExchange(bool isEdit)
    {
        StopTail();
        BuildLook(isEdit);
        LoadScores();
        effectTime = 0;
        matchedColor = ColorCode.IsPair(bubbleInfo.c) ? -1 : bubbleInfo.c;
    }

    public void SetBigBubbleParent(Bubble block) => bigBubbleParent = block;

    public int GetPopScore() => matchScore;

    public int GetDropScore() => dropScore;

    public override void ResetItem()
    {
        (Board, bigBubbleParent, hitBubble) = (null, null, null);
        base.ResetItem();
    }

    protected override void OnDisable()
    {
        StopMoving();
        foreach (var layer in layers)
        {
            layer.KillTweens();
            layer.Node.KillTweens();
        }

        StopTail();
    }

    void LoadScores() => (matchScore, dropScore) = (BubbleScore.matchScore[Type], BubbleScore.dropScore[Type]);

    /// <summary>Shows a change that was decided earlier. A bubble that has been cut loose meanwhile must still fall.</summary>
    void Refresh()
    {
        var isFalling = state == BubbleState.Drop;
        SetData(bubbleInfo);
        if (isFalling)
            state = BubbleState.Drop;
    }

    /// <summary>This bubble, unless it has gone back to the pool since it had that lease.</summary>
    Bubble? IfStillHeld(int heldLease) => Lease == heldLease && IsOccupied && Exists ? this : null;

    /// <summary>Runs the steps for only as long as the bubble stays in the same hands.</summary>
    IEnumerator<Wait> WhileHeld(IEnumerator<Wait> steps)
    {
        var held = Lease;
        while (IfStillHeld(held) != null && steps.MoveNext())
            yield return steps.Current;
    }

    IEnumerator<Wait> After(float seconds, Action change)
    {
        var held = Lease;
        yield return Wait.Seconds(seconds);
        if (IfStillHeld(held) != null)
            change();
    }
}
