namespace Tessmoor.Engine;

/// <summary>The pointer under a name. It reports nothing until it is enabled.</summary>
public sealed class InputAction(string name)
{
    public string Name => name;
    public bool IsEnabled { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position => IsEnabled ? Pointer.Position : default;

    public bool WasPressed => IsEnabled && Pointer.WasPressed;
    public bool WasReleased => IsEnabled && Pointer.WasReleased;
    public bool IsHeld => IsEnabled && Pointer.IsHeld;

    /// <summary>Notches upwards in this frame.</summary>
    public float Wheel => IsEnabled ? Pointer.Wheel : 0;

    public void Enable() => IsEnabled = true;
}

/// <summary>The actions "Point" and "Click", both fed by the mouse and by touch, and "Scroll", fed by the mouse wheel.</summary>
public sealed class InputActions
{
    readonly InputAction[] actions = [new("Point"), new("Click"), new("Scroll")];

    public InputAction? Find(string name) => Array.Find(actions, action => action.Name == name);
}
