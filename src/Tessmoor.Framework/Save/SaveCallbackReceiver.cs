namespace Tessmoor;

/// <summary>Saves when the player leaves the game, which closing it counts as.</summary>
public sealed class SaveCallbackReceiver : Component
{
    // After the others, which may change their save objects on the same occasion.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveController.Save();
    }

    // A write that is still under way may yet fail, and the loss of focus that follows is the last chance to repeat it.
    protected override void OnQuit() => BackgroundWrites.WaitForAll();
}
