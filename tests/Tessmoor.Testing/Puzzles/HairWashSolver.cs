/*
 * Makes one move per call: a bottle that can be grabbed goes first, then hair to rub until its
 * check is done, and placing pieces only when neither is left.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class HairWashSolver : PlacingSolver
{
    public override void Move(TestGame game, Action<string> look)
    {
        if (game.Pieces<LiquidShampoo>().Find(PuzzleDriver.CanGrab) is { } bottle)
        {
            game.DragPiece(bottle, bottle.ShampooLiquid.Node);
            game.Run(1.1f);
            look("shampoo");
        }
        else if (game.Pieces<HairCheck>().Find(PuzzleDriver.CanGrab) is { } check)
            game.RubOut(check.Node.Require<ScratchBrush>(), () => check.IsDone, look);
        else
            base.Move(game, look);
    }
}
