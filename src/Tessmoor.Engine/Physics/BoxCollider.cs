namespace Tessmoor.Engine;

/// <summary>A box in space that rays can hit. Its size is in the node's own units, and it may have no depth.</summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> running = [];

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Marks a box that only senses. Rays hit it all the same.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest enabled box along a ray, or null.</summary>
    public static BoxCollider? Cast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        BoxCollider? nearest = null;
        foreach (var box in running)
        {
            if (box.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (box, distance);
        }

        return nearest;
    }

    /// <summary>How far along a ray it meets this box, or null when it misses.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (Node.WorldScale is { X: 0 } or { Y: 0 } or { Z: 0 })
            return null;

        var origin = Node.ToLocal(ray.Origin);
        var direction = Node.ToLocal(ray.Origin + ray.Direction) - origin;
        var box = new Bounds(Center - origin, Size);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to an axis the division gives infinities, which shut the ray out or let it by as they should.
            var (a, b) = (box.Min[axis] / direction[axis], box.Max[axis] / direction[axis]);
            enter = float.MaxNumber(enter, MathF.Min(a, b));
            leave = float.MinNumber(leave, MathF.Max(a, b));
        }

        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
