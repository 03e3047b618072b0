using SkiaSharp;

namespace PrismDrift.Engine;

// A popup that opens brings a dozen texts that are new, and each takes a while to draw with its outline. So the pictures
// that a frame lacks are made side by side, before anything is drawn.
public sealed partial class Painter
{
    readonly List<TextPicture> newTexts = [];

    float TextDensity => Sprite.FineDensity(pictureScale);

    internal void PrepareText(in TextRequest request, float scale)
    {
        var text = texts.Prepare(request, Sprite.FineDensity(scale));
        SendAhead(new Parcel(text, () => text.HasPicture, () => text.Picture));
    }

    static SKRect TextArea(TextPicture text, Rect box, Vector2 alignment)
    {
        var corner = box.Min + (box.Size - text.BlockSize) * alignment;
        return ToSkia(new Rect(corner + text.Bounds.Min, text.Bounds.Size));
    }

    /// <summary>Notes a label's text if it has no picture yet and would be seen, as it will be drawn.</summary>
    void GatherNewText(in DrawList.Item item, Label label)
    {
        if (!Aim(item, out _))
            return;
        var text = texts.Find(label.Request, TextDensity);
        canvas.SetMatrix(ToSkia(toDevice));
        if (!text.HasPicture && !canvas.QuickReject(TextArea(text, label.Node.Rect, label.Alignment)))
            newTexts.Add(text);
    }
}
