namespace PrismDrift.Engine;

/// <summary>An upright rectangle; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
