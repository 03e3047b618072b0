using System.Globalization;
using PrismDrift.Platform;

namespace Norvo;

/// <summary>Owns the player's three records: loads them once at start-up and writes them back.</summary>
public sealed partial class DataManager : Component
{
    public const string LevelFileName = "levelData.dat";
    public const string InventoryFileName = "inventoryData.dat";
    public const string UserFileName = "userData.dat";

    public Dictionary<int, UserLevelData> levels = [];
    public InventoryDataRoot inventoryDataRoot = new();
    public UserDataRoot userDataRoot = new();

    SafeFile levelFile = null!;
    SafeFile inventoryFile = null!;
    SafeFile userFile = null!;

    /// <summary>Whether the folder held anything of the records when they were first looked for.</summary>
    bool holdsGame;

    public void Init()
    {
        var storage = Runtime.Services.Storage;
        levelFile = storage.File(LevelFileName);
        inventoryFile = storage.File(InventoryFileName);
        userFile = storage.File(UserFileName);

        // Asked before the loads, which set a damaged file aside and may delete an empty one. The preferences alone show
        // no game: they may reach the disk before the records, and may be all that a folder is given to begin with.
        holdsGame = new[] { levelFile, inventoryFile, userFile }.Any(file => file.HasTraces);
        if (Runtime.Prefs.BeganEmpty)
            WarnLost(PreferenceStore.FileName, "the record of settings, achievements and quests");
    }

    public void LoadLevel() => levels = Load<UserLevelDataRoot>(levelFile, "the progress of every level").levels;

    public void LoadInventory()
    {
        inventoryDataRoot = Load<InventoryDataRoot>(inventoryFile, "the tally of coins and items");
        MendInventory();
    }

    public void LoadUser() => userDataRoot = Load<UserDataRoot>(userFile, "the record of the player's flags and counters");

    public void SaveLevel() => SaveAsync(new UserLevelDataRoot { levels = levels }, levelFile);

    /// <summary>
    /// Unlike the other two, returns only once the file is written, and answers whether it was. A failure is logged, and the
    /// next save writes the record again.
    /// </summary>
    public bool SaveInventory() => inventoryFile.Write(SaveWriter.Write(inventoryDataRoot));

    public void SaveUser() => SaveAsync(userDataRoot, userFile);

    /// <summary>Writes the user record here and now, in place of any write of it still waiting, and answers whether it was.</summary>
    public bool SaveUserNow() => userFile.Write(SaveWriter.Write(userDataRoot));

    public void SaveAll()
    {
        SaveLevel();
        SaveInventory();
        SaveUser();
    }

    /// <summary>Deletes the files and their backups. The live records stay as they are.</summary>
    public void Reset()
    {
        levelFile.Delete();
        inventoryFile.Delete();
        userFile.Delete();
    }

    public void AddNewLevel(int key) => levels.Add(key, new UserLevelData());

    /// <param name="what">What the player loses, for the warning; a singular.</param>
    T Load<T>(SafeFile file, string what) where T : class, new()
    {
        if (file.Load(SaveReader.Read<T>) is { } record)
            return record;

        WarnLost(file.Name, what);
        return new T();
    }

    /// <summary>A file that is lost while a record of the game is there is said to be started afresh.</summary>
    void WarnLost(string fileName, string what)
    {
        if (holdsGame)
            Log.Warning($"Nothing of {fileName} or its backup could be read, so {what} starts afresh.");
    }

    /// <summary>A count below zero, or a claim number that no claim can have, is damage: it reads as 0, the rest as it is.</summary>
    void MendInventory()
    {
        var record = inventoryDataRoot;
        List<string> mended = [];
        foreach (var (position, itemId) in InventoryData.itemList.Index())
        {
            if (record[position] >= 0)
                continue;
            mended.Add(Named(itemId, record[position]));
            record[position] = 0;
        }

        if (record.lastPaidClaim is < 0 or > InventoryData.MaxStoredClaimNumber)
        {
            mended.Add(Named("the number of the last claim paid", record.lastPaidClaim));
            record.lastPaidClaim = 0;
        }

        if (mended.Count > 0)
            Log.Warning($"{InventoryFileName} held values that cannot be right, read as 0: {string.Join(", ", mended)}.");

        static string Named(string name, int value) => $"{name} {value.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>The record becomes bytes here and now, so the worker never sees it change.</summary>
    static void SaveAsync(object record, SafeFile file) => file.WriteLater(SaveWriter.Write(record));
}
