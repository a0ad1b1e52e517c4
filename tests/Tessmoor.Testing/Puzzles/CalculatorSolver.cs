/*
 * Places each calculator key on the one collider that the key names.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class CalculatorSolver : PlacingSolver<DragCalculatorButton>
{
    public override string Puzzle => "calculator";

    protected override Collider TargetOf(DragCalculatorButton key) => key.TargetCollider;
}
