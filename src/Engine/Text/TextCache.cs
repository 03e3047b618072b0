namespace PrismDrift.Engine;

/// <summary>Keeps the pictures of texts that were drawn lately.</summary>
sealed class TextCache(FontLibrary fonts) : IDisposable
{
    // A text is kept a few times as long as it was shown, so that those of a running counter do not pile up.
    const int FramesKeptPerUse = 4;
    const int MostKeptFrames = 240;

    readonly Dictionary<(TextRequest, float), TextPicture> pictures = [];
    long frame;

    public TextPicture Get(in TextRequest request, float density)
    {
        var picture = Find(request, density);
        picture.KeptUntil = Math.Min(Math.Max(picture.KeptUntil, frame + 1) + FramesKeptPerUse, frame + MostKeptFrames);
        return picture;
    }

    /// <summary>Starts drawing a text on another thread, and keeps it from then on, however long it goes unseen.</summary>
    public TextPicture Prepare(in TextRequest request, float density)
    {
        var picture = Find(request, density);
        picture.IsHeld = true;
        picture.DrawInBackground();
        return picture;
    }

    public void EndFrame() => DropDue(++frame, dropsHeld: false);

    public void Dispose() => DropDue(long.MaxValue, dropsHeld: true);

    /// <summary>The text's picture, which is kept only if it is also got.</summary>
    public TextPicture Find(in TextRequest request, float density)
    {
        if (!pictures.TryGetValue((request, density), out var picture))
            pictures[(request, density)] = picture = new TextPicture(TextLayout.Fit(request, fonts), request.Alignment, density);
        return picture;
    }

    void DropDue(long now, bool dropsHeld)
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.KeptUntil < now && (dropsHeld || !picture.IsHeld) && pictures.Remove(key))
                picture.Dispose();
        }
    }
}
