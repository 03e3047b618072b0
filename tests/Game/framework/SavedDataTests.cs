/*
 * Checks that the three record files and the preferences survive cut writes, damage, loss and a
 * reset. Most tests follow one path: start, save a known number into each record file, tamper with
 * the files held by the platform double, start again and read the numbers back. A second start
 * stands for the next run of the game, since the file contents outlast it. The number read tells
 * the source: the latest save, the backup of the one before, or 0 for a fresh start.
 */
using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Framework;

public sealed class SavedDataTests : FrameworkTest
{
    /// <summary>
    /// The order has to match that of Marks, because tests use one index for both the file and its
    /// number.
    /// </summary>
    static readonly string[] FileNames = [DataManager.LevelFileName, DataManager.InventoryFileName, DataManager.UserFileName];

    /// <summary>One number out of each of the three files.</summary>
    static int[] Marks =>
    [
        Director.dataManager.levels.GetValueOrDefault(1)?.bestScore ?? 0,
        InventoryData.GetItemCount(ItemId.Coin),
        UserData.ShootCount,
    ];

    /// <summary>
    /// Puts the same number into each of the three records and saves them together. SaveAll is
    /// needed because setting ShootCount does not save by itself.
    /// </summary>
    static void SaveMarks(int mark)
    {
        var data = Director.dataManager;
        data.levels[1] = new DataManager.UserLevelData { bestScore = mark };
        data.inventoryDataRoot.coin = UserData.ShootCount = mark;
        data.SaveAll();
    }

