namespace Norvo;

public static class Finder
{
    static readonly Size[] Neighbours = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    /// <summary>Flood-fills a square grid: the items joined to the start through items that match it.</summary>
    /// <param name="comparison">Given an item and the start item.</param>
    public static List<T> GetLink<T>(Point startPoint, Func<Point, T?> lookup, Func<T, T, bool> comparison) where T : class
    {
        List<T> linked = [];
        if (lookup(startPoint) is not { } start)
            return linked;

        var found = new Dictionary<T, Point> { [start] = startPoint };
        var open = new Stack<T>([start]);
        while (open.TryPop(out var item))
        {
            if (!comparison(item, start))
                continue;

            linked.Add(item);
            foreach (var offset in Neighbours)
            {
                var point = found[item] + offset;
                if (lookup(point) is { } neighbour && found.TryAdd(neighbour, point))
                    open.Push(neighbour);
            }
        }

        return linked;
    }
}
