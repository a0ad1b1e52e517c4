namespace Tessmoor.Engine;

/// <summary>The game's one source of chance, so that a run can be repeated from its seed. Main thread only.</summary>
public static class Rng
{
    static Random source = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InUnitCircle => Vectors.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vectors.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).AtDepth(z);
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From min up to max - 1; min when that leaves nothing.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
