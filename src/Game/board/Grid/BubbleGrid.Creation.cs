namespace PrismDrift.Board;

public sealed partial class BubbleGrid
{
    /// <summary>Makes the bubble of a level's record, settling what the record leaves to chance.</summary>
    /// <param name="color">The palette.</param>
    /// <param name="groupColors">The colours that the codes 6 to 9 stand for in this attempt.</param>
    /// <param name="isEvent">Whether it is to become the treat of the running seasonal event.</param>
    public Bubble Create(BubbleData bubble, IReadOnlyList<int> color, IReadOnlyList<int> groupColors, bool isEvent = false)
    {
        if (isEvent && (BubbleType)UserData.EventCollectType is var treat && treat.IsEventBubble())
            bubble = new(bubble.x, bubble.y, bubble.c, treat);
        return Create(new CellResolver(color, groupColors, Stage.Random).Resolve(bubble));
    }

    /// <summary>Makes the bubble of a record just as it stands.</summary>
    public Bubble Create(BubbleData record, bool isEdit = false)
    {
        var bubble = Make(record, isEdit);
        bubble.Node.LocalPosition = Geometry.PuzzleToWorld(record.Cell);
        bubble.Node.SetScale(Geometry.SizeX);
        if (record.t == BubbleType.Chain)
            initChains.Add(bubble);
        else if (record.t.IsBigBubble())
            bigBubbles.Add(bubble);
        return bubble;
    }

    /// <summary>Stores a new bubble and leaves its position and scale to the caller, who flies it in.</summary>
    public Bubble CreateInWhitehole(BubbleData bubble) => Make(bubble, isEdit: false);

    /// <summary>Tells the further cells of every block whose they are. Call it when the cells have been made.</summary>
    public void SetBigBubbles()
    {
        // A block that has been taken off the board since the last call must not claim cells.
        foreach (var block in bigBubbles.Where(block => Get(block.Cell) == block))
            GetChilds(block).ForEach(child => child.SetBigBubbleParent(block));
    }

    Bubble Make(BubbleData record, bool isEdit)
    {
        var bubble = NRPool.GetItem<Bubble>(Node);
        bubble.Node.Name = $"bubble[{record.x},{record.y}]";
        bubble.SetData(record, BubbleState.Stay, isEdit);
        Store(bubble);
        return bubble;
    }
}
