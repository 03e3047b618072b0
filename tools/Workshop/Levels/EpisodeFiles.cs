using PrismDrift.Board;
using PrismDrift.Platform;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>The shipped episode files in the working copy. Episodes are numbered from 1.</summary>
static class EpisodeFiles
{
    public static string Folder { get; } = Path.Combine(Repository.Assets, "StreamingAssets", "Data", "Packages");

    public static int EpisodeOf(int level) => (level - 1) / PackageData.LevelsPerPackage + 1;

    public static IEnumerable<int> LevelsOf(int episode) =>
        Enumerable.Range((episode - 1) * PackageData.LevelsPerPackage + 1, PackageData.LevelsPerPackage);

    public static LevelData[] Read(int episode) => JsonHelper.FromJson<LevelData>(File.ReadAllText(PathOf(episode)));

    /// <summary>
    /// An episode's levels as the game numbers and reads them, with the game's complaint about each that it could not play.
    /// Those stay without bubbles.
    /// </summary>
    /// <param name="folder">Where the episode files are; the working copy's folder if none is given.</param>
    public static (List<LevelData> Levels, List<string> Faults) Load(int episode, string? folder = null)
    {
        var package = new PackageData { levels = Stem(episode), index = episode - 1 };
        package.InitLevelDatas();
        var faults = package.LoadLevelsFrom(PathOf(episode, folder));
        return (package.Levels, faults);
    }

    /// <param name="folder">Where the episode files are; the working copy's folder if none is given.</param>
    public static void Write(int episode, LevelData[] levels, string? folder = null) =>
        WholeFile.Write(PathOf(episode, folder), JsonHelper.ToJson(levels));

    public static void WriteList()
    {
        var episodes = Enumerable.Range(1, LevelDesigner.EpisodeCount).Select(episode => new PackageData
        {
            key = $"episode{episode}",
            name = $"Episode {episode}",
            levelCount = PackageData.LevelsPerPackage,
            levels = Stem(episode),
            index = episode - 1,
        });
        Directory.CreateDirectory(Folder);
        WholeFile.Write(Path.Combine(Folder, "packages.txt"), JsonHelper.ToJson(episodes.ToArray(), prettyPrint: true));
    }

    static string Stem(int episode) => $"episode{episode}_package";

    static string PathOf(int episode, string? folder = null) =>
        Path.Combine(folder ?? Folder, $"{PackageData.DefaultDataSet}{Stem(episode)}.txt");
}
