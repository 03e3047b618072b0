/*
 * Holds the table of tutorial messages, keyed by level number and step, and looks rows up in it.
 * Two helpers build the rows: Full for a message with a demonstration, Swap for the short hint
 * about switching bubbles. A full row's routineName is the link to the demonstrations:
 * Demonstration.IndexOf finds the script by that name, and throws if there is none. A new full row
 * therefore needs a script of the same name, while its place in this table is free to differ from
 * the script's.
 */
namespace PrismDrift.Tutorial;

/// <summary>
/// Up is the zero value, so an unset ArrowDirection means Up. None has to be given explicitly, as
/// the default of Tutorial's parameter does.
/// </summary>
public enum ArrowDirection
{
    Up,
    Down,
    RightUp,
    RightDown,
    Left,
    Drag,
    None,
}

/// <summary>Which level teaches what.</summary>
public static class TutorialInfo
{
    /// <summary>
    /// Rows stand in rising order of level, but the search goes by num and step and not by
    /// position. Level 3 is the one level with two rows, told apart by step. Should two rows share
    /// both numbers, the earlier one would hide the later.
    /// </summary>
    public static readonly IReadOnlyList<Tutorial> actionTutorials =
    [
        Full(1, "CoHowToPlay", "How to Play", "Hold to aim, release to shoot."),
        Swap(3, step: 0),
        Swap(3, step: 1),
        Full(4, "CoBounce", "Bounce a Bubble", "Aim wall to bounce."),
        Full(6, "CoFirecracker", "Charging Booster", "If you dropped 30+ bubbles,\nyou can get the Firecracker!", "firecracker"),
        Full(7, "CoSun", "Aid Bubble (Sun)", "Sun bubble bursts\neverything around it."),
        Full(9, "CoBomb", "Item Booster (Bomb)", "The bomb explodes\nnearby bubbles!", "bomb"),
        Full(10, "CoStone", "Blocker (Stone)", "It can be destroyed\nby two shots of bubbles."),
        Full(17, "CoLineBurster", "Item Booster (Line Burster)", "Line burster removes\nleft and right bubbles.", "lineburster"),
        Full(20, "CoRainbow", "Item Booster (Rainbow)", "Rainbow bursts\nany colored Bubbles.", "rainbow"),
        Full(31, "CoWhite", "Blocker (White Bubble)", "The white bubble absorbs\nthe color of nearby matches."),
        Full(61, "CoMetal", "Blocker (Metal Bubble)", "Never break.\nBut It can be removed with\na special bubble or booster."),
        Full(81, "CoIce", "Blocker (Ice Bubble)", "Match twice to remove\nIce bubble."),
        Full(141, "CoCloud", "Blocker (Cloud Bubble)", "Hit or match around Cloud\nto reveal what's behind."),
        Full(181, "CoSpike", "Blocker (Spiked Bubble)", "Burst bubbles\nwith a Iron spikes."),
        Full(241, "CoShining", "Blocker (Shining Bubble)", "Shining Bubbles change color\nevery move!"),
        Full(301, "CoWaterBalloon", "Aid Bubble (Water Balloon)", "Water Balloons change color\n everything around it randomly!"),
        Full(361, "CoDuo", "Blocker (Duo Bubble)", "Duo bubbles\nmust match twice."),
        Full(421, "CoFlower", "Blocker (Flower Bubble)", "Hit or match around Flower\nto reveal what's behind."),
        Full(521, "CoLock", "Blocker (Lock Bubble)",
            "Lock Bubble change state\nevery move!(lock <-> unlock)\nIf the Lock Bubble is locked,\nyou can't match."),
        Full(621, "CoRotationFirecracker", "Aid Bubble (Firecracker2)",
            "Hit the firecracker to shoot\nit in it's current direction."),
        Full(741, "CoChain", "Blocker (Chain)", "Chains can hold up other\nbubbles. Pop the center\nbubble of the Chain!"),
        Full(861, "CoPropagateHoney", "Blocker (Honey)", "Hit the Honey\nto stop it from growing!"),
        Full(961, "CoShuriken", "Blocker (Shuriken)",
            "Shuriken change state every move\n(on <-> off). If the shuriken\n"
            + "is touched while Shuriken is on,\nthe shooter bubble will burst."),
        Full(1041, "CoPlus", "Aid Bubble (Plus Bubble)", "Pop the (+) Bubble\nto get 2 moves!"),
        Full(1121, "CoMinus", "Aid Bubble (Minus Bubble)", "Don't Pop the (-) Bubble\nor you will lose 2 moves!"),
        Full(1201, "CoWhitehole", "Blocker (Whitehole)", "Whitehole creates a bubble\nevery move!"),
        Full(1321, "CoSpinner", "Blocker (Spinner)", "The spinner rotates clockwise\nevery move!"),
        Full(1621, "CoFlowerpot", "Blocker (Flowerpot)", "For every 2 moves,\nit spawns 2 flowers."),
        Full(1721, "CoOctopusBalloon", "Blocker (OctopusBalloon)",
            "Don't pop the octopus balloon.\nOtherwise, it will cover\nthe surrounding bubbles."),
    ];

    /// <summary>
    /// Null means that nothing is taught at that point, which is the usual answer: (3, 1) finds the
    /// second swap row, while (2, 0) and (4, 1) find none.
    /// </summary>
    public static Tutorial? GetTutorial(int num, int step) =>
        actionTutorials.FirstOrDefault(row => row.num == num && row.step == step);

    /// <summary>
    /// Step is fixed at 0, so these rows belong to the start of a level. The arrow type stays
    /// "none" unless the lesson is about a booster, whose lower-case name is then passed.
    /// </summary>
    static Tutorial Full(int num, string routineName, string title, string messages, string arrowType = "none") =>
        new(num, 0, "full", routineName, title, messages, arrowType, isMask: true);

    /// <summary>
    /// The routine name is empty because a small popup has no demonstration, so it must not be
    /// handed to IndexOf. Both steps share one text; the mask size is 4 in place of the default 1.
    /// </summary>
    static Tutorial Swap(int num, int step) =>
        new(num, step, "small", "", "Bubble Swap", "Tab to switch the bubbles.", "switch",
            isFinger: true, isMask: true, maskSize: 4);

    /// <param name="num">The number of the level.</param>
    /// <param name="step">0 at the start of the level, 1 when the puzzle asks for it.</param>
    /// <param name="popupType">"full" has a demonstration, "small" only the message.</param>
    /// <param name="arrowType">What the popup points at: "none", "switch", "point", or a booster's name in lower case.</param>
    /// <param name="points">The cells that a "point" row points at.</param>
    public sealed record Tutorial(
        int num = 0,
        int step = 0,
        string popupType = "full",
        string routineName = "",
        string title = "",
        string messages = "",
        string arrowType = "none",
        ArrowDirection arrowDirection = ArrowDirection.None,
        bool isFinger = false,
        bool isDirection = false,
        Point[]? points = null,
        bool isMask = false,
        float maskSize = 1,
        bool isShowBg = true);
}
