namespace PrismDrift.Engine;

/// <summary>
/// Particles about a node, drawn style by style. Where each one is follows from a seed and the time since
/// <see cref="Play"/>, so nothing is simulated or stored, and an effect that is not drawn costs nothing.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Drawable
{
    double startTime;
    uint seed;

    public ParticleStyle[] Styles { get; set; } = styles;

    /// <summary>Whether it starts afresh whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        startTime = Stage.Time;
        seed = (uint)Stage.DecorRandom.Next();
    }

    /// <summary>Takes every particle away at once.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void Draw(Painter painter, Color color)
    {
        for (int i = 0; IsPlaying && i < Styles.Length; i++)
            DrawStyle(painter, Styles[i], seed + (uint)i * 7919, color);
    }

    static Speck? Pose(ParticleStyle style, int index, uint seed, double time, Color tint)
    {
        float period = style.Life.Max + style.Delay.Max;
        if (style.Loops)
        {
            // The births are spread over the period, and the loop is in full swing from its first frame.
            time += period * (index * 0.618034 % 1);
            seed += (uint)(time / period) * 104729;
            time %= period;
        }

        var dice = new Dice(seed + (uint)index * 15485863);
        float age = (float)time - style.Delay.At(dice.Roll());
        float share = age / style.Life.At(dice.Roll());
        if (share is < 0 or >= 1)
            return null;

        var direction = Vectors.FromAngle(style.Direction.At((index + dice.Roll()) / style.Count));
        float speed = style.Speed.At(dice.Roll());
        float speedLeft = MathF.Exp(-style.Drag * age);
        float travel = style.Radius.At(dice.Roll()) + speed * (style.Drag > 0 ? (1 - speedLeft) / style.Drag : age);
        var birthplace = style.Offset + style.Area * new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f);
        var position = birthplace + direction * travel - Vector2.UnitY * (style.Gravity * age * age / 2);

        float rotation = style.Angle.At(dice.Roll()) + style.Spin.At(dice.Roll()) * age;
        if (style.FacesItsWay)
            rotation += (direction * Math.Max(speed * speedLeft, 0.01f) - Vector2.UnitY * (style.Gravity * age)).Angle();

        float size = style.Size.At(dice.Roll()) * float.Lerp(style.Growth.From, style.Growth.To, style.GrowthEase.At(share));
        return new Speck(position, size, rotation, ColorAt(style, index, share) * tint);
    }

    static Color ColorAt(ParticleStyle style, int index, float share)
    {
        var color = style.Colors[index % style.Colors.Length];
        if (style.EndColor is { } end)
            color = Color.Lerp(color, end, share);
        if (share < style.FadeIn)
            color = color.Faded(share / style.FadeIn);
        return 1 - share < style.FadeOut ? color.Faded((1 - share) / style.FadeOut) : color;
    }

    void DrawStyle(Painter painter, ParticleStyle style, uint styleSeed, Color color)
    {
        var tint = style.IsTinted ? color : Color.White.Faded(color.A);
        Span<Speck> specks = stackalloc Speck[style.Count];
        int count = 0;
        for (int i = 0; i < style.Count; i++)
        {
            if (Pose(style, i, styleSeed, Stage.Time - startTime, tint) is { } speck)
                specks[count++] = speck;
        }

        painter.DrawSpecks(Stage.Assets.Sprites[style.Sprite], specks[..count], style.IsAdditive || IsAdditive);
    }

    /// <summary>The same numbers from 0 to 1 for the same seed.</summary>
    struct Dice(uint state)
    {
        public float Roll()
        {
            uint bits = state += 0x9e3779b9;
            bits = (bits ^ bits >> 16) * 0x21f0aaad;
            bits = (bits ^ bits >> 15) * 0x735a2d97;
            return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
        }
    }
}
