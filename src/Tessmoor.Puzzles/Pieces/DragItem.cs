namespace Tessmoor.Puzzles;

/// <summary>A rubbing tool, which ends its step when its surface is done or when it has wiped up four foams.</summary>
public sealed class DragItem : Draggable, IContactListener
{
    const int HeldOrder = 15;

    readonly FoamCounter foams = new();
    Sprite? iconSprite;

    /// <summary>The local place to which it glides at the start, and returns when it is let go.</summary>
    public required Vector2 StartPosition { get; init; }

    public required Sprite PickSprite { get; init; }

    /// <summary>Shown while the tool is held.</summary>
    public Node? SprayParticles { get; init; }

    public ScratchSurface? Surface { get; init; }

    /// <summary>The surface is to be covered, to a progress below <see cref="RestoreMin"/>, and not erased.</summary>
    public bool IsRestore { get; init; }

    public float RestoreMin { get; init; } = 0.25f;
    public float EraseMin { get; init; } = 0.75f;

    /// <summary>Its work is done, and the chain is about to advance.</summary>
    public bool IsDone { get; private set; }

    protected override bool IsFree => !IsDone;

    public void OnActivityDone() => Node.GetInParents<IActivityChain>()?.OnActivityDone();

    public void OnContact(Collider other)
    {
        if (!foams.Wipe(other) || !foams.AreAllCleared)
            return;

        LetGo();
        Log.Info(FoamCounter.ClearedLine);
        Finish(delay: 0.5f);
    }

    protected override void OnStart()
    {
        iconSprite = View.Sprite;
        Node.MoveTo(StartPosition, 1);
    }

    protected override void OnPickUp()
    {
        View.Sprite = PickSprite;
        SetOrder(HeldOrder);
        (Collider.Size, Collider.Offset) = (View.Size, Vector2.Zero);
        SprayParticles?.SetActive(true);
    }

    protected override void OnLetGo()
    {
        View.Sprite = iconSprite;
        Node.LocalPosition = StartPosition.AtDepth(Node.LocalZ);
        SetOrder(StartOrder);
        SprayParticles?.SetActive(false);
        if (Surface is not null)
            Check(Surface);
    }

    protected override void OnPutBack() => SprayParticles?.SetActive(false);

    void Check(ScratchSurface surface)
    {
        if (IsRestore && surface.Progress < RestoreMin)
        {
            Log.Info("Checking the progress bar");
            surface.CoverAll();
            Finish(delay: 1);
        }
        else if (!IsRestore && surface.Progress > EraseMin)
        {
            surface.EraseAll();
            Finish(delay: 1);
        }

        Log.Info("Inside Card Manager");
        if (surface.Progress > 0.8f)
        {
            Log.Info("Checking the progress bar");
            surface.ResetProgress();
        }
    }

    void Finish(float delay)
    {
        if (IsDone)
            return;

        IsDone = true;
        PuzzleSounds.Play("sparkle");
        Sparkles.At((Surface?.Node ?? Node).Position);
        CallAfter(delay, OnActivityDone);
    }
}
