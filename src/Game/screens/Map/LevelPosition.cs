/*
 * Supplies the fixed points on which the map page places its level buttons and pin. The page
 * repeats the table for as many levels as there are, lifting each further cycle by the height of
 * six episodes. The table's length therefore sets the length of a cycle, and its order is the
 * order of the levels.
 */
namespace PrismDrift.Screens;

/// <summary>
/// Where the level buttons of one cycle of six episodes stand, relative to the map's level root. The roads in the map
/// pictures are drawn through these points, so neither can move without the other.
/// </summary>
public sealed class LevelPosition
{
    /// <summary>
    /// Each episode has 20 points within its own band of 1920 units: the first runs from 125 to
    /// 1870, the second from 2024 to 3786. Index 120 starts the next cycle at the first point,
    /// lifted by 6 * 1920 = 11520, so it stands at (-1, 11645). Adding or removing a point would
    /// shift all later levels off their pictures. Heights mostly rise but can dip, as from 4306 to
    /// 4302 in the canyon, so the table cannot be searched as if sorted by y.
    /// </summary>
    readonly Vector3[] levelPositions =
    [
        // Meadow isles
        new(-1, 125, 0), new(82, 256, 0), new(196, 358, 0), new(171, 483, 0), new(47, 516, 0),
        new(-80, 532, 0), new(-175, 621, 0), new(-140, 746, 0), new(-40, 827, 0), new(35, 929, 0),
        new(60, 1054, 0), new(124, 1167, 0), new(194, 1274, 0), new(135, 1388, 0), new(6, 1392, 0),
        new(-118, 1420, 0), new(-173, 1535, 0), new(-113, 1649, 0), new(-22, 1741, 0), new(-6, 1870, 0),

        // Coral lagoon
        new(-6, 2024, 0), new(-38, 2157, 0), new(-149, 2235, 0), new(-141, 2369, 0), new(-7, 2398, 0),
        new(129, 2406, 0), new(199, 2521, 0), new(197, 2656, 0), new(172, 2790, 0), new(72, 2882, 0),
        new(-65, 2897, 0), new(-171, 2982, 0), new(-181, 3119, 0), new(-159, 3255, 0), new(-95, 3374, 0),
        new(39, 3394, 0), new(168, 3435, 0), new(160, 3570, 0), new(49, 3650, 0), new(0, 3786, 0),

        // Amber canyon
        new(0, 3952, 0), new(32, 4093, 0), new(157, 4165, 0), new(138, 4306, 0), new(-4, 4302, 0),
        new(-145, 4326, 0), new(-176, 4465, 0), new(-53, 4535, 0), new(91, 4541, 0), new(196, 4640, 0),
        new(156, 4779, 0), new(50, 4875, 0), new(-53, 4974, 0), new(-129, 5095, 0), new(-170, 5233, 0),
        new(-98, 5358, 0), new(46, 5370, 0), new(152, 5465, 0), new(57, 5572, 0), new(4, 5704, 0),

        // Frost peaks
        new(-4, 5878, 0), new(-35, 6010, 0), new(-142, 6096, 0), new(-141, 6232, 0), new(-15, 6281, 0),
        new(104, 6347, 0), new(154, 6471, 0), new(173, 6608, 0), new(137, 6737, 0), new(8, 6779, 0),
        new(-128, 6790, 0), new(-180, 6914, 0), new(-102, 7023, 0), new(31, 7056, 0), new(157, 7105, 0),
        new(177, 7239, 0), new(70, 7321, 0), new(-60, 7359, 0), new(-58, 7494, 0), new(-2, 7628, 0),

        // Mushroom forest
        new(-2, 7790, 0), new(46, 7914, 0), new(155, 7989, 0), new(159, 8124, 0), new(29, 8150, 0),
        new(-104, 8164, 0), new(-170, 8281, 0), new(-175, 8412, 0), new(-154, 8544, 0), new(-51, 8627, 0),
        new(81, 8621, 0), new(184, 8705, 0), new(161, 8834, 0), new(99, 8954, 0), new(36, 9071, 0),
        new(-66, 9153, 0), new(-177, 9224, 0), new(-142, 9350, 0), new(-30, 9420, 0), new(2, 9548, 0),

        // Crystal citadel
        new(2, 9712, 0), new(-36, 9844, 0), new(-157, 9910, 0), new(-176, 10046, 0), new(-52, 10100, 0),
        new(83, 10071, 0), new(196, 10151, 0), new(153, 10283, 0), new(60, 10382, 0), new(2, 10503, 0),
        new(-3, 10640, 0), new(-48, 10767, 0), new(-160, 10842, 0), new(-144, 10976, 0), new(-10, 11000, 0),
        new(125, 11007, 0), new(199, 11120, 0), new(143, 11243, 0), new(37, 11330, 0), new(2, 11466, 0),
    ];

    /// <summary>
    /// Hands out the array itself, not a copy, so a caller that wrote to it would move the points.
    /// </summary>
    public Vector3[] GetLevelPositions() => levelPositions;
}
