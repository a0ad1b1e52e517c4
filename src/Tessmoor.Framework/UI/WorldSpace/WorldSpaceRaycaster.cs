namespace Tessmoor;

/// <summary>Passes the pointer input that it is given to the world-space button nearest to the camera.</summary>
[StaticUnload]
public static class WorldSpaceRaycaster
{
    static readonly List<WorldSpaceButton> buttons = [];
    static WorldSpaceButton? pressedButton;

    public static void AddWorldSpaceButton(WorldSpaceButton button)
    {
        if (!buttons.Contains(button))
            buttons.Add(button);
    }

    public static void RemoveWorldSpaceButton(WorldSpaceButton button)
    {
        buttons.Remove(button);
        if (pressedButton == button)
            pressedButton = null;
    }

    /// <summary>Clicks the button under a point of the screen, and answers whether there was one.</summary>
    public static bool Raycast(Vector2 screenPoint)
    {
        var button = pressedButton = ButtonAt(screenPoint);
        button?.Press();
        return button is not null;
    }

    /// <summary>Holds down the button under the pointer until <see cref="OnPointerUp"/>; false when there is none.</summary>
    public static bool Raycast(PointerEvent pointer)
    {
        var button = pressedButton = ButtonAt(pointer.Position);
        button?.Press(pointer);
        return button is not null;
    }

    public static void OnPointerUp(PointerEvent pointer)
    {
        pressedButton?.Release(pointer);
        pressedButton = null;
    }

    public static void UnloadStatic()
    {
        buttons.Clear();
        pressedButton = null;
    }

    static WorldSpaceButton? ButtonAt(Vector2 screenPoint)
    {
        if (buttons.Count == 0)
            return null;

        var (ray, eye) = (Camera.Main.ScreenToRay(screenPoint), Camera.Main.Node.Position);
        return buttons.Where(button => button.Raycast(ray)).MinBy(button => Vector3.DistanceSquared(button.Node.Position, eye));
    }
}
