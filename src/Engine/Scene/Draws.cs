/*
 * Extends Random with evenly spread draws: a float from a range, or a list item by random index.
 */
namespace PrismDrift.Engine;

public static class Draws
{
    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T Take<T>(this Random random, List<T> items)
    {
        // On an empty list Next(0) gives 0, so the indexer below throws.
        int index = random.Next(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
