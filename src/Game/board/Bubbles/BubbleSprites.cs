using System.Collections.Frozen;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Board;

/// <summary>The names of the bubbles' pictures.</summary>
public static class BubbleSprites
{
    /// <summary>The clear shell round a seasonal treat.</summary>
    public const string Shell = "clear_bubble";

    static readonly string[] bubbleName =
        ["b_red", "b_green", "b_blue", "b_orange", "b_pink", "b_sky", "b_group1", "b_group2", "b_group3", "b_group4"];

    static readonly string[] bubbleDuoName = [.. bubbleName.Select(name => name + "_duo")];

    static readonly FrozenDictionary<BubbleType, string> _bubbleName = new Dictionary<BubbleType, string>
    {
        [Metal] = "b_metal",
        [White] = "b_white",
        [Spike] = "b_spike",
        [Shining] = "b_shining",
        [LineBurster] = "icon_lineburster",
        [Bomb] = "icon_bomb",
        [Rainbow] = "icon_rainbow",
        [Firecracker] = "icon_firecracker",
        [RotationFirecracker] = "icon_firecracker",
        [Ice] = "b_ice",
        [Chain] = "b_chain",
        [Cloud] = "b_cloud",
        [ShurikenEnable] = "b_shuriken_on",
        [ShurikenDisable] = "b_shuriken_off",
        [Plus] = "b_plus",
        [Minus] = "b_minus",
        [Paint] = "b_paint",
        [Sun] = "b_sun",
        [Waterballoon] = "b_waterballoon",
        [Unlock] = "b_lock_open",
        [BubbleType.Lock] = "b_lock_close",
        [Whitehole] = "whitehole",
        [Chocolate] = "bubble_choco",
        [Pumpkin] = "bubble_pumpkin",
        [Candy] = "bubble_candy",
        [Tree] = "bubble_tree",
        [Iron2x1] = "iron_dark_2x1",
        [Iron2x2] = "iron_dark_2x2",
        [Spinner] = "iron_spinner",
        [Child] = Shell,
        [Penguin] = "b_penguin_cry",
        [Pig] = "b_pig_cry",
        [Tiger] = "b_tiger_cry",
        [Bear] = "b_bear_cry",
        [RandomBlocker] = "blocker_random",
        [Flower] = "flower_03",
        [OctopusBalloon] = "b_octopusballoon",
        [Ink] = "b_ink",
        [Honey] = "b_honey",
    }.ToFrozenDictionary();

    /// <summary>The plain bubble of a colour code; of a pair, its second colour.</summary>
    public static string OfColor(int code) => code == ColorCode.Any ? "b_random" : bubbleName[ColorCode.Second(code)];

    /// <summary>The half that lies over the plain bubble in a two-colour one.</summary>
    public static string HalfOfColor(int color) => bubbleDuoName[color];

    /// <summary>The picture by which a type is known. The code matters to plain bubbles, stones and flowerpots.</summary>
    public static string Of(BubbleType type, int code = 0) => type switch
    {
        Normal or Duo => OfColor(code),
        Stone => code > 0 ? "stone_1x1_01" : "stone_1x1_02",
        Stone2x1 => code > 0 ? "stone_2x1_01" : "stone_2x1_02",
        Stone2x2 => code > 0 ? "stone_2x2_01" : "stone_2x2_02",
        Stone2x2_R => code > 0 ? "stone_2x2_03" : "stone_2x2_04",
        Stone2x3 => code > 0 ? "stone_2x3_01" : "stone_2x3_02",
        Stone3x3 => code > 0 ? "stone_3x3_01" : "stone_3x3_02",
        Flowerpot => code >= Bubble.ClosedFlowerpot ? "flower_01" : "flower_02",
        _ => _bubbleName[type],
    };

    /// <summary>The face of an animal that has been freed.</summary>
    public static string CalmFace(BubbleType animal) => Of(animal).Replace("_cry", "");
}
