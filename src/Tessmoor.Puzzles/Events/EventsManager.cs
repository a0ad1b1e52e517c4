namespace Tessmoor.Puzzles;

/// <summary>The hub through which the big steps of play are announced by name. A raise returns when all have answered.</summary>
public sealed class EventsManager : LastingSingleton<EventsManager>
{
    readonly Dictionary<string, GameEvent> eventsByName = [];

    public required IReadOnlyList<GameEvent?> GameEvents { get; init; }

    /// <summary>Raises an event whose payload is at most a number.</summary>
    public static void Raise(string eventName, int value = 0) => Instance.RaiseEvent(eventName, new GameEventParameters(value));

    public void RaiseEvent(string eventName, GameEventParameters caller)
    {
        if (eventsByName.TryGetValue(eventName, out var gameEvent))
            gameEvent.Raise(caller);
        else
            Log.Error($"{eventName} This Game Event Name Does Not Exists");
    }

    protected override void SetUp()
    {
        foreach (var gameEvent in GameEvents)
        {
            if (gameEvent is null || !eventsByName.TryAdd(gameEvent.Name, gameEvent))
            {
                Log.Error($"Game event {eventsByName.Count} is empty or repeats a name; it and those after it are left out.");
                return;
            }
        }
    }
}
