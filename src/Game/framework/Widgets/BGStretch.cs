namespace Norvo;

/// <summary>Enlarges a background that was drawn for the usual screen until it covers one of another shape.</summary>
public sealed class BGStretch(Camera cam, SpriteRenderer bg) : Component
{
    const float ReferenceAspect = 640f / 1136;

    // A camera that is closer than this has been fitted to the width already.
    const float FullSize = 10;

    protected override void Start()
    {
        float ratio = cam.Aspect / ReferenceAspect;
        bg.Node.SetScale(ratio <= 1 ? 1 / ratio : cam.OrthographicSize >= FullSize ? ratio : 1);
    }
}
