using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>A row of small bubbles, which overlap when they are many. A click takes one out.</summary>
sealed class ColorList(Func<BubbleColor[]> read, Action<BubbleColor[]> write) : Component, ILateUpdatable
{
    public const float Pitch = 24;

    const float Inset = 3;

    BubbleColor[]? shown;
    Node? chips;

    public static Image Chip(Node row, BubbleColor color, float x, Action onClick)
    {
        // A file can hold a number that is no colour.
        string sprite = BubbleSprites.OfColor(Enum.IsDefined(color) ? (int)color : ColorCode.Any);
        var chip = row.Picture(sprite, Pitch + 2).At(Anchor.Left, x + Pitch / 2, 0);
        chip.StopsPointer = true;
        chip.Node.Add(new Button { TargetGraphic = chip, Clicked = onClick });
        return chip;
    }

    public void LateUpdate()
    {
        var colors = read();
        if (colors == shown)
            return;
        shown = colors;
        chips?.SetActive(false).Destroy();
        chips = Node.Child("Chips").Stretch(Inset);
        float pitch = Math.Min(Pitch, (chips.Size.X - Pitch) / Math.Max(1, colors.Length - 1));
        foreach (var (index, color) in colors.Index())
        {
            Chip(chips, color, index * pitch, () => write([.. colors[..index], .. colors[(index + 1)..]]))
                .Named($"{Node.Name}: {color}");
        }
    }
}
