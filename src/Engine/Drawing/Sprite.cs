using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace PrismDrift.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>
/// An SVG file, measured in screen pixels. Its root may carry data-pivot="x y" (from the top left; the centre otherwise)
/// and data-slice="left top right bottom" (the borders that keep their size when it is stretched). With data-zoom="2" a
/// small one is made that much finer, for the screens that show it greatly enlarged.
/// </summary>
public sealed class Sprite
{
    // Small pictures are made finer than the display, so that they stay crisp when they turn or grow.
    const float LargestFineArea = 120_000;
    const float SmallestBackdropArea = 400_000;

    readonly string file;
    readonly ILog log;
    readonly float zoom;
    readonly Lock gate = new();
    volatile Raster? picture;
    float density;
    int isPreparing;

    // Once the file is found unreadable, which is told once, it is drawn as nothing.
    bool isBlank;

    internal Sprite(string file, ILog log)
    {
        (this.file, this.log) = (file, log);
        Name = Path.GetFileNameWithoutExtension(file);
        try
        {
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            Size = new Vector2(Length("width"), Length("height"));
            var pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, Size.Y - y) : Size / 2;
            Bounds = new Rect(-pivot, Size);
            Slice = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null;
            zoom = Numbers("data-zoom") is [var factor] ? factor : 1;

            float[] Numbers(string attribute) =>
                [.. reader.GetAttribute(attribute)?.Split(' ').Select(text => float.Parse(text, CultureInfo.InvariantCulture)) ?? []];

            float Length(string attribute) => Numbers(attribute) is [var length, ..] && length > 0
                ? length
                : throw new InvalidDataException($"Its root gives no {attribute}.");
        }
        catch (Exception failure) when (failure is XmlException or FormatException or InvalidDataException or IOException)
        {
            // A unit square stands in, since layouts measure by a sprite's size, and a blank one shows nothing.
            (Size, zoom) = (Vector2.One, 1);
            Bounds = new Rect(-Size / 2, Size);
            GiveUp(failure);
        }
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The picture's rectangle about its pivot.</summary>
    public Rect Bounds { get; }

    public Insets? Slice { get; }

    /// <summary>Whether it is so large that its picture is only kept while it is in use.</summary>
    internal bool IsBackdrop => Area >= SmallestBackdropArea;

    /// <summary>Whether it lies in the folder "Particles".</summary>
    internal bool IsParticle => Path.GetFileName(Path.GetDirectoryName(file)) == "Particles";

    internal bool HasPicture => picture != null;

    /// <summary>When it was last wanted, by <see cref="Environment.TickCount64"/>.</summary>
    internal long LastUse { get; set; }

    float Area => Size.X * Size.Y;

    /// <summary>The picture for a display. After a change of scale the old one serves until the new one is ready.</summary>
    public SKImage Picture(float pixelScale) => Rendered(pixelScale).Image;

    /// <summary>Raster pixels to a screen pixel, for text and small sprites.</summary>
    internal static float FineDensity(float pixelScale) => pixelScale <= 1.5f ? 2 : 3;

    internal Raster Rendered(float pixelScale)
    {
        LastUse = Environment.TickCount64;
        if (picture is not { } ready)
            return Rasterise(pixelScale);
        Prepare(pixelScale);
        return ready;
    }

    internal void Prepare(float pixelScale)
    {
        LastUse = Environment.TickCount64;
        if ((picture == null || density != DensityFor(pixelScale)) && Interlocked.Exchange(ref isPreparing, 1) == 0)
            RasteriseInBackground(pixelScale);
    }

    internal void ReleasePicture()
    {
        lock (gate)
        {
            picture?.Dispose();
            picture = null;
        }
    }

    /// <summary>The pixels that cover a length, which may be a rounding error over a whole number.</summary>
    static int WholePixels(float length) => (int)MathF.Ceiling(length - 0.01f);

    /// <summary>A backdrop is made at the display's own size, so that it can be copied.</summary>
    float DensityFor(float pixelScale) => IsBackdrop ? Math.Min(pixelScale, 2)
        : Area <= LargestFineArea ? FineDensity(pixelScale) * zoom
        : Math.Clamp(MathF.Ceiling(pixelScale * 4 - 0.1f) / 4, 1, 2);

    void RasteriseInBackground(float pixelScale) => Task.Run(() =>
    {
        Rasterise(pixelScale);
        isPreparing = 0;
    });

    /// <summary>The picture for a display, waiting for it if need be.</summary>
    internal Raster Rasterise(float pixelScale)
    {
        float wanted = DensityFor(pixelScale);
        lock (gate)
        {
            if (picture != null && density == wanted)
                return picture;

            var info = new SKImageInfo(WholePixels(Size.X * wanted), WholePixels(Size.Y * wanted));
            picture = isBlank ? Raster.Blank(info) : Draw(info);
            density = wanted;
            return picture;
        }
    }

    Raster Draw(SKImageInfo info)
    {
        try
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(file) ?? throw new InvalidDataException("It holds no picture.");

            // A backdrop would take a frame to unpack, and particles are drawn from their sheet.
            return Raster.Of(drawing, Size, info, isPacked: !IsBackdrop && !IsParticle);
        }
        catch (Exception failure)
        {
            // Whatever a damaged file makes the reader throw: one picture lost is no reason to stop the game.
            GiveUp(failure);
            return Raster.Blank(info);
        }
    }

    void GiveUp(Exception failure)
    {
        isBlank = true;
        log.Error($"The picture {file} cannot be read, and is left blank: {LogExtensions.OneLine(failure.Message)}");
    }
}
