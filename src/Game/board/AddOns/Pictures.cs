/*
 * Adds a child node named after its sprite and returns the renderer, through which callers reach
 * the node.
 */
namespace PrismDrift.Board;

static class Pictures
{
    /// <summary>Makes a child that shows a sprite.</summary>
    public static SpriteRenderer AddPicture(this Node parent, string spriteName, float depth)
    {
        var node = parent.Child(spriteName);
        node.Depth = depth;
        return node.Add(new SpriteRenderer { Sprite = SpriteManager.GetSprite(spriteName) });
    }
}
