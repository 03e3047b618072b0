using PrismDrift.Platform;
using SkiaSharp;

namespace PrismDrift.Playtest;

public static class Pictures
{
    /// <summary>Writes the picture as a PNG file, whole or not at all.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file's place may not be written to.</exception>
    public static void SavePng(this SKBitmap picture, string file)
    {
        // Encoded in memory first: a write that fails inside the encoder's own calls into a stream ends the process.
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"A picture of {picture.Width} x {picture.Height} could not be encoded.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        WholeFile.Write(file, png.ToArray());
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
