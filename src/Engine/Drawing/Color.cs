using SkiaSharp;

namespace PrismDrift.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>White with no opacity, to which a picture fades without darkening.</summary>
    public static Color Invisible => new(1, 1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a number such as 0xffc61f.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff) with { A = alpha };

    public static Color Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>The same colour with a share of its opacity.</summary>
    public Color Faded(float share) => this with { A = A * share };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
