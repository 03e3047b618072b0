using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>One of many copies of a sprite that are drawn together. <paramref name="Size"/> is its width.</summary>
public readonly record struct Speck(Vector2 Position, float Size, float Rotation, Color Color);

public sealed partial class Painter
{
    readonly SpeckBatch batch = new();

    public void DrawSpecks(Sprite sprite, ReadOnlySpan<Speck> specks, bool isAdditive)
    {
        if (specks.IsEmpty)
            return;

        // A speck can only be moved, turned and evenly scaled. Where its node does no more, it joins the specks of other nodes.
        const float Tolerance = 1e-4f;
        bool isEven = Math.Abs(toDevice.M11 - toDevice.M22) + Math.Abs(toDevice.M12 + toDevice.M21) < Tolerance;
        var (toBatch, batchToDevice) = isEven ? (toDevice, Matrix3x2.Identity) : (Matrix3x2.Identity, toDevice);
        var whole = sprite.Rendered(pictureScale);
        var sheet = sprites.SheetFor(pictureScale);
        foreach (var speck in specks)
        {
            var picture = whole.For(speck.Size * magnification / whole.Width);
            var (image, source) = sheet.Find(picture);
            var m = Matrix3x2.CreateTranslation(picture.Width / -2f, picture.Height / -2f)
                * Matrix3x2.CreateScale(speck.Size / picture.Width)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-speck.Rotation))
                * Matrix3x2.CreateTranslation(speck.Position.X, -speck.Position.Y) * toBatch;
            var place = new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32);
            batch.Add(canvas, new SpeckBatch.Look(image, batchToDevice, isAdditive), source, place, speck.Color.ToSkia());
        }
    }
}
