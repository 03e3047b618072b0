namespace PrismDrift.Workshop;

/// <summary>How often a soak reached each thing. What it could have reached and did not stands at 0: its blind spots.</summary>
sealed class Reach
{
    const int Columns = 3;

    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public void Add(Reach other)
    {
        foreach (var (what, count) in other.counts)
            Add(what, count);
    }

    public void Add(string what, int count = 1) => counts[what] = counts.GetValueOrDefault(what) + count;

    public override string ToString() => string.Join('\n',
        counts.Select(entry => $"{entry.Value,7} {entry.Key,-33}").Chunk(Columns).Select(row => string.Concat(row).TrimEnd()));
}
