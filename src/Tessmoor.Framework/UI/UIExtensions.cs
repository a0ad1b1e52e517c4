namespace Tessmoor;

/// <summary>Simulated clicks, and pointer callbacks on any node.</summary>
public static class UIExtensions
{
    const float HighlightTime = 0.2f;

    /// <summary>Shows the button as pressed, clicks it in the next frame, and lets it go a moment later.</summary>
    public static void ClickButton(this Button button)
    {
        button.Handle(PointerAction.Down, default);
        Tween.NextFrame(() =>
        {
            button.Click();
            Tween.DelayedCall(HighlightTime, () =>
            {
                if (button.Exists())
                    button.Handle(PointerAction.Up, default);
            });
        });
    }

    public static void AddEvent(this Component target, PointerAction triggerType, Action<PointerEvent> call) =>
        target.Node.AddEvent(triggerType, call);

    /// <summary>Adds a callback, beside any there already, for the graphics at or below a node.</summary>
    public static void AddEvent(this Node target, PointerAction triggerType, Action<PointerEvent> call) =>
        (target.Get<PointerTrigger>() ?? target.Add(new PointerTrigger())).On(triggerType, call);
}
