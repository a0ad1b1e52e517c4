/*
 * Sends a DragWire to its Target, and any other piece, as a FinalWireDrag, to its first.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class WiresSolver : PlacingSolver<DragPiece>
{
    public override string Puzzle => "wires";

    protected override Collider TargetOf(DragPiece piece) =>
        piece is DragWire half ? half.Target : ((FinalWireDrag)piece).Target[0];
}
