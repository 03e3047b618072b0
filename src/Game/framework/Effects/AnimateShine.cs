namespace Norvo;

/// <summary>Turns its node slowly and for ever.</summary>
public sealed class AnimateShine : Component, IUpdatable
{
    /// <summary>Degrees a second.</summary>
    public float animateSec { get; set; } = 8;

    public void Update() => Node.Rotation = (Node.Rotation + animateSec * Stage.DeltaTime) % 360;
}
