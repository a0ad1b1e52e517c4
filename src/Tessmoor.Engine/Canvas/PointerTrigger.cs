namespace Tessmoor.Engine;

/// <summary>Hands chosen pointer actions on the graphics at or below its node to callbacks.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    readonly Dictionary<PointerAction, Action<PointerEvent>> callbacks = [];

    public PointerTrigger On(PointerAction action, Action<PointerEvent> callback)
    {
        callbacks[action] = callbacks.GetValueOrDefault(action) + callback;
        return this;
    }

    public bool Handles(PointerAction action) => callbacks.ContainsKey(action);

    public void Handle(PointerAction action, PointerEvent pointer) => callbacks.GetValueOrDefault(action)?.Invoke(pointer);
}
