using SkiaSharp;

namespace PrismDrift.Tests.Engine;

/// <summary>Runs alone, since what it watches is Skia's cache of unpacked pictures, which every drawing shares.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class SkiasCache;

[Collection(typeof(SkiasCache))]
public class UnpackingTests
{
    [Fact]
    public void PicturesNewToAFrameAreUnpackedBeforeItDrawsAny()
    {
        // Sprites of their own, which no other game has shown lately.
        var log = new StrictLog();
        var assets = new AssetLibrary(Repository.Assets, log);
        using var stage = new Stage(new StageOptions(assets, new ManualClock(), log, 1));
        Sprite[] sprites = [.. ((string[])["panel", "top_bar", "ribbon", "card_dark"]).Select(name => assets.Sprites[name])];
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        var witness = canvas.Child("Behind all").Add<Witness>();
        foreach (var sprite in sprites)
            canvas.Child(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Add(new Image(sprite));
        long unpacked = sprites.Sum(sprite => sprite.Picture(1).Info.BytesSize64);

        SKGraphics.PurgeResourceCache();
        using var picture = stage.Photograph();
        Assert.InRange(witness.BytesHeld, unpacked, long.MaxValue);
    }

    /// <summary>Notes what Skia holds unpacked when it is drawn, which it is first of all.</summary>
    sealed class Witness : Drawable
    {
        public long BytesHeld { get; private set; }

        protected override void Draw(Painter painter, Color color) => BytesHeld = SKGraphics.GetResourceCacheTotalBytesUsed();
    }
}
