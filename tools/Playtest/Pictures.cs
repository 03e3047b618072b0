using SkiaSharp;

namespace PrismDrift.Playtest;

public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static SKBitmap Sheet(IReadOnlyList<SKBitmap> pictures, int columns)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var sheet = new SKBitmap(width * columns, height * ((pictures.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
            canvas.DrawBitmap(picture, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        return sheet;
    }
}
