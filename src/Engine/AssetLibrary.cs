using System.Collections.Concurrent;

namespace PrismDrift.Engine;

/// <summary>The sprites, fonts and sounds of one assets folder. Several stages may share one, from any thread.</summary>
public sealed class AssetLibrary(string folder)
{
    readonly ConcurrentDictionary<string, AudioClip?> clips = new();

    public string Folder { get; } = folder;
    public SpriteLibrary Sprites { get; } = new(Path.Combine(folder, "Sprites"));
    public FontLibrary Fonts { get; } = new(Path.Combine(folder, "Fonts"));

    /// <summary>The clip at a path such as "Sounds/pop", or null when there is none.</summary>
    public AudioClip? FindClip(string path) => clips.GetOrAdd(path, LoadClip, Folder);

    /// <summary>Loads the clips of a folder on another thread, so that none is late the first time it is played.</summary>
    public void PrepareClips(string path) => Task.Run(() =>
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Folder, path), "*.ogg"))
            FindClip(path + "/" + Path.GetFileNameWithoutExtension(file))?.Open().Dispose();
    });

    static AudioClip? LoadClip(string path, string folder)
    {
        string file = Path.Combine(folder, path + ".ogg");
        return File.Exists(file) ? new AudioClip(file) : null;
    }
}
