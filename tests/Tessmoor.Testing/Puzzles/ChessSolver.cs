/*
 * Places each piece on its first free square, and throws without one.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class ChessSolver : PlacingSolver<DragChessPiece>
{
    public override string Puzzle => "chess";

    protected override Collider TargetOf(DragChessPiece piece) => piece.FreeSquares.First();
}
