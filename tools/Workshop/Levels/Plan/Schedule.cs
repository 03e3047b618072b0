using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Workshop;

/// <summary>When each kind of bubble joins the game, and which kinds a level gets.</summary>
static class Schedule
{
    /// <summary>For this many levels after its debut, a kind is on every other level.</summary>
    const int Spotlight = 16;

    /// <summary>The level on which each kind first appears: that of its tutorial, or some way after its relative's.</summary>
    public static readonly (BubbleType Kind, int Level)[] Debuts =
    [
        (Sun, 7), (Stone, 10), (Stone2x1, 24), (White, 31), (Stone2x2, 44), (Stone2x2_R, 52), (Metal, 61), (Ice, 81),
        (Iron2x1, 102), (Stone2x3, 114), (Stone3x3, 126), (Cloud, 141), (Iron2x2, 162), (Spike, 181), (Shining, 241),
        (Waterballoon, 301), (Paint, 332), (Duo, 361), (Flower, 421), (BubbleType.Lock, 521), (RotationFirecracker, 621),
        (Chain, 741), (RandomBlocker, 802), (Honey, 861), (ShurikenEnable, 961), (Plus, 1041), (Minus, 1121),
        (Whitehole, 1201), (Spinner, 1321), (Flowerpot, 1621), (OctopusBalloon, 1721),
    ];

    // The kinds of one inner list share a turn. Daily quests ask for dozens of the staples, so a level has one of those.
    static readonly BubbleType[][] staples = [[Stone], [White], [Ice], [Cloud], [Shining], [Chain]];
    static readonly BubbleType[][] aids = [[Sun], [Waterballoon], [RotationFirecracker], [Paint], [Plus]];
    static readonly BubbleType[][] obstacles =
    [
        [Stone2x1, Stone2x2, Stone2x2_R, Stone2x3, Stone3x3], [Metal], [Duo], [Spike], [Flower], [Iron2x1, Iron2x2],
        [BubbleType.Lock], [Honey], [RandomBlocker], [ShurikenEnable], [Minus], [Whitehole], [Spinner], [Flowerpot],
        [OctopusBalloon],
    ];

    /// <summary>The kind that a cell counts as here, where some kinds have more than one form.</summary>
    public static BubbleType KindOf(BubbleData bubble) => bubble.t switch
    {
        Normal when ColorCode.IsPair(bubble.c) => Duo,
        Unlock => BubbleType.Lock,
        ShurikenDisable => ShurikenEnable,
        Ink => OctopusBalloon,
        _ => bubble.t,
    };

    /// <summary>Up to three kinds, the one that matters most first.</summary>
    public static BubbleType[] KindsOf(int level, bool isEasy)
    {
        var newest = Debuts.Last(debut => debut.Level <= level);
        var age = level - newest.Level;
        var featured = age <= Spotlight && age % 2 == 0 ? newest.Kind : InTurn(obstacles, level, level);
        BubbleType[][][] extras = [aids, obstacles, staples];
        var third = isEasy ? InTurn(aids, level, level) : InTurn(extras[level % extras.Length], level, level / extras.Length);
        var kinds = new[] { featured, InTurn(staples, level, level), third }.OfType<BubbleType>().Distinct().ToList();
        return kinds.Count >= 2 ? [.. kinds] : [.. kinds.Union([Sun])];
    }

    /// <summary>Two levels in five are rescues, and the animals take turns.</summary>
    public static MissionType MissionOf(int level)
    {
        MissionType[] rescues = [MissionType.Penguin, MissionType.Pig, MissionType.Tiger, MissionType.Bear];
        return level % 5 is 2 or 4 ? rescues.InTurn(level * 2 / 5) : MissionType.AllClear;
    }

    static BubbleType? InTurn(BubbleType[][] families, int level, int turn)
    {
        var known = families
            .Select(family => family.Where(kind => Debuts.Any(debut => debut.Kind == kind && debut.Level <= level)).ToList())
            .Where(family => family.Count > 0)
            .ToList();

        // While only one family is known it sits out every third turn, or it would wear thin.
        return known.Count == 0 || (known.Count == 1 && level % 3 == 2) ? null : known.InTurn(turn).InTurn(turn / known.Count);
    }
}
