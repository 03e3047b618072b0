using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>Pictures in all their sizes, packed into one image, so that particles of every kind are drawn in one call.</summary>
sealed class SpeckSheet
{
    const int Width = 1000;

    // Clear pixels round each cell, so that none bleeds into its neighbour.
    const int Padding = 2;

    readonly Dictionary<Raster, SKRect> cells = [];

    public SpeckSheet(IEnumerable<Raster> pictures)
    {
        int x = Padding, y = Padding, bottom = Padding + 1;
        foreach (var picture in pictures.SelectMany(WithHalves).OrderByDescending(picture => picture.Height))
        {
            if (picture.Width + 2 * Padding > Width)
                continue;
            if (x + picture.Width + Padding > Width)
                (x, y) = (Padding, bottom);
            cells[picture] = SKRect.Create(x, y, picture.Width, picture.Height);
            x += picture.Width + Padding;
            bottom = Math.Max(bottom, y + picture.Height + Padding);
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, bottom));
        foreach (var (picture, cell) in cells)
            surface.Canvas.DrawImage(picture.Image, cell, SKSamplingOptions.Default);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    /// <summary>Where to draw a picture from: its cell of the sheet, or else the whole of itself.</summary>
    public (SKImage Image, SKRect Source) Find(Raster picture) =>
        cells.TryGetValue(picture, out var cell) ? (Image, cell) : (picture.Image, SKRect.Create(picture.Width, picture.Height));

    static IEnumerable<Raster> WithHalves(Raster picture) => picture.Half is { } half ? WithHalves(half).Append(picture) : [picture];
}
