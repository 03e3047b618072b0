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
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    float pixelScale;
    float magnification;

    internal Painter(AssetLibrary assets) => texts = new TextCache(assets.Fonts);

    /// <summary>How many of the node's own units one pixel is: 1 on a canvas, less in the world.</summary>
    public float PixelSize { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        paint.ColorFilter = null;
        paint.Color = color.ToSkia();
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
        paint.IsAntialias = false;
    }

    public void Dispose()
    {
        paint.Dispose();
        texts.Dispose();
        DropTintFilters();
    }

    internal void Paint(DrawList list, SKCanvas target, SKRect area, Vector2 screenSize)
    {
        canvas = target;
        pixelScale = area.Width / screenSize.X;
        screenToDevice = new Matrix3x2(pixelScale, 0, 0, -area.Height / screenSize.Y, area.Left, area.Bottom);
        int outside = canvas.Save();
        canvas.ClipRect(area);
        int unclipped = canvas.Save();
        int clip = DrawList.NoClip;

        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(list, clip = item.Clip);
            }

            PaintItem(item);
        }

        canvas.RestoreToCount(outside);
        texts.EndFrame();
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    void PaintItem(in DrawList.Item item)
    {
        var drawable = item.Drawable;
        var color = (drawable.Color * drawable.Tint).Faded(item.Opacity);
        magnification = MathF.Sqrt(Math.Abs(item.ToScreen.GetDeterminant())) * pixelScale;
        if (color.A <= 0 || magnification == 0)
            return;

        SetMatrix(item.ToScreen);
        PixelSize = item.PixelSize;
        SetAdditive(drawable.IsAdditive);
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

    void SetAdditive(bool isAdditive) => paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    void SetMatrix(Matrix3x2 toScreen)
    {
        var m = Flip * toScreen * screenToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    void ApplyClip(DrawList list, int index)
    {
        if (index == DrawList.NoClip)
            return;
        var clip = list.Clips[index];
        ApplyClip(list, clip.Outer);
        SetMatrix(clip.ToScreen);
        var rect = ToSkia(clip.Mask.Node.Rect);
        var operation = clip.IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (clip.Mask.CornerRadius > 0)
        {
            using var shape = new SKRoundRect(rect, clip.Mask.CornerRadius);
            canvas.ClipRoundRect(shape, operation, antialias: true);
        }
        else
        {
            canvas.ClipRect(rect, operation);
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
