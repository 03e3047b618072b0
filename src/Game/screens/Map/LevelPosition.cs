namespace PrismDrift.Screens;

/// <summary>
/// Where the level buttons of one cycle of six episodes stand, relative to the map's level root. The roads in the map
/// pictures are drawn through these points, so neither can move without the other.
/// </summary>
public sealed class LevelPosition
{
    readonly Vector3[] levelPositions =
    [
        // Meadow isles
        new(-1, 125, 0), new(82, 256, 0), new(196, 358, 0), new(159, 475, 0), new(40, 514, 0),
        new(-84, 539, 0), new(-175, 626, 0), new(-138, 745, 0), new(-43, 825, 0), new(34, 921, 0),
        new(55, 1044, 0), new(104, 1157, 0), new(169, 1261, 0), new(124, 1375, 0), new(3, 1399, 0),
        new(-118, 1433, 0), new(-164, 1549, 0), new(-105, 1656, 0), new(-20, 1745, 0), new(-6, 1870, 0),

        // Coral lagoon
        new(-6, 2024, 0), new(-43, 2147, 0), new(-142, 2231, 0), new(-163, 2359, 0), new(-46, 2413, 0),
        new(82, 2397, 0), new(193, 2466, 0), new(160, 2591, 0), new(61, 2675, 0), new(-30, 2767, 0),
        new(-62, 2891, 0), new(-68, 3023, 0), new(-139, 3130, 0), new(-136, 3259, 0), new(-19, 3316, 0),
        new(110, 3339, 0), new(181, 3448, 0), new(113, 3558, 0), new(24, 3657, 0), new(0, 3786, 0),

        // Amber canyon
        new(0, 3952, 0), new(33, 4078, 0), new(134, 4160, 0), new(163, 4286, 0), new(65, 4368, 0),
        new(-66, 4366, 0), new(-176, 4432, 0), new(-144, 4556, 0), new(-58, 4653, 0), new(11, 4760, 0),
        new(30, 4887, 0), new(-2, 5013, 0), new(-104, 5092, 0), new(-146, 5213, 0), new(-43, 5293, 0),
        new(87, 5287, 0), new(187, 5366, 0), new(123, 5478, 0), new(44, 5584, 0), new(4, 5704, 0),

        // Frost peaks
        new(-4, 5878, 0), new(-22, 6004, 0), new(-122, 6083, 0), new(-178, 6196, 0), new(-108, 6303, 0),
        new(14, 6331, 0), new(138, 6351, 0), new(182, 6469, 0), new(113, 6573, 0), new(75, 6695, 0),
        new(55, 6819, 0), new(105, 6936, 0), new(159, 7049, 0), new(97, 7157, 0), new(-30, 7159, 0),
        new(-154, 7176, 0), new(-175, 7300, 0), new(-83, 7390, 0), new(-26, 7502, 0), new(-2, 7628, 0),

        // Mushroom forest
        new(-2, 7790, 0), new(51, 7908, 0), new(156, 7983, 0), new(181, 8109, 0), new(66, 8163, 0),
        new(-63, 8146, 0), new(-166, 8221, 0), new(-146, 8347, 0), new(-92, 8465, 0), new(-67, 8590, 0),
        new(-58, 8717, 0), new(-18, 8839, 0), new(97, 8895, 0), new(182, 8990, 0), new(135, 9109, 0),
        new(10, 9145, 0), new(-112, 9189, 0), new(-114, 9316, 0), new(-41, 9423, 0), new(2, 9548, 0),

        // Crystal citadel
        new(2, 9712, 0), new(-34, 9841, 0), new(-150, 9908, 0), new(-170, 10041, 0), new(-47, 10089, 0),
        new(88, 10074, 0), new(186, 10163, 0), new(133, 10285, 0), new(49, 10387, 0), new(2, 10511, 0),
        new(-4, 10643, 0), new(-51, 10769, 0), new(-162, 10845, 0), new(-141, 10978, 0), new(-10, 11000, 0),
        new(122, 11006, 0), new(198, 11114, 0), new(148, 11237, 0), new(46, 11322, 0), new(2, 11466, 0),
    ];

    public Vector3[] GetLevelPositions() => levelPositions;
}
