namespace Tessmoor.Puzzles;

/// <summary>Watches a surface during its own step, and finishes it and shows a heart when enough of it is done.</summary>
public abstract class HairCheck : Component
{
    public event Action? Done;

    public required ScratchSurface Surface { get; init; }
    public required Node CorrectHeart { get; init; }
    public bool IsDone { get; private set; }

    public abstract bool IsEnough(float progress);

    public void CheckProgress()
    {
        if (IsDone || !IsEnough(Surface.Progress))
            return;

        IsDone = true;
        Log.Info("Checking the progress bar");
        FinishSurface();
        CorrectHeart.SetActive(true);
        Done?.Invoke();
    }

    protected abstract void FinishSurface();

    // The comb takes off the very surface that the shower put on, so neither may hear the other's rubbing.
    protected override void OnEnable() => Surface.ProgressChanged += CheckProgress;

    protected override void OnDisable() => Surface.ProgressChanged -= CheckProgress;
}

/// <summary>Done when nearly all of its surface is rubbed away.</summary>
public sealed class CombHair : HairCheck
{
    public override bool IsEnough(float progress) => progress > 0.9f;

    protected override void FinishSurface() => Surface.EraseAll();
}

/// <summary>Done when nearly all of its surface is rubbed on.</summary>
public sealed class ShowerHair : HairCheck
{
    public override bool IsEnough(float progress) => progress < 0.15f;

    protected override void FinishSurface() => Surface.CoverAll();
}
