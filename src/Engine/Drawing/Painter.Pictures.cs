using SkiaSharp;

namespace PrismDrift.Engine;

// A popup's pictures are kept compressed, and the first frame that shows one on a graphics card would wait while it is
// unpacked there: some milliseconds for a panel. So those that a frame is about to show, and that have gone unseen for
// so long that the card will have let them go, are unpacked side by side before anything is drawn. Sending them to the
// card stays with the drawing.
public sealed partial class Painter
{
    /// <summary>How long a picture's texture stays on a graphics card while it is not shown.</summary>
    public const long TextureIdleMilliseconds = 5000;

    readonly List<Raster> newPictures = [];

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        var area = ToSkia(rect);
        if (VisiblePicture(sprite, area) is not { } picture)
            return;
        SetTint(color);
        if (!sprite.IsBackdrop || !TryCopy(picture, area, color))
            DrawPicture(picture, area);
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
        picture = picture.For(scaleY * magnification * sprite.Size.Y / picture.Height, mayWait);
        float densityX = picture.Width / sprite.Size.X, densityY = picture.Height / sprite.Size.Y;
        ReadOnlySpan<float> fromX = [0, slice.Left * densityX, picture.Width - slice.Right * densityX, picture.Width];
        ReadOnlySpan<float> fromY = [0, slice.Top * densityY, picture.Height - slice.Bottom * densityY, picture.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + slice.Left * scaleX, area.Right - slice.Right * scaleX, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + slice.Top * scaleY, area.Bottom - slice.Bottom * scaleY, area.Bottom];

        // A narrow middle is cut short, not squeezed.
        float middleEnd = Math.Min(fromX[2], fromX[1] + (toX[2] - toX[1]) / scaleX * densityX);

        SetTint(color);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (toX[x] < toX[x + 1] && toY[y] < toY[y + 1])
                {
                    canvas.DrawImage(picture.Image, new SKRect(fromX[x], fromY[y], x == 1 ? middleEnd : fromX[x + 1], fromY[y + 1]),
                        new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Raster.Smooth, paint);
                }
            }
        }
    }

    /// <summary>Draws the share of a sprite that a clock's hand has swept since twelve.</summary>
    public void DrawSector(Sprite sprite, Rect rect, float share, Color color)
    {
        if (VisiblePicture(sprite, ToSkia(rect)) is not { } picture)
            return;

        var circle = ToSkia(Rect.Around(rect.Centre, rect.Size * 2));
        using var outline = new SKPathBuilder();
        outline.MoveTo(circle.MidX, circle.MidY);
        outline.ArcTo(circle, -90, 360 * share, forceMoveTo: false);
        using var sector = outline.Detach();
        canvas.Save();
        canvas.ClipPath(sector, antialias: true);
        SetTint(color);
        DrawPicture(picture, ToSkia(rect));
        canvas.Restore();
    }

    /// <summary>Draws text so that the point <paramref name="alignment"/> of its block lies on the same point of the box.</summary>
    internal void DrawText(in TextRequest request, Rect box, Vector2 alignment, Color color)
    {
        var text = texts.Get(request, TextDensity);
        var area = TextArea(text, box, alignment);
        BeginShape();
        if (canvas.QuickReject(area))
            return;
        SetTint(color);
        DrawPicture(text.Picture, area);
    }

    /// <summary>Begins a shape, and answers its picture unless none of it would be seen.</summary>
    Raster? VisiblePicture(Sprite sprite, SKRect area)
    {
        BeginShape();
        if (!canvas.QuickReject(area))
            return sprite.Rendered(pictureScale);

        // What waits just off the screen, like the next stretch of the map, is made ready meanwhile.
        if (sprite.IsBackdrop && !canvas.QuickReject(SKRect.Inflate(area, 0, area.Height * 0.6f)))
            sprite.Prepare(pictureScale);
        return null;
    }

    /// <summary>Notes that a sprite's picture is shown if it would be seen, and keeps it to unpack if it has not been lately.</summary>
    void GatherNewPicture(in DrawList.Item item, Sprite sprite, Rect rect)
    {
        // One that is not made yet is made where it is drawn, and backdrops are not packed.
        if (!sprite.HasPicture || sprite.IsBackdrop || !Aim(item, out _))
            return;
        canvas.SetMatrix(ToSkia(toDevice));
        if (canvas.QuickReject(ToSkia(rect)))
            return;

        var picture = sprite.Rendered(pictureScale);
        long now = Environment.TickCount64;
        if (picture.IsPacked && picture.LastShown < now - TextureIdleMilliseconds)
            newPictures.Add(picture);
        picture.LastShown = now;
    }

    /// <summary>
    /// Leaves to be unpacked where they are drawn the new pictures that Skia's cache could not hold together: it would let
    /// the first go before they were drawn.
    /// </summary>
    void KeepPicturesThatFit()
    {
        if (newPictures.Count == 0)
            return;
        long room = SKGraphics.GetResourceCacheTotalByteLimit();
        int kept = 0;
        while (kept < newPictures.Count && (room -= newPictures[kept].UnpackedBytes) >= 0)
            kept++;
        newPictures.RemoveRange(kept, newPictures.Count - kept);
    }

    void DrawPicture(Raster picture, SKRect area) =>
        canvas.DrawImage(picture.For(area.Width * magnification / picture.Width, mayWait).Image, area, Raster.Smooth, paint);

    /// <summary>Lays a picture on whole pixels if it is shown upright at its own size, which is sharper and far faster.</summary>
    bool TryCopy(Raster picture, SKRect area, Color color)
    {
        var excess = new Vector2(area.Width * toDevice.M11 - picture.Width, area.Height * toDevice.M22 - picture.Height);
        if (toDevice.M12 != 0 || Math.Abs(excess.X) > 0.5f || Math.Abs(excess.Y) > 1.5f)
            return false;

        var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), toDevice));
        if (picture.IsOpaque && color.A >= 1 && !isAdditive)
            paint.BlendMode = SKBlendMode.Src;
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, corner.X, corner.Y, SKSamplingOptions.Default, paint);

        // The last row is repeated, or rounding could open a line between two stretches of the map.
        var hem = SKRect.Create(corner.X, corner.Y + picture.Height, picture.Width, excess.Y > 0.5f ? 2 : 1);
        canvas.DrawImage(picture.Image, SKRect.Create(0, picture.Height - 1, picture.Width, 1), hem, SKSamplingOptions.Default, paint);
        return true;
    }
}
