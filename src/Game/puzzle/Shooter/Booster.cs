using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>One of the four things that can be loaded into the shooter in place of a bubble.</summary>
sealed record Booster(BubbleType Type, string Item, int UnlockLevel, int[] UseMilestones, Func<int> CountUse)
{
    public static readonly Booster Bomb = new(BubbleType.Bomb, ItemId.Bomb, 9, [2, 5, 10, 20], () => ++UserData.UseBombCount);

    public static readonly Booster LineBurster =
        new(BubbleType.LineBurster, ItemId.LineBurster, 17, [2, 5, 10, 20], () => ++UserData.UseLineBursterCount);

    public static readonly Booster Rainbow =
        new(BubbleType.Rainbow, ItemId.Rainbow, 20, [2, 5, 10, 20], () => ++UserData.UseRainbowCount);

    public static readonly Booster Firecracker =
        new(BubbleType.Firecracker, ItemId.Firecracker, 6, [10, 20, 40, 60], () => ++UserData.UseFirecrackerCount);

    public static readonly IReadOnlyList<Booster> All = [Bomb, LineBurster, Rainbow, Firecracker];

    /// <summary>The booster that a level teaches, and that costs nothing there. The firecracker has its charge instead.</summary>
    public static Booster? FreeOn(int level) =>
        All.FirstOrDefault(booster => booster != Firecracker && booster.UnlockLevel == level);

    public void RecordUse() =>
        Milestones.Announce(CountUse(), UseMilestones, count => $"REQUEST_USE{count}{Item.ToUpperInvariant()}");
}
