namespace PrismDrift.Theme;

/// <summary>Places a component's node and answers the component, so that one line makes, places and keeps a widget.</summary>
public static class Placing
{
    public static T At<T>(this T part, float x, float y) where T : Component => part.Then(node => node.At(x, y));

    public static T At<T>(this T part, Vector2 anchor, float x, float y) where T : Component =>
        part.Then(node => node.At(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height) where T : Component =>
        part.Then(node => node.Sized(width, height));

    public static T Stretch<T>(this T part, float margin = 0) where T : Component => part.Then(node => node.Stretch(margin));

    public static T Named<T>(this T part, string name) where T : Component => part.Then(node => node.Name = name);

    public static T Hidden<T>(this T part) where T : Component => part.Then(node => node.SetActive(false));

    /// <summary>Makes the node swell and shrink gently, for ever.</summary>
    public static T Pulsing<T>(this T part, float scale = 1.06f, float seconds = 0.6f) where T : Component =>
        part.Then(node => node.Add(new ScaleUpDownAnimation { nextScale = new Vector2(scale), duration = seconds }));

    /// <summary>Makes the node float up and down from where it is now, for ever.</summary>
    public static T Bobbing<T>(this T part, float height = 10, float seconds = 0.6f) where T : Component => part.Then(node =>
        node.Add(new PositionUpDownAnimation
        {
            originPosition = node.LocalPosition,
            offset = new Vector3(0, height, 0),
            duration = seconds,
        }));

    /// <summary>Sets a label against a side of its rectangle, and makes that side the point by which it is placed.</summary>
    public static Label Aligned(this Label label, Vector2 side)
    {
        label.Alignment = label.Node.Pivot = side;
        return label;
    }

    static T Then<T>(this T part, Action<Node> change) where T : Component
    {
        change(part.Node);
        return part;
    }
}
