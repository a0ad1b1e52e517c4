namespace Tessmoor.Puzzles;

/// <summary>Runs an action each time its node comes into view.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
