namespace Norvo;

/// <summary>Sizes a camera so that a background spans exactly the screen's width.</summary>
public sealed class AspectCamera(Camera cam, SpriteRenderer bg) : Component
{
    protected override void Awake() => cam.OrthographicSize = bg.WorldSize.X / cam.Aspect * 0.5f;
}
