using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>Gathers specks that follow each other in the drawing order, and draws them together.</summary>
sealed class SpeckBatch : IDisposable
{
    // Skia takes the count from the length of the arrays, so there is a set for each power of two, filled up with empty specks.
    const int LongestPower = 9;

    readonly Arrays[] sets = [.. Enumerable.Range(0, LongestPower + 1).Select(power => new Arrays(1 << power))];
    readonly SKPaint paint = new();
    Look look;
    int count;

    Arrays Gathered => sets[^1];

    public void Add(SKCanvas canvas, in Look speckLook, SKRect source, SKRotationScaleMatrix place, SKColor color)
    {
        if (count == Gathered.Length || speckLook != look)
            Flush(canvas);
        look = speckLook;
        (Gathered.Sources[count], Gathered.Places[count], Gathered.Colors[count]) = (source, place, color);
        count++;
    }

    /// <summary>Draws what has been gathered. The canvas's matrix is left changed.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;

        var set = sets[BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)count))];
        Array.Copy(Gathered.Sources, set.Sources, count);
        Array.Copy(Gathered.Places, set.Places, count);
        Array.Copy(Gathered.Colors, set.Colors, count);
        set.Places.AsSpan(count).Fill(set.Places[0] with { SCos = 0, SSin = 0 });
        count = 0;

        paint.BlendMode = look.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.SetMatrix(Painter.ToSkia(look.ToDevice));
        canvas.DrawAtlas(look.Image, set.Sources, set.Places, set.Colors, SKBlendMode.Modulate, Raster.Smooth, paint);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>What the specks of one batch have in common.</summary>
    public readonly record struct Look(SKImage Image, Matrix3x2 ToDevice, bool IsAdditive);

    sealed record Arrays(int Length)
    {
        public SKRect[] Sources { get; } = new SKRect[Length];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[Length];
        public SKColor[] Colors { get; } = new SKColor[Length];
    }
}
