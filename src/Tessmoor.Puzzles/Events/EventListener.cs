namespace Tessmoor.Puzzles;

/// <summary>Answers some events of the hub while it is enabled.</summary>
public sealed class EventListener : Component
{
    /// <summary>Those after an empty entry are ignored.</summary>
    public required IReadOnlyList<GameEvent?> Events { get; init; }

    public required Action<GameEventParameters> Response { get; init; }

    IEnumerable<GameEvent> Heard => Events.TakeWhile(gameEvent => gameEvent is not null)!;

    /// <summary>A listener to one of the game's own events.</summary>
    public static EventListener For(string eventName, Action<GameEventParameters> response) =>
        new() { Events = [GameEvents.All.Single(gameEvent => gameEvent.Name == eventName)], Response = response };

    public void OnEventRaised(GameEventParameters caller) => Response(caller);

    protected override void OnEnable()
    {
        foreach (var gameEvent in Heard)
            gameEvent.Register(this);
    }

    protected override void OnDisable()
    {
        foreach (var gameEvent in Heard)
            gameEvent.DeRegister(this);
    }
}
