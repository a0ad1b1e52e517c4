namespace Tessmoor;

/// <summary>Simulated clicks, and pointer callbacks on any node.</summary>
public static class UIExtensions
{
    const float SelectionTime = 0.2f;

    /// <summary>Selects the button, clicks it in the next frame, and clears the selection a moment later.</summary>
    public static void ClickButton(this Button button)
    {
        InterfaceInput.SelectedObject = button.Node;
        Tween.NextFrame(() =>
        {
            button.Click();
            Tween.DelayedCall(SelectionTime, () => InterfaceInput.SelectedObject = null);
        });
    }

    public static void AddEvent(this Component target, PointerAction triggerType, Action<PointerEvent> call) =>
        target.Node.AddEvent(triggerType, call);

    /// <summary>Adds a callback, beside any there already, for the graphics at or below a node.</summary>
    public static void AddEvent(this Node target, PointerAction triggerType, Action<PointerEvent> call) =>
        (target.Get<PointerTrigger>() ?? target.Add(new PointerTrigger())).On(triggerType, call);
}
