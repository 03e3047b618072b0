namespace PrismDrift.Engine;

/// <summary>Keeps the pictures of texts that were drawn lately.</summary>
sealed class TextCache(FontLibrary fonts) : IDisposable
{
    const int KeptFrames = 240;
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<(TextRequest, float), TextPicture> pictures = [];
    long frame;

    public TextPicture Get(in TextRequest request, float density)
    {
        if (!pictures.TryGetValue((request, density), out var picture))
            pictures[(request, density)] = picture = new TextPicture(TextLayout.Fit(request, fonts), request.Alignment, density);
        picture.LastFrame = frame;
        return picture;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            DropOlderThan(frame - KeptFrames);
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    void DropOlderThan(long oldestKept)
    {
        foreach (var (key, picture) in pictures)
        {
            if (picture.LastFrame < oldestKept && pictures.Remove(key))
                picture.Dispose();
        }
    }
}
