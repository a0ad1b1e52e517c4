namespace Tessmoor.Puzzles;

/// <summary>One of a row of parts: fitting it frees the next, and fitting the last ends the step.</summary>
public sealed class AssembleAc : DragPiece
{
    const float FitSeconds = 0.5f;

    public required Collider TargetCollider { get; init; }

    /// <summary>The part's own box, which is off until its turn.</summary>
    public required Collider ReferenceCollider { get; init; }

    /// <summary>Null on the last part.</summary>
    public Collider? NextCollider { get; init; }

    public override IReadOnlyList<Collider?> Destinations => [TargetCollider];

    protected override void OnPickUp() { }

    protected override Collider? FindTarget() => ReferenceCollider.FirstOverlap(TargetCollider);

    protected override void OnMiss() { }

    protected override void OnGoodDrop(Collider target)
    {
        var move = Settle(target, FitSeconds);
        ReferenceCollider.Enabled = false;
        if (NextCollider is null)
            move.Then(ACRepairing.Instance.OnActivityDone);
        else
            NextCollider.Enabled = true;
    }
}
