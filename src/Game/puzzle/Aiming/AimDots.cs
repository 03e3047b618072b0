using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>The dotted line that shows where a shot will go.</summary>
public sealed class AimDots
{
    const float Spacing = 2f / 3;

    static readonly string[] normalSpriteNames =
        ["direction_red", "direction_green", "direction_blue", "direction_orange", "direction_pink", "direction_sky"];

    readonly Aim aim;
    readonly SpriteRenderer[] directions;
    int directionCount;

    /// <param name="count">How many dots there are, which limits how far the line reaches.</param>
    public AimDots(Aim aim, Node parent, int count)
    {
        this.aim = aim;
        directions = [.. Enumerable.Range(0, count).Select(_ => parent.Child("direction", active: false).Add<SpriteRenderer>())];
    }

    public bool IsVisible => directions[0].Node.IsActive;

    public IEnumerable<SpriteRenderer> Shown => directions.TakeWhile(dot => dot.Node.IsActive);

    /// <summary>Lays the dots along the aim, without showing or hiding any.</summary>
    public void Place(Bubble shooter)
    {
        var placed = 0;
        foreach (var point in Trace(shooter).Take(directions.Length))
            directions[placed++].Node.Position = point;

        // The last one would touch what stops the line.
        directionCount = Math.Max(placed - 1, 0);
    }

    /// <summary>Shows the dots that were placed, in the look of <paramref name="_shooter"/>, or hides them all.</summary>
    public void DirectionActive(bool isActive, Bubble? _shooter = null)
    {
        var sprite = _shooter is null ? null : SpriteManager.GetSprite(SpriteName(_shooter.bubbleInfo));
        for (var i = 0; i < directions.Length; i++)
        {
            directions[i].Sprite = sprite ?? directions[i].Sprite;
            directions[i].Node.SetActive(isActive && i < directionCount);
        }
    }

    static string SpriteName(BubbleData shooter) => shooter.t switch
    {
        BubbleType.Normal => normalSpriteNames[shooter.c],
        BubbleType.Firecracker => "direction_firecracker",
        BubbleType.Bomb => "direction_bomb",
        BubbleType.LineBurster => "direction_lineburster",
        BubbleType.Rainbow => "direction_rainbow",
        _ => "direction",
    };

    IEnumerable<Vector3> Trace(Bubble shooter)
    {
        var isFirecracker = shooter.Type == BubbleType.Firecracker;
        var top = aim.Ceiling + aim.Rules.Grid.Geometry.SizeY;
        var (point, step) = (shooter.Node.Position - Vector3.UnitZ, aim.shooterDirection * Spacing);
        while (point + step is var next && next.Y <= top)
        {
            var wall = aim.WallCrossing(point, next);
            if (isFirecracker ? wall is not null || aim.StopsFirecracker(point, next) : aim.IsCollidingBubble(point, next))
                yield break;
            if (wall is not null)
                step.X = -step.X;
            yield return point = wall ?? next;
            if (wall is not null && !aim.LeapsOffWalls && aim.IsCollidingBubble(point, next))
                yield break;
        }
    }
}
