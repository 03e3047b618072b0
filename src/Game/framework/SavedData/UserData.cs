/*
 * Passes each read and write of the player's flags and counters to the one record that
 * Director.dataManager holds, and keeps no copy of its own. The setters come in two groups: the
 * first goes through Store, which changes the record and then saves the user file, while the
 * second changes the record in memory only. A save for the first group carries along what the
 * second has left waiting: after ShootCount = 5, setting IsOpenedReview writes both.
 */
using PrismDrift.Screens;

namespace Norvo;

/// <summary>The player's flags and counters.</summary>
public static class UserData
{
    // Setting one of these saves the user file.

    public static bool IsFirstFirecrackerBooster
    {
        get => Record.isFirstFirecrackerBooster;
        set => Store(out Record.isFirstFirecrackerBooster, value);
    }

    public static bool IsFirstBombBooster
    {
        get => Record.isFirstBombBooster;
        set => Store(out Record.isFirstBombBooster, value);
    }

    public static bool IsUnlockBombItem { get => Record.isUnlockBombItem; set => Store(out Record.isUnlockBombItem, value); }

    public static bool IsUnlockRainbowItem
    {
        get => Record.isUnlockRainbowItem;
        set => Store(out Record.isUnlockRainbowItem, value);
    }

    public static bool IsUnlockLineBursterItem
    {
        get => Record.isUnlockLineBursterItem;
        set => Store(out Record.isUnlockLineBursterItem, value);
    }

    public static bool IsUnlockFirecrackerItem
    {
        get => Record.isUnlockFirecrackerItem;
        set => Store(out Record.isUnlockFirecrackerItem, value);
    }

    public static bool IsOpenedReview { get => Record.isOpenedReview; set => Store(out Record.isOpenedReview, value); }

    public static bool IsAgreePrivacyPolicy
    {
        get => Record.isAgreePrivacyPolicy;
        set => Store(out Record.isAgreePrivacyPolicy, value);
    }

    public static bool DontShowRemoveAds { get => Record.dontShowRemoveAds; set => Store(out Record.dontShowRemoveAds, value); }

    public static bool IsColorblindnessMode
    {
        get => Record.isColorblindnessMode;
        set => Store(out Record.isColorblindnessMode, value);
    }

    /// <summary>
    /// Each assignment is a save of its own: ShowRemoveAdsCount++ reads the record, adds one and
    /// saves the user file once.
    /// </summary>
    public static int ShowRemoveAdsCount { get => Record.showRemoveAdsCount; set => Store(out Record.showRemoveAdsCount, value); }

    public static string GiftNumber { get => Record.giftNumber; set => Store(out Record.giftNumber, value); }

    // These wait for the next save of the user file.

    public static bool IsFirstRun { get => Record.isFirstRun; set => Record.isFirstRun = value; }

    public static int Age { get => Record.age; set => Record.age = value; }

    /// <summary>
    /// Raising it touches memory only, so what was counted since the last save is lost if the game
    /// ends before another.
    /// </summary>
    public static int ShootCount { get => Record.shootCount; set => Record.shootCount = value; }

    public static int UseBombCount { get => Record.useBombCount; set => Record.useBombCount = value; }

    public static int UseRainbowCount { get => Record.useRainbowCount; set => Record.useRainbowCount = value; }

    public static int UseLineBursterCount { get => Record.useLineBursterCount; set => Record.useLineBursterCount = value; }

    public static int UseFirecrackerCount { get => Record.useFirecrackerCount; set => Record.useFirecrackerCount = value; }

    public static int EventCollectCount { get => Record.eventCollectCount; set => Record.eventCollectCount = value; }

    public static int EventCollectType { get => Record.eventCollectType; set => Record.eventCollectType = value; }

    public static int EventCollectStep { get => Record.eventCollectStep; set => Record.eventCollectStep = value; }

    public static string InstallVersion { get => Record.installVersion; set => Record.installVersion = value; }

    public static string EventStartDate { get => Record.eventStartDate; set => Record.eventStartDate = value; }

    /// <summary>
    /// Looked up anew at each access, so a record that takes the place of the old one in the data
    /// manager is used from then on.
    /// </summary>
    static DataManager.UserDataRoot Record => Director.dataManager.userDataRoot;

    /// <summary>
    /// Takes the member by reference, which works for fields only: a record member turned into a
    /// property would not compile here. The value must be in the record before SaveUser runs; an
    /// equal value is saved again too.
    /// </summary>
    static void Store<T>(out T member, T value)
    {
        member = value;
        Director.dataManager.SaveUser();
    }
}
