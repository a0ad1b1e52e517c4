/*
 * Spans a box between two corner points, multiplies and divides it axis by axis, and draws points
 * from within it.
 */
namespace Tessmoor;

/// <summary>The box between two points.</summary>
public sealed record DuoVector3(Vector3 FirstValue, Vector3 SecondValue) : Duo<Vector3>(FirstValue, SecondValue)
{
    public DuoVector3(Vector3 value) : this(value, value) { }

    public static DuoVector3 One => new(Vector3.One);
    public static DuoVector3 Zero => new(Vector3.Zero);

    public static DuoVector3 operator *(DuoVector3 a, DuoVector3 b) =>
        new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);

    /// <summary>
    /// A single zero among the six divisor components throws, and no result is made.
    /// </summary>
    public static DuoVector3 operator /(DuoVector3 a, DuoVector3 b) =>
        new(DivideAxes(a.FirstValue, b.FirstValue), DivideAxes(a.SecondValue, b.SecondValue));

    /// <summary>Each axis is drawn on its own.</summary>
    public Vector3 Random() => Vector3.Lerp(FirstValue, SecondValue, new Vector3(Rng.Value, Rng.Value, Rng.Value));

    /// <summary>
    /// Without this override the record would print its property names.
    /// </summary>
    public override string ToString() => $"[{Print(FirstValue)}, {Print(SecondValue)}]";

    /// <summary>
    /// Goes axis by axis so that Divide can check each component for zero.
    /// </summary>
    static Vector3 DivideAxes(Vector3 a, Vector3 b) => new(Divide(a.X, b.X), Divide(a.Y, b.Y), Divide(a.Z, b.Z));

    static string Print(Vector3 point) => $"({Format(point.X)}, {Format(point.Y)}, {Format(point.Z)})";
}
