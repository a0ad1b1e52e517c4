namespace Tessmoor;

/// <summary>A record that copies some values out of a target and puts them back later.</summary>
public interface ICachedComponent<in T>
{
    void Apply(T target);

    void Cache(T target);
}

/// <summary>The place and size of a rectangle, without its anchors.</summary>
public sealed class CachedRectTransform : ICachedComponent<RectNode>
{
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }
    public Vector2 OffsetMin { get; set; }
    public Vector2 OffsetMax { get; set; }
    public Vector2 Pivot { get; set; }

    public void Apply(RectNode target)
    {
        (target.Pivot, target.OffsetMin, target.OffsetMax) = (Pivot, OffsetMin, OffsetMax);
        (target.AnchoredPosition, target.SizeDelta) = (AnchoredPosition, SizeDelta);
    }

    public void Cache(RectNode target)
    {
        (Pivot, OffsetMin, OffsetMax) = (target.Pivot, target.OffsetMin, target.OffsetMax);
        (AnchoredPosition, SizeDelta) = (target.AnchoredPosition, target.SizeDelta);
    }
}

/// <summary>The shape of a box collider.</summary>
public sealed class CachedBoxCollider : ICachedComponent<BoxCollider>
{
    public bool IsTrigger { get; set; }
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; }

    public void Apply(BoxCollider target) => (target.IsTrigger, target.Center, target.Size) = (IsTrigger, Center, Size);

    public void Cache(BoxCollider target) => (IsTrigger, Center, Size) = (target.IsTrigger, target.Center, target.Size);
}
