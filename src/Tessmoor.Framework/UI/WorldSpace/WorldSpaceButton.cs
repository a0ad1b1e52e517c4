namespace Tessmoor;

/// <summary>Lets the button on its node be hit through the box collider there, by <see cref="WorldSpaceRaycaster"/>.</summary>
public sealed class WorldSpaceButton : Component
{
    const float Reach = 100;

    Button button = null!;
    BoxCollider boxCollider = null!;

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        button = Node.Require<Button>();
        boxCollider = Node.Require<BoxCollider>();
        IsInitialized = true;
    }

    /// <summary>For a layout to call: makes the collider a trigger that covers the button's rectangle.</summary>
    public void FitCollider()
    {
        EnsureInitialized();
        var area = ((RectNode)Node).Rect;
        (boxCollider.Center, boxCollider.Size, boxCollider.IsTrigger) = (area.Center.AtDepth(), area.Size.AtDepth(1), true);
    }

    public bool Raycast(Ray ray) => boxCollider.DistanceAlong(ray) <= Reach;

    /// <summary>A whole click.</summary>
    public void Press() => button.ClickButton();

    public void Press(PointerEvent pointer) => button.Handle(PointerAction.Down, pointer);

    public void Release(PointerEvent pointer)
    {
        button.Handle(PointerAction.Up, pointer);
        button.Handle(PointerAction.Click, pointer);
    }

    public void AddOnClickListener(Action callback)
    {
        EnsureInitialized();
        button.Clicked += callback;
    }

    public void RemoveOnClickListener(Action callback)
    {
        EnsureInitialized();
        button.Clicked -= callback;
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnEnable() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void OnDisable() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);

    void EnsureInitialized()
    {
        if (!IsInitialized)
            Init();
    }
}
