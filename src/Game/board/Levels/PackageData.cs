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

    Task<EpisodeFile>? reading;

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

    /// <summary>
    /// Starts reading and checking the file on another thread, for a level that is about to be played: that is most of
    /// what a level's first frame would otherwise wait for.
    /// </summary>
    public void PrepareLevels(string dataSet)
    {
        if (reading != null)
            return;
        string file = FileName(dataSet), path = PackageFiles.PathOf(file);
        reading = Task.Run(() => Read(file, path));
    }

    /// <summary>Fills the levels from the file. One that cannot be read or built is logged and stays unloaded.</summary>
    public void LoadLevels(string dataSet)
    {
        var file = FileName(dataSet);
        var prepared = reading?.GetAwaiter().GetResult();
        reading = null;
        foreach (var complaint in Fill(prepared?.Name == file ? prepared : Read(file, PackageFiles.PathOf(file))))
            Log.Error(complaint);
    }

    /// <summary>
    /// Fills the levels from an episode file anywhere, as <see cref="LoadLevels"/> does from the game's own, and answers in
    /// the game's words what kept any of them from it. Logs nothing.
    /// </summary>
    public List<string> LoadLevelsFrom(string path) => Fill(Read(Path.GetFileName(path), path));

    List<string> Fill(EpisodeFile read)
    {
        for (var i = 0; i < Levels.Count; i++)
            Levels[i].num = i;

        var (file, records, failure, faults) = read;
        if (records == null)
            return [PackageFiles.Complaint(file, LevelsFrom(0), failure!)];

        List<string> complaints = [];
        if (records.Length < Levels.Count)
            complaints.Add(PackageFiles.Complaint(file, LevelsFrom(records.Length), $"the file ends after {records.Length} levels"));
        foreach (var ((level, record), fault) in Levels.Zip(records).Zip(faults))
        {
            if (fault != null)
                complaints.Add(PackageFiles.Complaint(file, $"level {level.levelNumber}", fault));
            else
                (level.bubbles, level.boardCondition) = (record.bubbles, record.boardCondition);
        }
        return complaints;
    }

    string FileName(string dataSet) => $"{(index < PackagesWithVariants ? dataSet : DefaultDataSet)}{levels}.txt";

    /// <summary>Touches nothing of the game, so that it can run on any thread.</summary>
    static EpisodeFile Read(string file, string path)
    {
        var (records, failure) = PackageFiles.TryRead<LevelData>(path);
        return new(file, records, failure, [.. (records ?? []).Select(LevelValidator.FindFault)]);
    }

    string LevelsFrom(int position) => $"levels {FirstLevelNumber + position} to {FirstLevelNumber + Levels.Count - 1}";

    /// <summary>An episode's file as it was read: its records, or why there are none, and the fault of each record.</summary>
    sealed record EpisodeFile(string Name, LevelData[]? Records, string? Failure, string?[] Faults);
}
