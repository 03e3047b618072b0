using PrismDrift.Screens;

namespace PrismDrift.Progression;

/// <summary>The three daily quests: how they are made, stored, replaced and claimed.</summary>
public sealed partial class DailyQuestManager : Singleton<DailyQuestManager>
{
    public const int Slots = 3;

    const string QuestsKey = "DAILY_QUEST";
    const int NoType = -1;

    /// <summary>In slot order; empty until the first day check or the popup has loaded them.</summary>
    public static List<DailyQuestData> DailyQuests => Shared.dailyQuests;

    /// <summary>Whether the stored quests were made on another day, earlier or later.</summary>
    internal static bool IsNewDay => StoredDate.DailyQuest.DaysAgo != 0;

    static SharedState Shared => Stage.Current.State<SharedState>();

    /// <summary>The coins that the quest of a slot pays.</summary>
    public static int RewardOf(int index) => index switch { 0 => 10, 1 => 20, _ => 70 };

    /// <summary>The day check. On true the caller must open the quest popup, which makes the new day's quests.</summary>
    public static bool IsShowDailyQuestPopup()
    {
        Shared.isShowDailyQuestPopup = IsNewDay;
        if (Shared.isShowDailyQuestPopup)
        {
            Shared.isInit = true;
        }
        else if (Shared.isInit)
        {
            GetDailyQuest();
            Shared.isInit = false;
        }

        return Shared.isShowDailyQuestPopup;
    }

    public static void SawDailyQuestPopup() => Shared.isShowDailyQuestPopup = false;

    /// <summary>Stores new quests as today's, without loading them.</summary>
    public static void SetDailyQuest()
    {
        StoredDate.DailyQuest.WriteToday();
        Runtime.Prefs.SetString(QuestsKey, GetQuests());
    }

    /// <summary>Loads the stored quests. Missing or damaged ones are drawn anew.</summary>
    public static void GetDailyQuest()
    {
        var stored = StoredValue.Text(QuestsKey, ParseQuests);
        DailyQuests.Clear();
        DailyQuests.AddRange(stored ?? DrawQuests());
        if (stored == null)
            Save();
    }

    /// <summary>A new set of quests, in the form in which they are stored.</summary>
    public static string GetQuests() => ToStored(DrawQuests());

    public static DailyQuestData GetQuest(int index, IReadOnlyCollection<int> exceptColors, int exceptType)
    {
        if (Shared.clearLevelCount == 0)
        {
            var level = Director.GetLastOpenedLevel();
            Shared.clearLevelCount = level.IsCleared ? level.levelNumber : level.levelNumber - 1;
        }

        return QuestKinds.Draw(index, Shared.clearLevelCount, exceptColors, exceptType);
    }

    /// <summary>Replaces the quest of a slot with a different one, for the rest of the day.</summary>
    public static void Refresh(int index)
    {
        DailyQuests[index] = GetQuest(index, [DailyQuests[0].color, DailyQuests[1].color], DailyQuests[index].type);
        Save();
        Reset();
    }

    public static bool IsRewardQuest() => DailyQuests.Exists(quest => quest.IsRewardWaiting);

    public static void ClaimReward(int index)
    {
        DailyQuests[index].reward = 1;
        Save();
    }

    public static void Save() => Runtime.Prefs.SetString(QuestsKey, ToStored(DailyQuests));

    /// <summary>Null, with an error, for a type that no quest asks for.</summary>
    public static QuestSprite? GetSprite(int type, int color) => QuestKinds.Sprite(type, color);

    static DailyQuestData[] DrawQuests()
    {
        var first = GetQuest(0, [], NoType);
        return [first, GetQuest(1, [first.color], NoType), GetQuest(2, [], NoType)];
    }

    static DailyQuestData[]? ParseQuests(string text) => text.Split('/').Select(DailyQuestData.Parse).ToArray() is
        [{ } first, { } second, { } third] ? [first, second, third] : null;

    static string ToStored(IEnumerable<DailyQuestData> quests) => string.Join('/', quests.Select(quest => quest.ToStored()));

    sealed class SharedState
    {
        public readonly List<DailyQuestData> dailyQuests = [];
        public readonly int[] collectCountPerLevel = new int[Slots];
        public bool isShowDailyQuestPopup;
        public bool isQuestLevel;

        /// <summary>The highest level known to be reached; 0 until it is first needed.</summary>
        public int clearLevelCount;

        /// <summary>Whether the next day check that finds no new day must load the stored quests.</summary>
        public bool isInit = true;
    }
}
