using System.Runtime.InteropServices;
using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>
/// Pixels, together with copies at a half, a quarter and so on of their size, made when first wanted. Shrinking from the
/// nearest copy does not shimmer, and takes a fraction of the time that blending between mipmaps does without a graphics card.
/// </summary>
sealed class Raster(SKImage image) : IDisposable
{
    const float SmallestDirectScale = 0.36f;
    const int SmallestHalvedSide = 8;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Lock gate = new();
    volatile Raster? half;
    bool isHalving, isDisposed;

    public SKImage Image { get; } = image;

    // Kept here, since each question to the image is a call into native code.
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Whether its pixels are kept compressed, to be unpacked into Skia's cache whenever they are drawn.</summary>
    public bool IsPacked { get; } = image.IsLazyGenerated;

    /// <summary>When a frame last showed it, by <see cref="Environment.TickCount64"/>; long ago if none has.</summary>
    public long LastShown { get; set; } = long.MinValue;

    public long UnpackedBytes => (long)Width * Height * sizeof(int);

    /// <summary>Null when it is too small to be worth halving.</summary>
    public Raster? Half
    {
        get
        {
            if (!IsHalvable)
                return null;
            lock (gate)
                return half ??= Halve();
        }
    }

    bool IsHalvable => Math.Min(Width, Height) >= SmallestHalvedSide;

    /// <summary>Draws a vector picture of a given size so that it fills the pixels.</summary>
    /// <param name="isPacked">Whether they are kept compressed, to be unpacked into a texture only while they are shown.</param>
    public static Raster Of(SKPicture drawing, Vector2 size, SKImageInfo info, bool isPacked)
    {
        using var data = SKData.Create(info.BytesSize);
        using var pixels = new SKPixmap(info, data.Data);
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Clear();
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        surface.Canvas.DrawPicture(drawing);
        if (!isPacked)
            return new Raster(SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, data));

        using var packed = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return new Raster(SKImage.FromEncodedData(packed));
    }

    /// <summary>Clear pixels, in place of a picture that cannot be made; never fewer than one.</summary>
    public static Raster Blank(SKImageInfo info)
    {
        using var pixels = new SKBitmap(Math.Max(info.Width, 1), Math.Max(info.Height, 1));
        pixels.Erase(SKColors.Transparent);
        return new Raster(SKImage.FromBitmap(pixels));
    }

    /// <summary>The copy to draw from when the whole is shown at a share of its own size.</summary>
    /// <param name="mayWait">
    /// Whether a copy that is not made yet is made now. Otherwise it is made on another thread, and this one serves
    /// meanwhile: a popup that grows from nothing would wait for a dozen copies in its first frame, only to show each once.
    /// </param>
    public Raster For(float scale, bool mayWait = true)
    {
        if (scale >= SmallestDirectScale || !IsHalvable)
            return this;
        if (half is { } made)
            return made.For(scale * 2, mayWait);
        if (mayWait)
            return Half!.For(scale * 2);

        HalveInBackground();
        return this;
    }

    /// <summary>
    /// Unpacks packed pixels into Skia's cache, where the draw that next needs them finds them: on another thread, the
    /// first frame that shows them on a card only sends them there.
    /// </summary>
    public void Unpack()
    {
        // Reading one pixel unpacks them all.
        nint pixel = Marshal.AllocHGlobal(sizeof(int));
        try
        {
            lock (gate)
            {
                if (!isDisposed)
                    Image.ReadPixels(new SKImageInfo(1, 1), pixel, sizeof(int), 0, 0, SKImageCachingHint.Allow);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(pixel);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            half?.Dispose();
            Image.Dispose();
        }
    }

    void HalveInBackground()
    {
        lock (gate)
        {
            if (isHalving || isDisposed)
                return;
            isHalving = true;
        }

        Task.Run(() =>
        {
            lock (gate)
            {
                if (!isDisposed)
                    half ??= Halve();
            }
        });
    }

    Raster Halve()
    {
        var smaller = SKImage.Create(new SKImageInfo((Width + 1) / 2, (Height + 1) / 2));
        using var pixels = smaller.PeekPixels();
        Image.ScalePixels(pixels, Smooth, SKImageCachingHint.Disallow);
        return new Raster(smaller);
    }
}
