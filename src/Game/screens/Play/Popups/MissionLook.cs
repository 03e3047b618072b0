using PrismDrift.Board;

namespace PrismDrift.Screens;

/// <summary>How the popups tell of a mission.</summary>
/// <param name="Animal">The sprite of who is to be saved; null when the board is to be cleared.</param>
sealed record MissionLook(string Text, string? Animal)
{
    public static MissionLook? Of(MissionType mission) => mission switch
    {
        MissionType.AllClear => new("Clear All the Bubbles!", null),
        MissionType.Penguin => new("Save the Penguins!", "b_penguin"),
        MissionType.Pig => new("Save the Pigs!", "b_pig"),
        MissionType.Tiger => new("Save the Tigers!", "b_tiger"),
        MissionType.Bear => new("Save the Bears!", "b_bear"),
        _ => null,
    };
}
