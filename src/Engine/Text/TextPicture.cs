using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>Laid-out text as a picture, so that it moves, scales and fades as one piece and costs one quad.</summary>
sealed class TextPicture : IDisposable
{
    // In font sizes. Capitals are what the eye centres, so they sit in the middle of a line.
    const float CapitalHeight = 0.7f;
    const float Baseline = (1 + CapitalHeight) / 2;
    const float Overhang = 0.2f;

    readonly TextLayout layout;
    readonly float alignment, density, margin;
    readonly Lock gate = new();
    Raster? picture;
    bool isDisposed;

    public TextPicture(TextLayout layout, float alignment, float density)
    {
        (this.layout, this.alignment, this.density) = (layout, alignment, density);
        var style = layout.Style;
        margin = MathF.Ceiling(style.OutlineWidth + style.Drop + style.Size * Overhang);
        BlockSize = layout.Size;
        var size = Vector2.Round(BlockSize + new Vector2(2 * margin));
        Bounds = new Rect(new Vector2(-margin, BlockSize.Y + margin - size.Y), size);
    }

    /// <summary>Made when first wanted: most rows of a long list never are.</summary>
    public Raster Picture
    {
        get
        {
            lock (gate)
                return picture ??= Draw();
        }
    }

    public bool HasPicture => picture != null;

    /// <summary>The room that the letters take, without outline and overhang.</summary>
    public Vector2 BlockSize { get; }

    /// <summary>The picture's rectangle, seen from the block's bottom left corner.</summary>
    public Rect Bounds { get; }

    /// <summary>The last frame in which the cache keeps it.</summary>
    public long KeptUntil { get; set; }

    /// <summary>Whether the cache keeps it after that too.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Makes the picture on another thread, unless it is made or being made.</summary>
    public void DrawInBackground()
    {
        if (picture == null)
        {
            Task.Run(() =>
            {
                lock (gate)
                {
                    if (!isDisposed)
                        picture ??= Draw();
                }
            });
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            picture?.Dispose();
        }
    }

    static void DrawOutline(SKCanvas canvas, SKTextBlob letters, TextStyle style)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = style.Outline.ToSkia(), IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

        // A thick stroke leaves pinholes inside tight curves; a second at half the width closes them.
        foreach (float width in (ReadOnlySpan<float>)[2 * style.OutlineWidth, style.OutlineWidth])
        {
            paint.StrokeWidth = width;
            canvas.DrawText(letters, 0, 0, paint);
            if (style.Drop > 0)
                canvas.DrawText(letters, 0, style.Drop, paint);
        }
    }

    static void DrawFill(SKCanvas canvas, SKTextBlob letters, TextStyle style)
    {
        using var gradient = style.GradientTo is { } foot
            ? SKShader.CreateLinearGradient(new SKPoint(0, -style.Size * CapitalHeight), SKPoint.Empty,
                [style.Fill.ToSkia(), foot.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint { IsAntialias = true, Color = style.Fill.ToSkia(), Shader = gradient };
        canvas.DrawText(letters, 0, 0, paint);
    }

    Raster Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Bounds.Size.X * density), (int)(Bounds.Size.Y * density)));
        var canvas = surface.Canvas;
        canvas.Scale(density);
        canvas.Translate(margin, margin);

        // All outlines first, so that none cuts into the line above.
        if (layout.Style.OutlineWidth > 0)
            DrawLines(canvas, DrawOutline);
        DrawLines(canvas, DrawFill);
        return new Raster(surface.Snapshot());
    }

    void DrawLines(SKCanvas canvas, Action<SKCanvas, SKTextBlob, TextStyle> draw)
    {
        foreach (var (index, line) in layout.Lines.Index().Where(entry => entry.Item.Glyphs.Length > 0))
        {
            using var font = new SKFont(line.Typeface, layout.Style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(line.Glyphs, font, line.Positions);
            using var letters = builder.Build()!;
            canvas.Save();
            canvas.Translate((BlockSize.X - line.Width) * alignment, index * layout.LineHeight + layout.Style.Size * Baseline);
            draw(canvas, letters, layout.Style);
            canvas.Restore();
        }
    }
}
