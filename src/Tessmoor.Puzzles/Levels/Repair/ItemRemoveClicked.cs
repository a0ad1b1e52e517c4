namespace Tessmoor.Puzzles;

/// <summary>Something that jumps out of the way when it is tapped.</summary>
public sealed class ItemRemoveClicked : TapPiece
{
    public const float JumpSeconds = 0.4f;

    const float JumpHeight = 5;

    /// <summary>The local place where it lands.</summary>
    public required Vector2 FinalPosition { get; init; }

    /// <summary>Its landing ends the step.</summary>
    public bool NetActivity { get; init; }

    protected override void OnTap()
    {
        PuzzleSounds.Play("whoosh");
        var jump = Node.JumpTo(FinalPosition, JumpHeight, 1, JumpSeconds);
        if (NetActivity)
            jump.Then(ACRepairing.Instance.OnActivityDone);
    }
}
