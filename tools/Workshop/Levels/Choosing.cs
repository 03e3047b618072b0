namespace PrismDrift.Workshop;

static class Choosing
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static List<T> Shuffled<T>(this Random random, IEnumerable<T> items) => [.. items.OrderBy(_ => random.Next())];

    /// <summary>
    /// Goes round a list, so that everything gets its turn. Each round starts one further on, which keeps two lists from
    /// falling into step.
    /// </summary>
    public static T InTurn<T>(this IReadOnlyList<T> items, int turn) =>
        items[(turn + (items.Count > 2 ? turn / items.Count : 0)) % items.Count];
}
