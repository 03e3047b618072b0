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

    public void Init()
    {
        var storage = Runtime.Services.Storage;
        levelFile = storage.File(LevelFileName);
        inventoryFile = storage.File(InventoryFileName);
        userFile = storage.File(UserFileName);
    }

    public void LoadLevel() => levels = Load<UserLevelDataRoot>(levelFile).levels;

    public void LoadInventory() => inventoryDataRoot = Load<InventoryDataRoot>(inventoryFile);

    public void LoadUser() => userDataRoot = Load<UserDataRoot>(userFile);

    public void SaveLevel() => SaveAsync(new UserLevelDataRoot { levels = levels }, levelFile);

    /// <summary>
    /// Unlike the other two, returns only once the file is written, and answers whether it was. A failure is logged, and the
    /// next save writes the record again.
    /// </summary>
    public bool SaveInventory() => inventoryFile.Write(SaveWriter.Write(inventoryDataRoot));

    public void SaveUser() => SaveAsync(userDataRoot, userFile);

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

    static T Load<T>(SafeFile file) where T : class, new() => file.Load(SaveReader.Read<T>) ?? new T();

    /// <summary>The record becomes bytes here and now, so the worker never sees it change.</summary>
    static void SaveAsync(object record, SafeFile file) => file.WriteLater(SaveWriter.Write(record));
}
