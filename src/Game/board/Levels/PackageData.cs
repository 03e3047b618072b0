using System.Text.Json.Serialization;

namespace PrismDrift.Board;

/// <summary>An episode. Its levels are numbered at start-up and read from their file when one is first played.</summary>
public sealed partial class PackageData
{
    public const int LevelsPerPackage = 20;

    public string key = "";
    public string name = "";
    public int levelCount;

    /// <summary>The stem of the episode's file name.</summary>
    public string levels = "";

    /// <summary>The position in the episode list, from 0.</summary>
    public int index;

    [JsonIgnore]
    public List<LevelData> Levels { get; set; } = [];

    public void InitLevelDatas()
    {
        if (Levels.Count == 0)
            Levels = [.. Enumerable.Range(index * LevelsPerPackage + 1, LevelsPerPackage).Select(n => new LevelData { levelNumber = n })];
    }
}
