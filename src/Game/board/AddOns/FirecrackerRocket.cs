namespace PrismDrift.Board;

/// <summary>The look of both kinds of firecracker: a rocket on a plate, which flies off the way its node points up.</summary>
[Template("Firecracker")]
public sealed class FirecrackerRocket : NRRecycleItem
{
    public const string Idle = "idle", Launch = "play";

    // In step with the pops along its way: the first after 0.2 s, then a cell every 0.035 s.
    const float WindUpSeconds = 0.17f, Speed = 28, LaunchSeconds = 1;
    const float SwaySeconds = 1.2f;

    static readonly Vector2 fuse = new(0, -26);
    static readonly ParticleStyle[] wakeLook = RocketLooks.Wake(WindUpSeconds, Speed * Stage.PixelsPerUnit, LaunchSeconds);

    SpriteRenderer plate = null!;
    Node rocket = null!, exhaust = null!, wake = null!;

    /// <summary>The kind that turns with every move stands on a cog wheel.</summary>
    public void SetPlate(bool isTurning) =>
        plate.Sprite = SpriteManager.GetSprite(isTurning ? "firecracker_turntable" : "firecracker_plate");

    protected override void Build()
    {
        plate = FieldParts.Picture(Node, "firecracker_plate").Get<SpriteRenderer>()!;
        rocket = FieldParts.Picture(Node, "firecracker_rocket", depth: -0.05f);
        rocket.Child("Fuse").Add(new ParticleEmitter(IdleLooks.FuseSparks(fuse, direction: (220, 320))));
        exhaust = rocket.Child("Exhaust", active: false).At(0, fuse.Y / Stage.PixelsPerUnit);
        exhaust.Depth = 0.01f;
        exhaust.Add(new Trail("p_glow") { Color = Hues.Amber.Faded(0.7f) });
        exhaust.Add(new ParticleEmitter(RocketLooks.Exhaust));
        wake = Node.Child("Wake", active: false).Add(new ParticleEmitter(wakeLook)).Node;
        Node.Add<Animator>().Define(Idle, SwaySeconds, Sway, loops: true).Define(Launch, LaunchSeconds, Fly);
    }

    void Sway(float time)
    {
        plate.Node.Opacity = 1;
        ShowFire(false);
        rocket.At(0, 0).SetScale(1).Rotation = 4 * float.SinPi(2 * time / SwaySeconds);
    }

    void Fly(float time)
    {
        var windUp = Math.Min(time / WindUpSeconds, 1);
        plate.Node.Opacity = 1 - windUp;
        ShowFire(true);
        rocket.At(0, windUp < 1 ? -0.2f * float.SinPi(windUp) : (time - WindUpSeconds) * Speed);
        rocket.SetScale(1 + 0.4f * windUp).Rotation = 0;
    }

    void ShowFire(bool isShown)
    {
        exhaust.SetActive(isShown);
        wake.SetActive(isShown);
    }
}
