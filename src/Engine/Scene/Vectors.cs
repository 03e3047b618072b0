namespace PrismDrift.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The unit vector at an angle counter-clockwise from the right.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>Degrees counter-clockwise from the right, -180 to 180.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var turn = FromAngle(degrees);
        return new Vector2(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }
}
