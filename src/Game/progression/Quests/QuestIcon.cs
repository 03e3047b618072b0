using PrismDrift.Board;

namespace PrismDrift.Progression;

/// <summary>The picture of a quest. A cover that can be seen through gets a bubble under it, as it has on the board.</summary>
public sealed class QuestIcon : Image
{
    Sprite? covered;

    public void ShowQuest(DailyQuestData quest, float scale = 1)
    {
        if (DailyQuestManager.GetSprite(quest.type, quest.color) is not { } picture)
        {
            Log.Error("SpriteInfo is null!!!!");
            return;
        }

        Sprite = SpriteManager.GetSprite(picture.Name);
        Node.Size = picture.Size * scale;
        bool isCover = (BubbleType)quest.type is BubbleType.Chain or BubbleType.Shining or BubbleType.Ice;
        covered = isCover ? SpriteManager.GetSprite(BubbleSprites.OfColor((int)BubbleColor.Purple)) : null;
    }

    protected override void Draw(Painter painter, Color color)
    {
        if (covered != null)
            painter.DrawSprite(covered, Node.Rect, color);
        base.Draw(painter, color);
    }
}
