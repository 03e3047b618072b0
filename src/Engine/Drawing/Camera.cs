namespace PrismDrift.Engine;

/// <summary>A flat view of the world, centred on its origin. The camera that was enabled last is the stage's.</summary>
public sealed class Camera : Component
{
    float? size;

    /// <summary>Half the height of the view in world units. Until it is set, a unit is <see cref="Stage.PixelsPerUnit"/> pixels.</summary>
    public float OrthographicSize
    {
        get => size ?? Stage.ScreenSize.Y / 2 / Stage.PixelsPerUnit;
        set
        {
            size = value;
            Stage.FitCanvases();
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => Stage.ScreenSize.X / Stage.ScreenSize.Y;

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 ViewSize => Stage.ScreenSize / Zoom;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateScale(Zoom) with { Translation = Stage.ScreenSize / 2 };

    float Zoom => Stage.ScreenSize.Y / 2 / OrthographicSize;

    public Vector2 WorldToScreen(Vector3 world) => world.XY() * Zoom + Stage.ScreenSize / 2;

    public Vector3 ScreenToWorld(Vector2 screen) => new((screen - Stage.ScreenSize / 2) / Zoom, 0);

    /// <summary>The nearest touch box at a screen position.</summary>
    public TouchBox? Raycast(Vector2 screen)
    {
        var world = ScreenToWorld(screen);
        TouchBox? nearest = null;
        foreach (var box in Stage.TouchBoxes)
        {
            if (box.Contains(world) && (nearest == null || box.Node.Position.Z < nearest.Node.Position.Z))
                nearest = box;
        }

        return nearest;
    }

    protected override void OnEnable()
    {
        Stage.Cameras.Add(this);
        Stage.FitCanvases();
    }

    protected override void OnDisable()
    {
        Stage.Cameras.Remove(this);
        Stage.FitCanvases();
    }
}
