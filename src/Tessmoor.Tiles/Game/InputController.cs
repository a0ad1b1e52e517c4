namespace Tessmoor;

/// <summary>Publishes the pointer to the board and the map.</summary>
[StaticUnload]
public sealed class InputController : Component
{
    InputAction? mousePositionAction;

    public static InputActions? InputActionsAsset { get; private set; }
    public static InputAction? ClickAction { get; private set; }
    public static InputAction? ScrollAction { get; private set; }

    /// <summary>In screen pixels.</summary>
    public static Vector2 MousePosition { get; private set; }

    public required InputActions InputActions { get; init; }

    // Ahead of all that read the position, or a touch would be taken for where the last one was.
    protected override int ExecutionOrder => -100;

    protected override void OnCreate()
    {
        InputActionsAsset = InputActions;
        mousePositionAction = InputActions.Find("Point");
        mousePositionAction?.Enable();
        ClickAction = InputActions.Find("Click");
        ClickAction?.Enable();
        ScrollAction = InputActions.Find("Scroll");
        ScrollAction?.Enable();
        Update();
    }

    protected override void Update() => MousePosition = mousePositionAction?.Position ?? default;

    protected override void OnDestroy() => UnloadStatic();

    static void UnloadStatic() =>
        (InputActionsAsset, ClickAction, ScrollAction, MousePosition) = (null, null, null, default);
}
