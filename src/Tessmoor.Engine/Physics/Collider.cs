namespace Tessmoor.Engine;

/// <summary>A component that is told when the collider on its node begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}

/// <summary>A flat shape in the world, for presses, contacts and overlap tests. Its size is in the node's own units.</summary>
public sealed class Collider(Vector2 size) : Component
{
    static readonly List<Collider> running = [];

    readonly List<Collider> touching = [];

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; }

    /// <summary>Presses count only in the ellipse inside the box.</summary>
    public bool IsRound { get; set; }

    /// <summary>The upright box around it, of no depth, at its node's z.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Rect.Around(Offset, Size).Transformed(Node.FlatMatrix);
            return new Bounds(box.Center.AtDepth(Node.Position.Z), box.Size.AtDepth());
        }
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Node.FlatMatrix, out var toLocal))
            return false;

        var reach = Vector2.Abs(Vector2.Transform(worldPoint, toLocal) - Offset) / (Size / 2);
        return IsRound ? reach.Length() <= 1 : reach is { X: <= 1, Y: <= 1 };
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        touching.Clear();
    }

    // Contacts ignore depth.
    protected override void FixedUpdate()
    {
        if (Node.Get<IContactListener>() is not { } listener)
            return;

        var own = Bounds.Flat;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!touching[i].IsRunning || !own.Overlaps(touching[i].Bounds.Flat))
                touching.RemoveAt(i);
        }

        // All are found before any is reported, since a listener may switch colliders off.
        var known = touching.Count;
        foreach (var other in running)
        {
            if (other != this && own.Overlaps(other.Bounds.Flat) && !touching.Contains(other))
                touching.Add(other);
        }

        for (var i = known; i < touching.Count; i++)
        {
            if (touching[i].IsRunning)
                listener.OnContact(touching[i]);
        }
    }
}
