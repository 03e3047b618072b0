using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>What a <see cref="Drawable"/> draws with. Its measures are pixels about the node's pivot, y up.</summary>
public sealed partial class Painter : IDisposable
{
    const int MostTintFilters = 512;

    // Skia's y points down, so each drawable's space is turned over once more, and pictures come out upright.
    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    readonly TextCache texts;
    readonly SpriteLibrary sprites;
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    float pictureScale;

    // On a graphics card the frame is for the eye, which a picture coarse for a frame or two does not trouble. Photographs wait.
    bool mayWait;

    // Made once, since each use of a method as a delegate would make another.
    ItemVisit? gatherNew, paintItem;

    // Of the drawable that is being drawn.
    Matrix3x2 toDevice;
    float magnification;
    bool isAdditive;

    delegate void ItemVisit(in DrawList.Item item);

    internal Painter(AssetLibrary assets) => (texts, sprites) = (new TextCache(assets.Fonts), assets.Sprites);

    /// <summary>How many of the node's own units one pixel is: 1 on a canvas, less in the world.</summary>
    public float PixelSize { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        BeginShape();
        paint.ColorFilter = null;
        paint.Color = color.ToSkia();
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
        paint.IsAntialias = false;
    }

    public void Dispose()
    {
        paint.Dispose();
        batch.Dispose();
        DropSheetOnCard();
        texts.Dispose();
        DropTintFilters();
        sendingSurface?.Dispose();
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <param name="scale">The display pixels to a screen pixel that pictures are made for.</param>
    internal void Paint(DrawList list, SKCanvas target, SKRect area, Vector2 screenSize, float scale)
    {
        (canvas, pictureScale, mayWait) = (target, scale, target.Context == null);
        Rehearse();
        SendOneAhead();
        screenToDevice = new Matrix3x2(area.Width / screenSize.X, 0, 0, -area.Height / screenSize.Y, area.Left, area.Bottom);
        Walk(list, area, gatherNew ??= GatherNew);
        MakeNewReady();
        Walk(list, area, paintItem ??= PaintItem);
        texts.EndFrame();
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>Visits what is drawn in order, with the canvas clipped as each item is.</summary>
    void Walk(DrawList list, SKRect area, ItemVisit visit)
    {
        int outside = canvas.Save();
        canvas.ClipRect(area);
        int unclipped = canvas.Save();
        int clip = DrawList.NoClip;

        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
            {
                batch.Flush(canvas);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(list, clip = item.Clip);
            }

            visit(item);
        }

        batch.Flush(canvas);
        canvas.RestoreToCount(outside);
    }

    /// <summary>Takes up an item's place and colour. False if it would not be seen.</summary>
    bool Aim(in DrawList.Item item, out Color color)
    {
        var drawable = item.Drawable;
        color = (drawable.Color * drawable.Tint).Faded(item.Opacity);
        toDevice = Flip * item.ToScreen * screenToDevice;
        magnification = MathF.Sqrt(Math.Abs(toDevice.GetDeterminant()));
        return color.A > 0 && magnification != 0;
    }

    /// <summary>Notes what a frame is about to draw for the first time, to be made ready side by side before it draws.</summary>
    void GatherNew(in DrawList.Item item)
    {
        switch (item.Drawable)
        {
            case Label { Text.Length: > 0 } label:
                GatherNewText(item, label);
                break;
            case Image { Sprite: { } sprite, FillAmount: > 0 } image:
                GatherNewPicture(item, sprite, image.Node.Rect);
                break;
            case SpriteRenderer { Sprite: { } sprite }:
                GatherNewPicture(item, sprite, sprite.Bounds);
                break;
        }
    }

    /// <summary>Draws the new texts and unpacks the new pictures, all side by side. One thing alone is made where it is drawn.</summary>
    void MakeNewReady()
    {
        KeepPicturesThatFit();
        int count = newTexts.Count + newPictures.Count;
        if (count > 1)
        {
            Parallel.For(0, count, i =>
            {
                if (i < newTexts.Count)
                    _ = newTexts[i].Picture;
                else
                    newPictures[i - newTexts.Count].Unpack();
            });
        }

        newTexts.Clear();
        newPictures.Clear();
    }

    void PaintItem(in DrawList.Item item)
    {
        var drawable = item.Drawable;
        if (!Aim(item, out var color))
            return;

        (PixelSize, isAdditive) = (item.PixelSize, drawable.IsAdditive);
        try
        {
            drawable.Draw(this, color);
        }
        catch (Exception failure)
        {
            // Switched off, or it would fail again in every frame.
            drawable.Enabled = false;
            drawable.Stage.Report(failure);
        }
    }

    /// <summary>Comes before whatever is drawn at once, as all but specks are.</summary>
    void BeginShape()
    {
        batch.Flush(canvas);
        canvas.SetMatrix(ToSkia(toDevice));
        paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    void ApplyClip(DrawList list, int index)
    {
        if (index == DrawList.NoClip)
            return;
        var clip = list.Clips[index];
        ApplyClip(list, clip.Outer);
        canvas.SetMatrix(ToSkia(Flip * clip.ToScreen * screenToDevice));
        Clip(clip.Mask.Node.Rect, clip.Mask.CornerRadius, clip.IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
    }

    void Clip(Rect rect, float cornerRadius, SKClipOperation operation)
    {
        if (cornerRadius > 0)
        {
            using var shape = new SKRoundRect(ToSkia(rect), cornerRadius);
            canvas.ClipRoundRect(shape, operation, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect), operation);
        }
    }

    void SetTint(Color color)
    {
        var tint = color.ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = TintFilter(tint.WithAlpha(0xff));
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tintFilters.TryGetValue(tint, out var filter))
            return filter;
        if (tintFilters.Count == MostTintFilters)
            DropTintFilters();
        return tintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void DropTintFilters()
    {
        foreach (var filter in tintFilters.Values)
            filter.Dispose();
        tintFilters.Clear();
    }
}
