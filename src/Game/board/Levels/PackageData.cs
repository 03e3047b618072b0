namespace PrismDrift.Board;

/// <summary>An episode. Its levels are numbered at start-up and read from their file when one is first played.</summary>
public sealed class PackageData
{
    public const int LevelsPerPackage = 20;

    /// <summary>The letter that the names of the shipped episode files begin with.</summary>
    public const string DefaultDataSet = "A";

    /// <summary>Only the first episodes can differ between data sets.</summary>
    const int PackagesWithVariants = 3;

    public string key = "";
    public string name = "";
    public int levelCount;

    /// <summary>The stem of the episode's file name.</summary>
    public string levels = "";

    /// <summary>The position in the episode list, from 0.</summary>
    public int index;

    public List<LevelData> Levels { get; set; } = [];

    /// <summary>The first level without a star.</summary>
    public LevelData? CurrentLevel => Levels.Find(level => !level.IsCleared);

    public int TotalStarCount => Levels.Sum(level => level.StarCount);

    public int MaxStarCount => Levels.Count * LevelData.MaxStars;

    public bool IsCleared => Levels is [.., { IsCleared: true }];

    int FirstLevelNumber => index * LevelsPerPackage + 1;

    public void InitLevelDatas()
    {
        if (Levels.Count == 0)
            Levels = [.. Enumerable.Range(FirstLevelNumber, LevelsPerPackage).Select(n => new LevelData { levelNumber = n })];
    }

    /// <summary>Fills the levels from the file. One that cannot be read or built is logged and stays unloaded.</summary>
    public void LoadLevels(string dataSet)
    {
        for (var i = 0; i < Levels.Count; i++)
            Levels[i].num = i;

        var file = $"{(index < PackagesWithVariants ? dataSet : DefaultDataSet)}{levels}.txt";
        if (PackageFiles.Read<LevelData>(file, LevelsFrom(0)) is not { } records)
            return;

        if (records.Length < Levels.Count)
            PackageFiles.Report(file, LevelsFrom(records.Length), $"the file ends after {records.Length} levels");
        foreach (var (level, record) in Levels.Zip(records))
        {
            if (LevelValidator.FindFault(record) is { } fault)
                PackageFiles.Report(file, $"level {level.levelNumber}", fault);
            else
                (level.bubbles, level.boardCondition) = (record.bubbles, record.boardCondition);
        }
    }

    string LevelsFrom(int position) => $"levels {FirstLevelNumber + position} to {FirstLevelNumber + Levels.Count - 1}";
}
