/*
 * Drags the buds to their targets one by one, waiting out the glide after each. The loop ends only
 * when every bud reports itself placed.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class EarBudsSolver : IPuzzleSolver
{
    public string Puzzle => "ear-buds";

    public void Solve(TestGame game, Action<string> step)
    {
        step("start");
        while (NextBud(game) is { } bud)
        {
            game.DragPiece(bud, bud.TargetCollider.Node);
            game.Run(DragEarBud.GlideSeconds);
            step("bud");
        }
    }

    static DragEarBud? NextBud(TestGame game) => game.Pieces<DragEarBud>().Find(bud => !bud.IsPlaced);
}
