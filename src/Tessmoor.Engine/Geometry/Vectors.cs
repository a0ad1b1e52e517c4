namespace Tessmoor.Engine;

/// <summary>Steps between space and the plane of the screen.</summary>
public static class Vectors
{
    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 AtDepth(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at a length of 1, or zero when it is too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The direction in degrees, from -180 to 180, counter-clockwise from the right.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>Divides axis by axis; an axis scaled to nothing gives 0, not infinity.</summary>
    internal static Vector3 Unscale(Vector3 vector, Vector3 scale) => new(
        scale.X == 0 ? 0 : vector.X / scale.X,
        scale.Y == 0 ? 0 : vector.Y / scale.Y,
        scale.Z == 0 ? 0 : vector.Z / scale.Z);
}
