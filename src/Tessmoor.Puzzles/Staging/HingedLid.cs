namespace Tessmoor.Puzzles;

/// <summary>A lid that swings up about its far edge: its outside folds away, then its inside unfolds above the hinge.</summary>
sealed class HingedLid
{
    const float FoldSeconds = 0.22f;
    const float UnfoldSeconds = 0.35f;

    /// <summary>The shut lid covers whatever lies in the box.</summary>
    const int OutsideOrder = 20;

    static readonly Vector3 edgeOn = new(1, 0, 1);

    readonly Node outsideHinge;
    readonly Node insideHinge;

    /// <param name="folder">Holds the pictures lid-outside and lid-inside.</param>
    /// <param name="hingeY">This and the heights of the two pictures' middles are in the box's own units.</param>
    public HingedLid(Node box, string folder, float hingeY, float outsideY, float insideY)
    {
        outsideHinge = box.AddChild("Shut lid").Placed(0, hingeY);
        outsideHinge.AddSprite($"{folder}lid-outside", 0, outsideY - hingeY, OutsideOrder);
        insideHinge = box.AddChild("Open lid").Placed(0, hingeY).Hidden();
        Inside = insideHinge.AddSprite($"{folder}lid-inside", 0, insideY - hingeY, order: 1, Stage.Board).Node;
    }

    public Node Inside { get; }

    public void Open()
    {
        PuzzleSounds.Play("lid-open");
        outsideHinge.ScaleTo(edgeOn, FoldSeconds).Paced(Pace.SpeedUp).Then(() =>
        {
            outsideHinge.SetActive(false);
            insideHinge.LocalScale = edgeOn;
            insideHinge.SetActive(true);
            insideHinge.ScaleTo(1, UnfoldSeconds).Paced(Pace.BackOut);
        });
    }
}
