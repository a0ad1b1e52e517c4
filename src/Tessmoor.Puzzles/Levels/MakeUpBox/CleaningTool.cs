namespace Tessmoor.Puzzles;

/// <summary>Ends the wiping of the make-up box when most of the dirt is gone.</summary>
public sealed class CleaningTool : Component
{
    const float CleanEnough = 0.9f;

    bool isCleaningDone;

    public required ScratchSurface Surface { get; init; }

    public void CheckProgress()
    {
        if (isCleaningDone || Surface.Progress <= CleanEnough)
            return;

        isCleaningDone = true;
        Log.Info("Checking the progress bar");
        Surface.EraseAll();
        MakeUpLidController.Instance.OnActivityDone();
    }
}
