namespace Tessmoor.Engine;

// Where a node is. x runs right, y up, and z away from the viewer.
public partial class Node
{
    Matrix4x4 localToWorld;

    // A stale node has only stale nodes below it, which lets Invalidate stop early.
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => Offset + Origin.AtDepth();
        set => Offset = value - Origin.AtDepth();
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The position in the world; on a screen canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The turn in the plane of the screen: degrees from -180 to 180, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => Vector3.Transform(Vector3.UnitX, LocalRotation).Flat().Angle();
        set => LocalRotation = Rotations.FromEuler(0, 0, value);
    }

    public float LocalZ
    {
        get => Offset.Z;
        set => Offset = Offset with { Z = value };
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>From local points to the world as the camera sees it, without depth.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The position measured from <see cref="Origin"/>.</summary>
    private protected Vector3 Offset { get; set => Change(ref field, value); }

    /// <summary>The point of the parent from which the node's position is kept.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var fromNode = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Vectors.Unscale(Vector3.Transform(fromNode, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private protected void Refresh()
    {
        if (!isStale)
            return;

        Parent?.Refresh();
        isStale = false;
        OnRefresh();
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        if (Parent is not null)
            localToWorld *= Parent.localToWorld;
    }

    /// <summary>Works out what else depends on the parent's placement.</summary>
    private protected virtual void OnRefresh() { }

    void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
