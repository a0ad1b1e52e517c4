namespace Tessmoor;

/// <summary>Points on Bézier curves. A t outside 0 to 1 gives the nearer end.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) => Blend(Blend(a, b, t), Blend(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Blend(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>Halfway between the chord and the control polygon, which bound the true length.</summary>
    public static float AproximateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        (Vector3.Distance(p0, p3) + Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3)) / 2;

    /// <summary>Takes the first four points.</summary>
    public static float AproximateLength(Vector3[] points) => AproximateLength(points[0], points[1], points[2], points[3]);

    static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Math.Clamp(t, 0, 1));
}
