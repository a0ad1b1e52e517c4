namespace Tessmoor.Puzzles;

/// <summary>A chess piece, which takes any free square on which its kind starts a game.</summary>
public sealed class DragChessPiece : ScatteredPiece
{
    /// <summary>The squares that it may take. Each has a sprite view, whose order it adopts.</summary>
    public IReadOnlyList<Collider> ReferencePieces { get; init; } = [];

    public override IReadOnlyList<Collider?> Destinations => ReferencePieces;

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, GlideSeconds);
        SetOrder(target.Node.Require<SpriteView>().Order);
        Level3.Instance.OnChessItemsPlaced();
        target.Consume();
        GameSetting.Instance.PlaySuccessVibration();
    }
}
