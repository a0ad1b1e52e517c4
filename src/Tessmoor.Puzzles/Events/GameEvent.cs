namespace Tessmoor.Puzzles;

/// <summary>One named event and those who listen to it, in the order in which they came.</summary>
public sealed class GameEvent(string name)
{
    readonly List<EventListener> eventListeners = [];
    int numOfListeners;

    public string Name => name;

    /// <summary>A listener that joins during a raise is first called by the next one.</summary>
    public void Raise(GameEventParameters parameters)
    {
        numOfListeners = eventListeners.Count;
        for (var i = 0; i < numOfListeners; i++)
            eventListeners[i].OnEventRaised(parameters);
    }

    public void Register(EventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void DeRegister(EventListener listener)
    {
        if (eventListeners.Remove(listener))
            numOfListeners--;
    }
}
