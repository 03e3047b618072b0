/*
 * Opens, shows and changes the levels of an episode file on the panel's commands. A change runs
 * through GetLevels, CheckPosition and Store, which writes the whole list, reads it back with
 * LoadPackage and shows the result with ShowPosition. Positions count from 0 in the lists, while
 * conditions.levelIndex and the messages count from 1, with 0 for an empty package.
 */
using PrismDrift.Board;

namespace PrismDrift.Editor;

// The commands on the episode file. Each reads the file afresh and checks all it is given before it changes anything.
public sealed partial class EditPage
{
    enum SaveType
    {
        Add,
        Insert,
        Update,
    }

    void OnOpenPackage(string name)
    {
        LoadPackage(name);
        ShowPosition(0);
        Log.Info($"Opened {name}, which holds {conditions.levelLength} levels.");
    }

    /// <summary>
    /// Takes a number counted from 1, unlike the positions given to copy, swap and delete: 3 shows
    /// position 2.
    /// </summary>
    void OnLevelLoad(int index)
    {
        CheckPosition(index - 1, conditions.levelLength, conditions.packageName);
        ShowPosition(index - 1);
        Log.Info($"Showing level {index} of {conditions.packageName}.");
    }

    /// <summary>
    /// The index has no effect, since Save replaces it with the end of the list.
    /// </summary>
    void OnNew(int index) => Save(index, SaveType.Add);

    void OnAdd(int index) => Save(index, SaveType.Insert);

    void OnSaveLevel(int index)
    {
        if (conditions.levelLength > 0)
        {
            Save(index, SaveType.Update);
            return;
        }
        // An empty package has nothing to update, so the index is ignored and the level appended.
        // Test play relies on this: it passes -1, and Store then sets levelIndex to 1.
        var levels = GetLevels();
        levels.Add(GetLevel());
        Store(levels, levels.Count - 1, "Saved");
    }

    void OnCopyLevel(string fromPackageName, int fromLevelIndex, int toLevelIndex)
    {
        var (source, levels) = (GetLevels(fromPackageName), GetLevels());
        CheckPosition(fromLevelIndex, source.Count, OrCurrent(fromPackageName));
        CheckPosition(toLevelIndex, levels.Count, conditions.packageName);
        // Both lists hold the same object only until Store writes them out and reads the package
        // again.
        levels[toLevelIndex] = source[fromLevelIndex];
        Store(levels, toLevelIndex, $"Copied level {fromLevelIndex + 1} of {OrCurrent(fromPackageName)} to");
    }

    void OnChangeLevel(int index, int index2)
    {
        var levels = GetLevels();
        CheckPosition(index, levels.Count, conditions.packageName);
        CheckPosition(index2, levels.Count, conditions.packageName);
        (levels[index], levels[index2]) = (levels[index2], levels[index]);
        Store(levels, index, $"Swapped level {index2 + 1} with");
    }

    void OnDeleteLevel(int index)
    {
        var levels = GetLevels();
        CheckPosition(index, levels.Count, conditions.packageName);
        levels.RemoveAt(index);
        Store(levels, index, "Deleted");
    }

    /// <summary>An update stores what is on the screen; the other two make a blank level.</summary>
    void Save(int index, SaveType type)
    {
        var levels = GetLevels();
        if (type == SaveType.Update)
        {
            CheckPosition(index, levels.Count, conditions.packageName);
            // The level being replaced goes along because StarScores.Complete takes it as an
            // input.
            levels[index] = GetLevel(stored: levels[index]);
            Store(levels, index, "Saved");
            return;
        }

        // An insert may also name the place after the last: of 5 levels, 5 appends and 6 is
        // refused. In an empty package any index becomes 0.
        if (type == SaveType.Add || levels.Count == 0)
            index = levels.Count;
        else if (index != levels.Count)
            CheckPosition(index, levels.Count, conditions.packageName);
        levels.Insert(index, BlankLevel());
        Store(levels, index, "Added blank");
        conditions.Init();
    }

    /// <summary>Writes the package, says what was done to the level at a position, and shows that level.</summary>
    void Store(List<LevelData> levels, int position, string deed)
    {
        string name = conditions.packageName;
        project.WriteLevels(Project.EpisodeFile(name), levels);
        LoadPackage(name);
        Log.Info($"{deed} level {position + 1} of {name}.");
        // Deleting the last of 5 levels, position 4, shows position 3. Deleting the only one gives
        // -1, which ShowPosition turns into a blank board.
        ShowPosition(Math.Min(position, levels.Count - 1));
    }

    void LoadPackage(string name)
    {
        string file = Project.EpisodeFile(name);
        Log.Info(name + "_package");
        editPackage = new PackageData { Levels = ReadOrEmpty(file) };
        // Store reloads the package under its own name, which must keep the scroll position and
        // prevPackageName. The old name has to be copied before it is overwritten below.
        if (name != conditions.packageName)
        {
            editCtrl.ScrollToTop();
            conditions.prevPackageName = conditions.packageName;
        }
        (conditions.packageName, conditions.levelLength) = (name, editPackage.Levels.Count);
        if (conditions.levelLength != PackageData.LevelsPerPackage)
            Refusal.Attempt(WarnIfListed);
    }

    void WarnIfListed()
    {
        // The list names a file without the letter of its data set.
        string stem = conditions.packageName[1..] + "_package";
        // Without an episode list there is no warning. A package whose name is one letter and then
        // episode3 is sought as episode3_package.
        if (project.Has(Project.EpisodeList) && project.ReadRecords<PackageData>(Project.EpisodeList).Any(e => e.levels == stem))
        {
            Log.Warning($"{conditions.packageName} holds {conditions.levelLength} levels, "
                + $"but the game needs {PackageData.LevelsPerPackage} in every episode.");
        }
    }

    /// <summary>Shows a level of the package in memory; an empty package shows a blank board.</summary>
    void ShowPosition(int position)
    {
        var level = editPackage!.Levels.ElementAtOrDefault(position);
        // Compared before levelIndex is set, so showing the same level again, as after a save,
        // does not scroll the board.
        if (conditions.levelIndex != position + 1)
            editCtrl.ScrollToTop();
        conditions.levelIndex = level == null ? 0 : position + 1;
        LoadLevel(level ?? BlankLevel());
    }

    List<LevelData> GetLevels(string? name = null) => ReadOrEmpty(Project.EpisodeFile(OrCurrent(name)));

    /// <summary>
    /// A missing file is logged and treated as an empty package, not refused, so the page still has
    /// a list to work with.
    /// </summary>
    List<LevelData> ReadOrEmpty(string file)
    {
        if (project.Has(file))
            return project.ReadLevels(file);
        Log.Error(Project.NotFound(file));
        return [];
    }

    string OrCurrent(string? name) => string.IsNullOrEmpty(name) ? conditions.packageName : name;

    /// <summary>
    /// Throwing here ends a command before Store is reached, so the file stays as it was. With a
    /// count of 0 every position is refused.
    /// </summary>
    static void CheckPosition(int position, int count, string package)
    {
        if (position < 0 || position >= count)
            throw new Refusal($"There is no level {position + 1} in {package}, which holds {count}.");
    }
}
