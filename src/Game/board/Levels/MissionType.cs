namespace PrismDrift.Board;

/// <summary>The goal of a level: to clear every colour bubble, or to free every animal of one kind.</summary>
public enum MissionType
{
    AllClear,
    Penguin,
    Pig,
    Tiger,
    Bear,
}

public static class MissionTypeExtensions
{
    public static bool IsRescue(this MissionType mission) => mission is >= MissionType.Penguin and <= MissionType.Bear;

    /// <summary>The bubble that an animal mission asks for.</summary>
    public static BubbleType Animal(this MissionType mission) => BubbleType.Penguin + (mission - MissionType.Penguin);
}
