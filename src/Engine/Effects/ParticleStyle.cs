namespace PrismDrift.Engine;

/// <summary>A range from which each particle draws a value. Written as one number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>One kind of particle in an effect. Measures are pixels, seconds and degrees counter-clockwise from the right.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>How many there are; in a loop, how many at once.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Whether each is born again after its life, for as long as the emitter plays.</summary>
    public bool Loops { get; init; }

    public Interval Delay { get; init; }
    public Interval Life { get; init; } = 0.5f;

    /// <summary>The middle of the place of birth.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The width and height of the place of birth.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is at birth.</summary>
    public Interval Radius { get; init; }

    /// <summary>The particles are spread evenly over this range, each a little out of its place.</summary>
    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; }

    /// <summary>The rate at which the air takes its speed: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Pixels per second squared, downward.</summary>
    public float Gravity { get; init; }

    /// <summary>Its width, before <see cref="Growth"/>.</summary>
    public Interval Size { get; init; } = 16;

    /// <summary>The share of its size at birth and at death.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Ease GrowthEase { get; init; }
    public Interval Angle { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Whether <see cref="Angle"/> counts from the way it is moving.</summary>
    public bool FacesItsWay { get; init; }

    /// <summary>The particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>When given, the colour at death.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Whether the emitter's colour applies to it; the emitter's opacity always does.</summary>
    public bool IsTinted { get; init; } = true;

    /// <summary>The share of its life over which it appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }
}
