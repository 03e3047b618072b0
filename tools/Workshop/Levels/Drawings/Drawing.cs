using PrismDrift.Board;

namespace PrismDrift.Workshop;

/// <summary>A board, or part of one, drawn by hand.</summary>
sealed record Drawing(string Name, BubbleData[] Bubbles, int[] StartColors)
{
    public int Height => Bubbles[^1].y + 1;

    /// <summary>A level with animals is about freeing them.</summary>
    public MissionType Mission =>
        Enum.GetValues<MissionType>().LastOrDefault(
            mission => mission != MissionType.AllClear && Bubbles.Any(bubble => bubble.t == mission.Animal()));
}
