using PrismDrift.Platform;
using PrismDrift.Screens;

namespace PrismDrift.Playtest;

/// <summary>The save of a player who has been here before. As it stands, no popup opens by itself today.</summary>
/// <param name="Cleared">Levels 1 to this have stars.</param>
public sealed record SavedGame(int Cleared)
{
    /// <summary>The stars of a cleared level, by its number.</summary>
    public Func<int, int> Stars { get; init; } = _ => 3;

    public int Coins { get; init; }

    /// <summary>Of each of the four.</summary>
    public int Boosters { get; init; }

    public bool IsAdsFree { get; init; }

    public bool HasConsented { get; init; } = true;

    /// <summary>Whether today's bonus, quests, offers and seasonal event have been shown already.</summary>
    public bool HasSeenPopups { get; init; } = true;

    /// <summary>The local date and time; the clock is left alone when there is none.</summary>
    public DateTime? Now { get; init; }

    /// <summary>The country code of the locale; the device is left alone when there is none.</summary>
    public string? Country { get; init; }

    /// <summary>Changes the inventory before it is written.</summary>
    public Action<DataManager.InventoryDataRoot>? Inventory { get; init; }

    /// <summary>Changes the user record before it is written.</summary>
    public Action<DataManager.UserDataRoot>? User { get; init; }

    /// <summary>Changes the preferences, after the rest.</summary>
    public Action<IPreferences>? Prefs { get; init; }

    internal void WriteInto(TestGame game)
    {
        game.Clock.Now = Now ?? game.Clock.Now;
        game.Platform.Device.Country = Country ?? game.Platform.Device.Country;

        Write(DataManager.LevelFileName, LevelRecord());
        Write(DataManager.InventoryFileName, InventoryRecord());
        Write(DataManager.UserFileName, UserRecord());
        if (HasSeenPopups)
            MarkPopupsSeen();
        Prefs?.Invoke(game.Services.Preferences);

        void Write(string file, object record) => game.Services.Storage.File(file).Write(SaveWriter.Write(record));
    }

    static void MarkPopupsSeen()
    {
        StoredDate.DailyBonusStart.WriteToday();
        StoredDate.DailyBonusReceive.WriteToday();
        StoredDate.DailyQuest.WriteToday();
        StoredDate.StarterPackImpression.WriteToday();
        StoredDate.WeekendPackImpression.WriteToday();
    }

    DataManager.UserLevelDataRoot LevelRecord() => new()
    {
        levels = Enumerable.Range(1, Cleared).ToDictionary(level => level, level =>
            new DataManager.UserLevelData { starCount = Stars(level), bestScore = 1000, isGainReward = level % 10 == 0 }),
    };

    DataManager.InventoryDataRoot InventoryRecord()
    {
        var inventory = new DataManager.InventoryDataRoot
        {
            coin = Coins,
            rainbow = Boosters,
            lineBurster = Boosters,
            firecracker = Boosters,
            bomb = Boosters,
            adsfree = IsAdsFree ? 1 : 0,
        };
        Inventory?.Invoke(inventory);
        return inventory;
    }

    DataManager.UserDataRoot UserRecord()
    {
        var user = new DataManager.UserDataRoot
        {
            isFirstRun = false,
            installVersion = "1.0.0",
            isAgreePrivacyPolicy = HasConsented,
            isUnlockFirecrackerItem = Cleared >= 6,
            isUnlockBombItem = Cleared >= 9,
            isUnlockLineBursterItem = Cleared >= 17,
            isUnlockRainbowItem = Cleared >= 20,
        };
        if (HasSeenPopups && Season.Current is { } season)
            (user.eventStartDate, user.eventCollectType) = (season.StoredStart, (int)season.CollectType);
        User?.Invoke(user);
        return user;
    }
}
