using SkiaSharp;

namespace PrismDrift.Engine;

// A graphics driver compiles a program for each kind of drawing when it first meets it, which can take several frames' time.
// So in its first frames, behind the loading bar, a painter draws each kind once, too faintly to be seen.
public sealed partial class Painter
{
    static readonly Color Faint = Color.Black.Faded(1 / 255f);
    static readonly Rect Patch = new(new Vector2(2, -22), new Vector2(20));

    IEnumerator<Action>? rehearsal;

    // The first frame that shows a picture on a card waits while it is unpacked and sent there: some milliseconds for a
    // bubble. Those that are known to be coming are sent ahead, one a frame, through a pixel that is never shown.
    readonly List<Parcel> toSend = [];
    SKSurface? sendingSurface;

    /// <summary>Has a sprite's picture sent to the graphics card as soon as it is made.</summary>
    internal void SendAhead(Sprite sprite) => SendAhead(new Parcel(sprite, () => sprite.HasPicture, () => sprite.Rendered(pictureScale)));

    void SendAhead(Parcel parcel)
    {
        if (!toSend.Exists(waiting => waiting.Source == parcel.Source))
            toSend.Add(parcel);
    }

    void SendOneAhead()
    {
        int ready = toSend.FindIndex(parcel => parcel.IsMade());
        if (ready < 0)
            return;
        var picture = toSend[ready].Picture().Image;
        toSend.RemoveAt(ready);
        if (canvas.Context is { } card && (sendingSurface ??= SKSurface.Create(card, false, new SKImageInfo(1, 1))) is { } surface)
            surface.Canvas.DrawImage(picture, SKRect.Create(1, 1), Raster.Smooth);
    }

    /// <summary>A picture on its way to the card, and whose it is.</summary>
    readonly record struct Parcel(object Source, Func<bool> IsMade, Func<Raster> Picture);

    void Rehearse()
    {
        rehearsal ??= (canvas.Context == null ? [] : Exercises()).GetEnumerator();
        if (!rehearsal.MoveNext())
            return;
        (toDevice, magnification, isAdditive) = (Matrix3x2.Identity, 0.5f, false);
        canvas.Save();
        rehearsal.Current();
        batch.Flush(canvas);
        canvas.Restore();
    }

    IEnumerable<Action> Exercises()
    {
        // Sides that are a power of two get programs of their own.
        Color[] colors = [Color.White, Color.White.Faded(0.5f), Color.Red];
        foreach (var (width, height) in new[] { (15, 15), (16, 16), (15, 16), (16, 15) })
        {
            foreach (var color in colors)
                yield return () => DrawBlank(width, height, color);
        }

        yield return () => DrawBlankSpeck(isAdditive: false);
        yield return () => DrawBlankSpeck(isAdditive: true);
        yield return () => FillRect(Patch, Faint);

        // Lists and the tutorial's window have round corners; a change of page closes in as a circle.
        foreach (var color in colors)
            yield return Clipped(3, SKClipOperation.Intersect, () => DrawBlank(15, 15, color));
        foreach (float radius in new[] { 0, Patch.Size.X })
            yield return Clipped(Patch.Size.X, SKClipOperation.Difference, () => FillRect(Patch, Faint, radius));

        Action Clipped(float cornerRadius, SKClipOperation operation, Action draw) => () =>
        {
            Clip(Rect.Around(Patch.Centre, Patch.Size * 0.7f), cornerRadius, operation);
            draw();
        };
    }

    static SKImage Blank(int width, int height) =>
        SKImage.FromPixelCopy(new SKImageInfo(width, height), new byte[width * height * sizeof(int)]);

    void DrawBlank(int width, int height, Color color)
    {
        using var blank = new Raster(Blank(width, height));
        BeginShape();
        SetTint(color);
        DrawPicture(blank, ToSkia(Patch));
    }

    void DrawBlankSpeck(bool isAdditive)
    {
        using var blank = Blank(15, 15);
        foreach (var color in new[] { SKColors.Red, SKColors.Blue })
            batch.Add(canvas, new SpeckBatch.Look(blank, toDevice, isAdditive), blank.Info.Rect, SKRotationScaleMatrix.Identity, color);
        batch.Flush(canvas);
    }
}
