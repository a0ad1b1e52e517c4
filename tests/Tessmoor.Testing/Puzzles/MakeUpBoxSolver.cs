/*
 * Rubs with a sponge while one can be grabbed, until its brush stops running; otherwise it places
 * pieces.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class MakeUpBoxSolver : PlacingSolver
{
    public override void Move(TestGame game, Action<string> look)
    {
        if (game.Pieces<ScratchBrush>().Find(PuzzleDriver.CanGrab) is { } sponge)
            game.RubOut(sponge, () => !sponge.IsRunning, look);
        else
            base.Move(game, look);
    }
}
