namespace Tessmoor.Engine;

/// <summary>Rotations as angles in degrees, applied about z, then x, then y. A positive z turns counter-clockwise.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Straight up or down, y and z turn about the same axis; y takes all of it.
        return MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(ToDegrees(x), ToDegrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(ToDegrees(x), ToDegrees(MathF.Atan2(m.M31, m.M33)), ToDegrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation that turns +z onto a direction and keeps +y as far up as it can.</summary>
    public static Quaternion LookingAlong(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The smallest rotation that turns +z onto a direction; straight back, it is half a turn about y.</summary>
    public static Quaternion ShortestOnto(Vector3 direction)
    {
        var unit = direction.Direction();
        return unit.Z < -0.999999f
            ? new Quaternion(Vector3.UnitY, 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, unit), 1 + unit.Z));
    }

    // Rounding noise just below 0 must not read as 359.99.
    static float ToDegrees(float radians) => radians < -1e-5f
        ? float.RadiansToDegrees(radians) + 360
        : MathF.Max(0, float.RadiansToDegrees(radians));
}