    /// <summary>
    /// Repeats the second save with a cut one step later each time, until a cut comes so late that
    /// the whole save lands. The outcomes show the order of writing as well: levels, then
    /// inventory, then user data. A mixed result such as "2 1 1" is allowed, since each file is
    /// whole by itself.
    /// </summary>
    [Fact]
    public void WithTheWritesCutAtAnyStepEachFileIsWhollyOldOrWhollyNew()
    {
        HashSet<string> outcomes = [];
        for (int cut = 0; !outcomes.Contains("2 2 2"); cut++)
        {
            Start();
            SaveMarks(1);
            int steps = 0;
            // From the given step on, every file operation fails, as if the game had been killed
            // there. With a cut of 3, steps 0, 1 and 2 succeed and the rest fail.
            Outside.Files.Fails = (_, _) => steps++ >= cut;
            Record.Exception(() => SaveMarks(2));
            Outside.Files.Fails = null;
            Start();
            outcomes.Add(string.Join(' ', Marks));
            // Ends the loop with a failure if no cut ever lets the full save through.
            Assert.InRange(cut, 0, 100);
        }

        Assert.Equal(["1 1 1", "2 1 1", "2 2 1", "2 2 2"], outcomes);
        Assert.DoesNotContain(Logged, line => line.Message.Contains("damaged"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADamagedFileFallsBackOnItsBackupAndTheOthersAreUntouched(int damaged)
    {
        Start();
        // Two saves are needed: the second leaves the first as the backup, so a fallback reads 1
        // where an intact file reads 2.
        SaveMarks(1);
        SaveMarks(2);

        // As the game's start does, so that the records are not found without the preferences.
        Runtime.Prefs.Save();
        string path = TestPlatform.PathOf(FileNames[damaged]);
        Outside.Files.Contents[path] = Outside.Files.Contents[path][..40];

        Start();

        // With file 1 damaged the numbers must be 2, 1, 2. The log check that follows also fails
        // if a line is about any other file.
        Assert.Equal(FileNames.Select((_, file) => file == damaged ? 1 : 2), Marks);
        Assert.All(Logged, line => Assert.Contains(path, line.Message));
    }

    /// <summary>Ways to lose a file and its backup, by what they are left holding; null is none at all.</summary>
    static readonly Dictionary<string, (int? Main, int? Backup)> Losses = new()
    {
        ["deleted"] = (null, null),
        ["emptied"] = (0, null),
        ["empty and damaged backup"] = (0, 5),
        ["both damaged"] = (5, 5),
    };

    /// <summary>The records and the preferences, which hold a number of their own under this key.</summary>
    static readonly string[] Files = [.. FileNames, PreferenceStore.FileName];

    const string MarkKey = "mark";

    /// <summary>
    /// Pairs each of the four losses with each of the four files, sixteen cases in all.
    /// </summary>
    public static TheoryData<int, string> LostFiles => [.. Losses.Keys.SelectMany(loss => Files.Select((_, file) => (file, loss)))];

    [Theory]
    [MemberData(nameof(LostFiles))]
    public void AFileLostFromAFolderThatHoldsAGameIsSaidToStartAfresh(int lost, string loss)
    {
        Start();
        foreach (int mark in new[] { 1, 2 })
        {
            SaveMarks(mark);
            Runtime.Prefs.SetInt(MarkKey, mark);
        }

        string path = TestPlatform.PathOf(Files[lost]);
        foreach (var (place, length) in new[] { (path, Losses[loss].Main), (path + ".bak", Losses[loss].Backup) })
        {
            // A length of 0 still leaves an empty file in place, which is a different case from
            // null, where the file is removed.
            if (length is { } kept)
                Outside.Files.Contents[place] = Outside.Files.Contents[place][..kept];
            else
                Outside.Files.Contents.TryRemove(place, out _);
        }

        Start();

        // The lost file has to read 0 and not 1, which would mean that its backup was still used.
        // The others keep 2, and a single message names the lost file.
        Assert.Equal(Files.Select((_, file) => file == lost ? 0 : 2), [.. Marks, Runtime.Prefs.GetInt(MarkKey)]);
        Assert.Contains(Files[lost], Assert.Single(Logged, line => line.Message.Contains("afresh")).Message);
    }

    /// <summary>
    /// Remains of a record file, even one set aside as damaged, show that a game was here, and then
    /// each missing file gets its warning: four, or three when the preferences are present.
    /// Preferences or their remains alone do not count as a game, nor do a lock and an unfinished
    /// new file.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0, PreferenceStore.FileName)]
    [InlineData(0, PreferenceStore.FileName + ".bak")]
    [InlineData(0, PreferenceStore.FileName + ".damaged", PreferenceStore.FileName + ".bak.damaged")]
    [InlineData(3, DataManager.UserFileName + ".damaged", PreferenceStore.FileName)]
    [InlineData(4, DataManager.UserFileName + ".damaged")]
    [InlineData(4, DataManager.LevelFileName + ".bak.damaged2", DataManager.LevelFileName + ".bak.damaged")]
    [InlineData(0, "lock", DataManager.InventoryFileName + ".new")]
    public void OnlyAFolderThatShowsAGameHasItsFilesSaidToStartAfresh(int warnings, params string[] files)
    {
        foreach (string file in files)
            Outside.Files.Contents[TestPlatform.PathOf(file)] = "{}"u8.ToArray();

        Start();

        Assert.Equal(warnings, Logged.Count(line => line.Message.Contains("afresh")));
        Assert.Equal([0, 0, 0], Marks);
    }

    [Fact]
    public void AFolderInPlaceOfABackupIsSetAsideAndEverySaveLands()
    {
        Start();
        SaveMarks(1);
        foreach (string name in FileNames)
            Outside.Files.MakeFolder(TestPlatform.PathOf(name + ".bak"));
        // The first save meets the folders and has to move them aside; the second then finds the
        // backup's place free, so both paths are covered.
        SaveMarks(2);
        SaveMarks(3);

        Start();
        Assert.Equal([3, 3, 3], Marks);
        Assert.All(FileNames, name => Assert.True(Outside.Files.IsFolder(TestPlatform.PathOf(name + ".bak.damaged"))));
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void AFileThatCannotBeOpenedEndsTheGameAndNothingIsReplaced()
    {
        Start();
        SaveMarks(1);
        var before = Outside.Files.Contents.ToDictionary();
        // The path of the backup ends differently, so it stays readable. The start must still fail
        // rather than fall back on it, because a file that cannot be opened is not known to be
        // damaged.
        Outside.Files.Fails = (step, path) => step == "Read" && path.EndsWith(DataManager.InventoryFileName);

        Assert.Contains(DataManager.InventoryFileName, Start().Failure);
        Assert.Equal(before, Outside.Files.Contents.ToDictionary());
    }

    [Fact]
    public void ABackgroundWriteCarriesTheStateAtItsCall()
    {
        Start();
        // The held queue keeps the save waiting while the live records change to 9. Reading 1
        // afterwards shows that the content was fixed when the save was called, not when it was
        // written.
        Outside.Queue.IsHeld = true;
        SaveMarks(1);
        Director.dataManager.levels[1].bestScore = UserData.ShootCount = 9;
        Outside.Queue.Drain();

        Start();
        Assert.Equal([1, 1, 1], Marks);
    }

    [Fact]
    public void ResetLeavesNoBackupToComeBackFrom()
    {
        Start();
        SaveMarks(1);
        SaveMarks(2);
        Director.dataManager.Reset();

        // Reset removes the files and their backups but leaves the numbers in memory as they were.
        Assert.Equal([2, 2, 2], Marks);
        Assert.Empty(Outside.Files.Contents);
    }

    /// <summary>
    /// Sets each static property to a value unlike its default, compares the whole record, then
    /// starts again without an explicit save. Comparing everything catches a setter that writes
    /// into a neighbour's field. Properties whose new value is gone after the restart are collected
    /// by name.
    /// </summary>
    [Fact]
    public void EachUserPropertyHasItsOwnMemberAndTwelveOfThemSave()
    {
        List<string> unsaved = [];
        foreach (var property in typeof(UserData).GetProperties())
        {
            Outside.Files.Contents.Clear();
            Start();
            object changed = property.GetValue(null) switch { bool flag => !flag, int => 7, _ => "text" };
            var expected = new DataManager.UserDataRoot();
            // A property and its field must share a name apart from the first letter's case, as
            // ShootCount and shootCount do; otherwise the field lookup gives null and the test
            // breaks off.
            string member = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
            expected.GetType().GetField(member)!.SetValue(expected, changed);

            property.SetValue(null, changed);

            Assert.Equal(FieldJson.Write(expected), FieldJson.Write(Director.dataManager.userDataRoot));
            Start();
            if (!changed.Equals(property.GetValue(null)))
                unsaved.Add(property.Name);
        }

        // These are the properties whose setters do not save, in the order in which reflection
        // lists them. A new property of that kind has to be added here at its place.
        Assert.Equal(
            "IsFirstRun Age ShootCount UseBombCount UseRainbowCount UseLineBursterCount UseFirecrackerCount EventCollectCount "
            + "EventCollectType EventCollectStep InstallVersion EventStartDate",
            string.Join(' ', unsaved));
    }
}
