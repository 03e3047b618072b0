using PrismDrift.Theme;

namespace PrismDrift.Board;

/// <summary>A text or an icon that springs up where something happened, rises, fades and is gone.</summary>
public abstract class RisingPopUp : NRRecycleItem
{
    protected static TextStyle Outlined(float size) =>
        new(size, Color.White) { Outline = Palette.Ink, OutlineWidth = size / 9, Drop = size / 14 };

    protected void Rise(Drawable face) => new Sequence(Node)
        .Append(Node.SetScale(0.5f).TweenScale(1.2f, 0.15f).WithEase(Ease.OutBack))
        .Append(Node.TweenScale(1, 0.15f))
        .Append(Node.TweenPosition(Node.Position + Vector3.UnitY * 0.5f, 0.3f))
        .Join(face.TweenColor(Color.Invisible, 0.3f))
        .Then(Node.Destroy);
}

/// <summary>The points of one pop or fall.</summary>
public sealed class Score : RisingPopUp
{
    static readonly TextStyle style = Outlined(28);

    public Label text { get; } = new(style);

    public void SetData(string message)
    {
        text.Text = message;
        Rise(text);
    }

    protected override void Build() => Node.Add(text);
}

/// <summary>The moves that a plus or minus bubble gives or takes.</summary>
public sealed class PlusMinus : RisingPopUp
{
    public SpriteRenderer sprite { get; } = new();

    public void SetData(BubbleType type)
    {
        sprite.Sprite = SpriteManager.GetSprite(type == BubbleType.Minus ? "b_minus_2" : "b_plus_2");
        Rise(sprite);
    }

    protected override void Build() => Node.Add(sprite);
}

/// <summary>A change of the moves left, as a number.</summary>
public sealed class RemainPlusMinus : RisingPopUp
{
    public Label text { get; } = new(Outlined(44));

    public static string TextOf(int count) => count < 0 ? $"- {-count}" : $"+ {count}";

    public static Color ColorOf(int count) => count < 0 ? Color.Bytes(255, 41, 32) : Color.Bytes(0, 255, 69);

    public void SetData(int count)
    {
        (text.Text, text.Color) = (TextOf(count), ColorOf(count));
        Rise(text);
    }

    protected override void Build() => Node.Add(text);
}
