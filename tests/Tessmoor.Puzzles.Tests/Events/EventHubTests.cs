/*
 * Tests how named events raised through the static EventsManager reach listeners placed in the
 * scene. StartHub builds a scene with a hub that knows the given events, and Listen adds listeners
 * that write their names to the shared heard list, so it must come after StartHub.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class EventHubTests
{
    readonly GameEvent a = new("A");
    readonly GameEvent b = new("B");
    readonly List<string> heard = [];

    [Fact]
    public void ListenersHearOnceInOrderAndNothingAfterAnEmptyEntry()
    {
        using var game = StartHub(a, b);
        // A repeated event is heard once per raise, and a null entry ends the list, so "gap" never
        // hears B.
        Listen("twice", a, a);
        Listen("gap", a, null, b);
        Listen("off", a).Enabled = false;

        EventsManager.Raise("A");
        EventsManager.Raise("B");

        Assert.Equal(["twice", "gap"], heard);
    }

    [Fact]
    public void AListenerThatJoinsDuringARaiseWaitsForTheNext()
    {
        using var game = StartHub(a);
        // Hidden before the first raise, so it begins to listen only when Opener activates it in
        // the middle of that raise.
        var late = Listen("late", a).Node.Hidden();
        new Node("Opener").Add(new EventListener { Events = [a], Response = _ => late.SetActive(true) });

        EventsManager.Raise("A");
        Assert.Empty(heard);
        EventsManager.Raise("A");
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void ARepeatedNameEndsTheTableAndTheFirstHubOutlivesTheScene()
    {
        using var game = StartHub(a, a, b);
        var first = EventsManager.Instance;
        // The scene builder makes another hub, but the first must remain the one found. The two
        // errors are the repeated name and the raise of B, which came after the repeat and so is
        // missing from the table.
        Scenes.Load(0);
        game.Step(2);

        EventsManager.Raise("B");

        Assert.Same(first, game.Find<EventsManager>());
        Assert.Equal(2, game.Logged(LogLevel.Error).Length);
        Assert.Equal("B This Game Event Name Does Not Exists", game.Logged(LogLevel.Error)[1]);
    }

    static TestGame StartHub(params GameEvent[] events) =>
        TestGame.StartScene(() => new Node("Hub").Add(new EventsManager { GameEvents = events }));

    EventListener Listen(string name, params GameEvent?[] events) =>
        new Node(name).Add(new EventListener { Events = events, Response = _ => heard.Add(name) });
}
