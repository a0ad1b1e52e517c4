/*
 * Records callbacks as "name call" in a list that the test owns, so several probes can share one
 * list and show their order among each other.
 */
namespace Tessmoor.Engine.Tests;

/// <summary>Writes down the callbacks it gets.</summary>
sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? WhenUpdated { get; init; }

    protected internal override int ExecutionOrder => order;

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void Update()
    {
        // Noted before the action runs, so the entry stays even when the action throws.
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnQuit() => Note("quit");
    /// <summary>
    /// One callback carries both changes, told apart here by word.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    void Note(string call) => calls.Add($"{name} {call}");
}
