using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Progression;

/// <summary>The picture of a quest, and the room that it is given.</summary>
public sealed record QuestSprite(string Name, Vector2 Size);

/// <summary>What quests there are, and how they are drawn, named and shown.</summary>
static class QuestKinds
{
    public const int Plain = (int)Normal;

    const int Colors = 6;
    const int FirstColorTarget = 80;
    const int SecondColorTarget = 120;

    // A kind is offered once the player is past the level that introduces it.
    static readonly Kind[] Specials =
    [
        new(Chain, 25, After: 740), new(Stone, 40, After: 9), new(Shining, 80, After: 240),
        new(Cloud, 80, After: 140), new(Ice, 80, After: 80), new(White, 80, After: 30),
    ];

    static readonly Kind[] Boosters = [new(LineBurster, 1), new(Bomb, 1), new(Rainbow, 2), new(Firecracker, 5)];

    public static bool IsPlayable(int type, int color) => type == Plain ? color is >= 0 and < Colors : IsKnown(type);

    /// <summary>Slot 0 asks for a colour, slot 1 for a special bubble or more of a colour, and slot 2 for a booster.</summary>
    public static DailyQuestData Draw(int slot, int levelReached, IReadOnlyCollection<int> exceptColors, int exceptType)
    {
        bool IsNew(Kind kind) => (int)kind.Type != exceptType;
        Kind[] kinds = slot switch
        {
            0 => [new(Normal, FirstColorTarget)],
            1 => [.. Specials.Where(kind => levelReached > kind.After && IsNew(kind)), new(Normal, SecondColorTarget)],
            _ => [.. Boosters.Where(IsNew)],
        };

        var drawn = Pick(kinds);
        int color = drawn.Type == Normal ? Pick([.. Enumerable.Range(0, Colors).Except(exceptColors)]) : DailyQuestData.NoColor;
        return new DailyQuestData { type = (int)drawn.Type, color = color, target = drawn.Target };
    }

    public static string Title(DailyQuestData quest)
    {
        var type = (BubbleType)quest.type;
        if (!Check(quest.type))
            return "";
        if (Boosters.Any(kind => kind.Type == type))
            return $"Use {quest.target} {type} {(quest.target == 1 ? "item" : "items")}.";
        return type == Normal ? $"Pop {quest.target} {(BubbleColor)quest.color} bubbles." : $"Pop {quest.target} {type} bubbles.";
    }

    public static QuestSprite? Sprite(int type, int color)
    {
        if (!Check(type))
            return null;
        var size = (BubbleType)type switch
        {
            Bomb => new Vector2(72, 79),
            Firecracker => new Vector2(48, 68),
            _ => new Vector2(60),
        };
        return new QuestSprite(BubbleSprites.Of((BubbleType)type, color), size);
    }

    static bool IsKnown(int type) => type == Plain || Specials.Concat(Boosters).Any(kind => (int)kind.Type == type);

    static bool Check(int type)
    {
        if (IsKnown(type))
            return true;
        Log.Error("type is wrong!!! : " + type);
        return false;
    }

    static T Pick<T>(T[] choices) => choices[Stage.Current.Random.Next(choices.Length)];

    sealed record Kind(BubbleType Type, int Target, int After = 0);
}
