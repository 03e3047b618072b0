using PrismDrift.Screens;

namespace PrismDrift.Progression;

// What the level being played gathers. Only a clear adds it to the quests.
public sealed partial class DailyQuestManager
{
    const int NoSlot = -1;

    /// <summary>Carries the banner and the bubbles that fly to it.</summary>
    public Canvas canvas { get; private set; } = null!;

    public DailyQuestBanner banner { get; private set; } = null!;

    public static int[] CollectCountPerLevel => Shared.collectCountPerLevel;

    public static bool IsQuestLevel() => Shared.isQuestLevel;

    public static bool IsCollectQuestBubbles() => Array.Exists(CollectCountPerLevel, count => count > 0);

    /// <summary>Drops what the last level gathered. Nothing counts until <see cref="SetQuestLevel"/>.</summary>
    public static void SetDefaultQuestLevel()
    {
        Shared.isQuestLevel = false;
        Array.Clear(CollectCountPerLevel);
    }

    /// <summary>A level counts while some quest is unclaimed, unless it has been cleared before.</summary>
    public static void SetQuestLevel(int currentLevel)
    {
        Shared.clearLevelCount = Math.Max(Shared.clearLevelCount, currentLevel);
        Shared.isQuestLevel = DailyQuests.Exists(quest => !quest.IsClaimed) && !Director.IsLevelCleared(currentLevel);
    }

    /// <summary>Counts a popped bubble for the first open quest that wants it. Answers that quest's slot, or -1.</summary>
    public static int Collect(int type, int color)
    {
        if (!IsQuestLevel())
            return NoSlot;

        int slot = DailyQuests.FindIndex(quest =>
            !quest.IsFinished && quest.type == type && (type != QuestKinds.Plain || quest.color == color));
        if (slot != NoSlot)
            ShowDailyQuestBanner(slot, ++CollectCountPerLevel[slot]);
        return slot;
    }

    public static void ShowDailyQuestBanner(int index, int count) => Instance.banner.ShowBanner(index, count);

    /// <summary>Dims the banner while the player aims.</summary>
    public static void AnimateHideUI()
    {
        if (IsQuestLevel())
            Instance.banner.AnimateHideUI();
    }

    public static void AnimateShowUI()
    {
        if (IsQuestLevel())
            Instance.banner.AnimateShowUI();
    }

    /// <summary>Gives the banner the quests' pictures and puts it away, with nothing counted.</summary>
    public static void Reset()
    {
        for (int i = 0; i < Slots; i++)
            Instance.banner.SetIcons(i, DailyQuests[i]);
        Instance.banner.Reset();
    }

    protected override void Build()
    {
        canvas = Node.Child("Quests").Add(new Canvas { Order = DrawOrder.PageOverlay });
        banner = DailyQuestBanner.InPlay(canvas.Node);
    }

    protected override void Awake() => Node.SurvivesScenes = true;
}
