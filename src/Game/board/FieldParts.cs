namespace PrismDrift.Board;

/// <summary>Builds the pictures of the play field, whose positions are world units, from measures in pixels.</summary>
static class FieldParts
{
    public static Node Picture(Node parent, string sprite, float x = 0, float y = 0, float depth = 0)
    {
        var node = Spot(parent, sprite, x, y, depth);
        node.Add<SpriteRenderer>().Sprite = SpriteManager.GetSprite(sprite);
        return node;
    }

    public static Node Spot(Node parent, string name, float x = 0, float y = 0, float depth = 0)
    {
        var node = parent.Child(name);
        node.LocalPosition = new Vector3(x / Stage.PixelsPerUnit, y / Stage.PixelsPerUnit, depth);
        return node;
    }
}
