namespace Tessmoor;

// Copies of a vector with something changed.
public static partial class CoreExtensions
{
    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };
    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };
    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };
    public static Vector3 SetAll(this Vector3 _, float value) => new(value);
    public static Vector3 AddFloat(this Vector3 vector, float value) => vector + new Vector3(value);
    public static Vector3 AddToX(this Vector3 vector, float value) => vector.SetX(vector.X + value);
    public static Vector3 AddToY(this Vector3 vector, float value) => vector.SetY(vector.Y + value);
    public static Vector3 AddToZ(this Vector3 vector, float value) => vector.SetZ(vector.Z + value);
    public static Vector3 MultX(this Vector3 vector, float value) => vector.SetX(vector.X * value);
    public static Vector3 MultY(this Vector3 vector, float value) => vector.SetY(vector.Y * value);
    public static Vector3 MultZ(this Vector3 vector, float value) => vector.SetZ(vector.Z * value);
    public static Vector3 Mult(this Vector3 vector, Vector3 factors) => vector * factors;
    public static Vector3 Divide(this Vector3 vector, Vector3 divisors) => vector / divisors;

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };
    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };
    public static Vector2 AddFloat(this Vector2 vector, float value) => vector + new Vector2(value);
    public static Vector2 AddToX(this Vector2 vector, float value) => vector.SetX(vector.X + value);
    public static Vector2 AddToY(this Vector2 vector, float value) => vector.SetY(vector.Y + value);
    public static Vector2 MultX(this Vector2 vector, float value) => vector.SetX(vector.X * value);
    public static Vector2 MultY(this Vector2 vector, float value) => vector.SetY(vector.Y * value);

    public static Vector2 Xy(this Vector3 vector) => vector.Flat();
    public static Vector2 Xz(this Vector3 vector) => new(vector.X, vector.Z);
    public static Vector2 Xy(this Vector4 vector) => vector.AsVector2();
    public static Vector3 Xyz(this Vector4 vector) => vector.AsVector3();

    public static Vector2 ToVector2(this float value) => new(value);
    public static Vector2 ToVector2(this int value) => new(value);
    public static Vector3 ToVector3(this float value) => new(value);
    public static Vector3 ToVector3(this int value) => new(value);
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => vector.AtDepth(z);

    /// <summary>The point of the world, at a depth, that lies under a point of the screen.</summary>
    public static Vector3 ToWorldPosition(this Vector3 screenPoint, float z = 0) =>
        Camera.Main.ScreenToWorld(screenPoint.Flat()).AtDepth(z);
}
