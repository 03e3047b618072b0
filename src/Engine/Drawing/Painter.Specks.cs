using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>One of many copies of a sprite that are drawn together. <paramref name="Size"/> is its width.</summary>
public readonly record struct Speck(Vector2 Position, float Size, float Rotation, Color Color);

public sealed partial class Painter
{
    readonly SpeckBatch batch = new();

    // Skia lets go of what it uploaded once it has not been drawn for a while, and the first particle after a pause would
    // upload the whole sheet again. So the sheet is put on the graphics card once, to stay there.
    (SpeckSheet Sheet, SKImage Texture)? sheetOnCard;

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
            var picture = whole.For(speck.Size * magnification / whole.Width, mayWait);
            var (image, source) = sheet.Find(picture);
            image = image == sheet.Image ? OnCard(sheet) : image;
            var m = Matrix3x2.CreateTranslation(picture.Width / -2f, picture.Height / -2f)
                * Matrix3x2.CreateScale(speck.Size / picture.Width)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-speck.Rotation))
                * Matrix3x2.CreateTranslation(speck.Position.X, -speck.Position.Y) * toBatch;
            var place = new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32);
            batch.Add(canvas, new SpeckBatch.Look(image, batchToDevice, isAdditive), source, place, speck.Color.ToSkia());
        }
    }

    SKImage OnCard(SpeckSheet sheet)
    {
        if (canvas.Context is not GRContext context)
            return sheet.Image;
        if (sheetOnCard?.Sheet != sheet)
        {
            DropSheetOnCard();
            sheetOnCard = (sheet, sheet.Image.ToTextureImage(context) ?? sheet.Image);
        }

        return sheetOnCard.Value.Texture;
    }

    void DropSheetOnCard()
    {
        if (sheetOnCard is { } old && old.Texture != old.Sheet.Image)
            old.Texture.Dispose();
        sheetOnCard = null;
    }
}
