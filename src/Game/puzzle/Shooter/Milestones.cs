namespace PrismDrift.Puzzle;

static class Milestones
{
    /// <summary>Tells the achievements of the highest milestone that a count has reached, if it has reached any.</summary>
    public static void Announce(int count, int[] ascending, Func<int, string> eventName)
    {
        if (ascending.LastOrDefault(milestone => milestone <= count) is > 0 and var reached)
            Runtime.Events.Broadcast(eventName(reached));
    }
}
