using System.Collections.Concurrent;

namespace PrismDrift.Engine;

/// <summary>
/// The sprites, fonts and sounds of one assets folder. Several stages may share one, from any thread. A file that cannot be
/// read is told of once in <paramref name="log"/>, and stands as a blank picture or as silence.
/// </summary>
public sealed class AssetLibrary(string folder, ILog log)
{
    // Lazy, so that two threads that ask at once load a clip, and warn of it, only once.
    readonly ConcurrentDictionary<string, Lazy<AudioClip?>> clips = new();

    public string Folder { get; } = folder;
    public SpriteLibrary Sprites { get; } = new(Path.Combine(folder, "Sprites"), log);
    public FontLibrary Fonts { get; } = new(Path.Combine(folder, "Fonts"));

    /// <summary>The clip at a path such as "Sounds/pop", or null when there is none or it cannot be decoded.</summary>
    public AudioClip? FindClip(string path) =>
        clips.GetOrAdd(path, static (path, library) => new Lazy<AudioClip?>(() => library.LoadClip(path)), this).Value;

    /// <summary>Loads the clips of a folder on another thread, so that none is late the first time it is played.</summary>
    public void PrepareClips(string path) => Task.Run(() =>
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Folder, path), "*.ogg"))
            FindClip(path + "/" + Path.GetFileNameWithoutExtension(file))?.Open().Dispose();
    });

    AudioClip? LoadClip(string path)
    {
        string file = Path.Combine(Folder, path + ".ogg");
        if (!File.Exists(file))
            return null;
        try
        {
            return new AudioClip(file);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or ArgumentException)
        {
            log.Warning($"The sound {file} cannot be decoded, and is silent: {LogExtensions.OneLine(failure.Message)}");
            return null;
        }
    }
}
