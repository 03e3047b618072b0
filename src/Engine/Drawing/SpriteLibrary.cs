namespace PrismDrift.Engine;

/// <summary>Every sprite in and under a folder, by file name without its ending.</summary>
public sealed class SpriteLibrary
{
    // A level's background and the next one's. More are kept only while they are in use, or were a moment ago.
    const int KeptBackdrops = 2;
    const long GraceMilliseconds = 1000;

    readonly Dictionary<string, Sprite> byName = [];
    readonly Sprite[] backdrops;
    readonly Lock gate = new();
    SpeckSheet? sheet;
    float sheetDensity;

    /// <param name="log">Where a picture that cannot be read is told of.</param>
    public SpriteLibrary(string folder, ILog log)
    {
        foreach (string file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var sprite = new Sprite(file, log);
            if (!byName.TryAdd(sprite.Name, sprite))
                throw new InvalidDataException($"Two sprites are named {sprite.Name}.");
        }

        backdrops = [.. All.Where(sprite => sprite.IsBackdrop)];
    }

    public IReadOnlyCollection<Sprite> All => byName.Values;

    public Sprite this[string name] => Find(name) ?? throw new KeyNotFoundException($"No sprite is named {name}.");

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Frees the backdrop that has been unused longest, if too many are kept. Only for a library that one stage draws from.</summary>
    public void ReleaseOldBackdrop()
    {
        int kept = 0;
        Sprite? oldest = null;
        foreach (var sprite in backdrops)
        {
            if (!sprite.HasPicture)
                continue;
            kept++;
            if (oldest == null || sprite.LastUse < oldest.LastUse)
                oldest = sprite;
        }

        if (kept > KeptBackdrops && Environment.TickCount64 - oldest!.LastUse > GraceMilliseconds)
            oldest.ReleasePicture();
    }

    internal SpeckSheet SheetFor(float pixelScale)
    {
        lock (gate)
        {
            if (sheet == null || sheetDensity != Sprite.FineDensity(pixelScale))
                (sheet, sheetDensity) = (PackParticles(pixelScale), Sprite.FineDensity(pixelScale));
            return sheet;
        }
    }

    /// <summary>Makes every picture but the backdrops on other threads. The answer tells how far that has got, from 0 to 1.</summary>
    internal Func<float> PrepareAll(float pixelScale)
    {
        Sprite[] sprites = [.. All.Where(sprite => !sprite.IsBackdrop)];
        int made = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, 4) };
        var work = Task.Run(() =>
        {
            Parallel.ForEach(sprites, options, sprite =>
            {
                sprite.Rasterise(pixelScale);
                Interlocked.Increment(ref made);
            });
            SheetFor(pixelScale);
        });

        return () => work.IsCompleted ? 1 : (float)made / (sprites.Length + 1);
    }

    SpeckSheet PackParticles(float pixelScale) =>
        new(All.Where(sprite => sprite.IsParticle).Select(sprite => sprite.Rasterise(pixelScale)));
}
