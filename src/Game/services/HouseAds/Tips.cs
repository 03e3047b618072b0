namespace PrismDrift.Services;

public sealed record Tip(string Sprite, string Title, string Text);

/// <summary>What the house ads say.</summary>
public static class Tips
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("icon_firecracker", "Firecracker", "Drop 30 bubbles to charge a Firecracker."),
    ];

    public static Tip Next() => All[0];
}
