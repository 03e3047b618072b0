using System.Globalization;

namespace PrismDrift.Progression;

/// <summary>One daily quest.</summary>
public sealed record DailyQuestData
{
    public const int NoColor = -1;

    /// <summary>The bubble type that is counted.</summary>
    public int type { get; init; }

    /// <summary>The colour that is counted, when the type is the plain bubble.</summary>
    public int color { get; init; } = NoColor;

    public int target { get; init; }

    /// <summary>What cleared levels have gathered.</summary>
    public int count { get; set; }

    /// <summary>1 once the reward has been claimed.</summary>
    public int reward { get; set; }

    public bool IsFinished => count >= target;

    public bool IsClaimed => reward != 0;

    public bool IsRewardWaiting => IsFinished && !IsClaimed;

    /// <summary>Null unless the text is a quest that can be shown and played.</summary>
    internal static DailyQuestData? Parse(string text)
    {
        var numbers = text.Split(',')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int n) ? n : (int?)null);
        return numbers.ToArray() is [int type, int color, > 0 and int target, >= 0 and int count, (0 or 1) and int reward]
            && QuestKinds.IsPlayable(type, color)
            ? new DailyQuestData { type = type, color = color, target = target, count = count, reward = reward }
            : null;
    }

    internal string ToStored() => string.Create(CultureInfo.InvariantCulture, $"{type},{color},{target},{count},{reward}");
}
