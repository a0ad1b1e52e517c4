using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Solves a puzzle by carrying every loose piece to its target, from the top of any heap down.</summary>
abstract class PlacingSolver<TPiece> : IPuzzleSolver where TPiece : DragPiece
{
    public abstract string Puzzle { get; }

    public void Solve(TestGame game, Action<string> step)
    {
        step("start");
        while (Topmost(game) is { } piece)
        {
            game.GrabPoint(piece);
            step("next");
            game.DragPiece(piece, TargetOf(piece).Node);
        }
    }

    protected abstract Collider TargetOf(TPiece piece);

    static TPiece? Topmost(TestGame game) => game.Pieces<TPiece>()
        .Where(piece => piece is { IsRunning: true, IsPlaced: false })
        .OrderBy(piece => (piece.View.Order, -piece.Node.Position.Z))
        .LastOrDefault();
}
