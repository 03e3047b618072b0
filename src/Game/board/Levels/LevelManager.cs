namespace PrismDrift.Board;

/// <summary>The catalogue of episodes and demonstration boards. Each list is read when it is first asked for.</summary>
public sealed class LevelManager
{
    readonly Lazy<(PackageData[] List, string? Fault)> packages = new(ReadPackages);
    readonly Lazy<LevelData[]> tutorialLevels = new(ReadTutorialLevels);

    public static LevelManager Instance => Stage.Current.State<LevelManager>();

    /// <summary>In play order; empty if the list cannot be read.</summary>
    public static IReadOnlyList<PackageData> Packages => Instance.packages.Value.List;

    /// <summary>Why <see cref="Packages"/> is empty, naming the file; null when it is not. The game cannot go on without them.</summary>
    public static string? PackagesFault => Instance.packages.Value.Fault;

    /// <summary>They go by position, so one that cannot be built keeps its place, unloaded.</summary>
    public static IReadOnlyList<LevelData> TutorialLevels => Instance.tutorialLevels.Value;

    /// <summary>The first episode with a level left to clear, or else the first of all.</summary>
    public static PackageData? CurrentPackage =>
        Packages.FirstOrDefault(package => package.CurrentLevel != null) ?? Packages.FirstOrDefault();

    public LevelData? NextLevel(PackageData package, LevelData currentLevel) =>
        package.Levels.ElementAtOrDefault(currentLevel.num + 1);

    public PackageData? PrevPackage(PackageData package) => packages.Value.List.ElementAtOrDefault(package.index - 1);

    public PackageData? NextPackage(PackageData package) => packages.Value.List.ElementAtOrDefault(package.index + 1);

    /// <summary>Logs nothing: the fault is the one line with which the start ends.</summary>
    static (PackageData[], string?) ReadPackages()
    {
        var (list, failure) = PackageFiles.TryRead<PackageData>(PackageFiles.PathOf(PackageFiles.EpisodeList));
        if (list is [])
            failure = "it lists none";
        return (list ?? [], failure == null ? null : PackageFiles.Complaint(PackageFiles.EpisodeList, "the episodes", failure));
    }

    static LevelData[] ReadTutorialLevels() =>
        [.. (PackageFiles.Read<LevelData>(PackageFiles.TutorialBoards, "the tutorials") ?? []).Select(SoundOrEmpty)];

    static LevelData SoundOrEmpty(LevelData board, int position)
    {
        if (LevelValidator.FindBoardFault(board) is not { } fault)
            return board;
        PackageFiles.Report(PackageFiles.TutorialBoards, $"board {position}", fault);
        return new();
    }
}
