namespace Tessmoor.Puzzles;

/// <summary>Keeps a selected node under the finger, held where it was grabbed and inside the play area.</summary>
public sealed class Grip : Component
{
    Vector2 offset;

    public event Action? Selected;
    public event Action? Deselected;

    public bool IsSelected { get; private set; }

    public void Select(Vector2 finger)
    {
        Node.StopMoving();
        offset = Node.Position.Flat() - finger;
        IsSelected = true;
        Selected?.Invoke();
    }

    public void Follow(Vector2 finger)
    {
        if (!IsSelected)
            return;

        var box = Node.Require<Collider>().Bounds.Flat;
        var here = Node.Position.Flat();
        var (lowest, highest) = (here + Stage.PlayArea.Min - box.Min, here + Stage.PlayArea.Max - box.Max);
        var place = Vector2.Clamp(finger + offset, lowest, highest);

        // Set locally and without z, which the drop test compares exactly.
        Node.LocalPosition = (Node.Parent?.ToLocal(place.AtDepth()).Flat() ?? place).AtDepth(Node.LocalZ);
    }

    public void Deselect()
    {
        if (!IsSelected)
            return;

        IsSelected = false;
        Deselected?.Invoke();
    }

    protected override void OnDisable() => IsSelected = false;
}
