namespace Tessmoor.Engine;

/// <summary>Is clicked by a press and a release on any graphic at or below its node. How it looks is up to others.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    /// <summary>
    /// A press that travels further, in screen pixels, is no click. For a button that is dragged along with a map.
    /// </summary>
    public float MaxTravel { get; set; } = float.MaxValue;

    /// <summary>Clicks the button, if a player could.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            Clicked?.Invoke();
    }

    public bool Handles(PointerAction action) => action is PointerAction.Down or PointerAction.Up or PointerAction.Click;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        IsPressed = action == PointerAction.Down && Interactable;
        if (action == PointerAction.Click && pointer.Travel <= MaxTravel)
            Click();
    }

    protected override void OnDisable() => IsPressed = false;

    void ChangeState(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged?.Invoke();
    }
}
