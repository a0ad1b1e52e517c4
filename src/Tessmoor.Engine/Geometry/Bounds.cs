namespace Tessmoor.Engine;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The box as the camera sees it, without its depth.</summary>
    public Rect Flat => Rect.Around(Center.Flat(), Size.Flat());

    /// <summary>Tests all three axes; boxes that only touch do overlap.</summary>
    public bool Overlaps(Bounds other) => Flat.Overlaps(other.Flat) && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
