using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>One of many copies of a sprite that are drawn together. <paramref name="Size"/> is its width.</summary>
public readonly record struct Speck(Vector2 Position, float Size, float Rotation, Color Color);

public sealed partial class Painter
{
    // A picture shrunk further than this would shimmer without mipmaps, which are slower and softer.
    const float SmallestDirectScale = 0.34f;

    readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)> batches = [];

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        var area = ToSkia(rect);
        if (VisiblePicture(sprite, area) is not { } picture)
            return;
        SetTint(color);
        canvas.DrawImage(picture, area, Sampling(area.Width / picture.Width), paint);
    }

    /// <summary>Stretches only the middle. A sprite with no top or bottom border is first scaled as a whole to the height.</summary>
    public void DrawSliced(Sprite sprite, Insets slice, Rect rect, Color color)
    {
        var area = ToSkia(rect);
        if (VisiblePicture(sprite, area) is not { } picture)
            return;

        float tall = slice.Top + slice.Bottom;
        float scaleY = tall == 0 ? area.Height / sprite.Size.Y : Math.Min(1, area.Height / tall);
        float scaleX = Math.Min(scaleY, area.Width / (slice.Left + slice.Right));
        float densityX = picture.Width / sprite.Size.X, densityY = picture.Height / sprite.Size.Y;
        ReadOnlySpan<float> fromX = [0, slice.Left * densityX, picture.Width - slice.Right * densityX, picture.Width];
        ReadOnlySpan<float> fromY = [0, slice.Top * densityY, picture.Height - slice.Bottom * densityY, picture.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + slice.Left * scaleX, area.Right - slice.Right * scaleX, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + slice.Top * scaleY, area.Bottom - slice.Bottom * scaleY, area.Bottom];

        // A narrow middle is cut short: squeezed, it would be read from a smaller, blurred copy of the picture.
        float middleEnd = Math.Min(fromX[2], fromX[1] + (toX[2] - toX[1]) / scaleX * densityX);

        SetTint(color);
        var sampling = Sampling(scaleY / densityY);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (toX[x] < toX[x + 1] && toY[y] < toY[y + 1])
                {
                    canvas.DrawImage(picture, new SKRect(fromX[x], fromY[y], x == 1 ? middleEnd : fromX[x + 1], fromY[y + 1]),
                        new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), sampling, paint);
                }
            }
        }
    }

    /// <summary>Draws the share of a sprite that a clock's hand has swept since twelve.</summary>
    public void DrawSector(Sprite sprite, Rect rect, float share, Color color)
    {
        var circle = ToSkia(Rect.Around(rect.Centre, rect.Size * 2));
        using var outline = new SKPathBuilder();
        outline.MoveTo(circle.MidX, circle.MidY);
        outline.ArcTo(circle, -90, 360 * share, forceMoveTo: false);
        using var sector = outline.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        DrawSprite(sprite, rect, color);
        canvas.Restore();
    }

    public void DrawSpecks(Sprite sprite, ReadOnlySpan<Speck> specks, bool isAdditive)
    {
        if (specks.IsEmpty)
            return;

        // Skia takes the count from the arrays' length.
        if (!batches.TryGetValue(specks.Length, out var batch))
            batches[specks.Length] = batch = (new SKRect[specks.Length], new SKRotationScaleMatrix[specks.Length], new SKColor[specks.Length]);

        var picture = sprite.Picture(pixelScale);
        float width = picture.Width, height = picture.Height;
        for (int i = 0; i < specks.Length; i++)
        {
            var speck = specks[i];
            batch.Sources[i] = new SKRect(0, 0, width, height);
            batch.Places[i] = SKRotationScaleMatrix.CreateDegrees(
                speck.Size / width, -speck.Rotation, speck.Position.X, -speck.Position.Y, width / 2, height / 2);
            batch.Colors[i] = speck.Color.ToSkia();
        }

        SetTint(Color.White);
        SetAdditive(isAdditive);
        canvas.DrawAtlas(picture, batch.Sources, batch.Places, batch.Colors, SKBlendMode.Modulate, Sampling(specks[0].Size / width), paint);
    }

    /// <summary>Draws text so that the point <paramref name="alignment"/> of its block lies on the same point of the box.</summary>
    internal void DrawText(in TextRequest request, Rect box, Vector2 alignment, Color color)
    {
        var text = texts.Get(request, Sprite.FineDensity(pixelScale));
        var corner = box.Min + (box.Size - text.BlockSize) * alignment;
        var area = ToSkia(new Rect(corner + text.Bounds.Min, text.Bounds.Size));
        SetTint(color);
        canvas.DrawImage(text.Picture, area, Sampling(area.Width / text.Picture.Width), paint);
    }

    SKImage? VisiblePicture(Sprite sprite, SKRect area)
    {
        if (!canvas.QuickReject(area))
            return sprite.Picture(pixelScale);

        // What waits just off the screen, like the next stretch of the map, is made ready meanwhile.
        if (sprite.IsBackdrop)
            sprite.Prepare(pixelScale);
        return null;
    }

    SKSamplingOptions Sampling(float scale) =>
        new(SKFilterMode.Linear, scale * magnification < SmallestDirectScale ? SKMipmapMode.Linear : SKMipmapMode.None);
}
