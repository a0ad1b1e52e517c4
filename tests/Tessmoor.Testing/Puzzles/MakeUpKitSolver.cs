/*
 * Plays the kit through in order: taps the lid if it is still shut, places the fillers, then
 * stamps. Each step looks at the pieces' present state, so a kit already under way is taken up
 * where it stands.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Opens, fills and stamps the make-up kit, from whichever step it is at.</summary>
sealed class MakeUpKitSolver : IPuzzleSolver
{
    public string Puzzle => "make-up-kit";

    public void Solve(TestGame game, Action<string> step)
    {
        if (game.Pieces<OpenMakeUpKit>().Single() is { IsTapped: false } lid)
        {
            step("shut");
            game.TapPiece(lid);
            game.Run(1);
            step("open");
        }

        while (game.Pieces<MakeUpFiller>().FindLast(filler => !filler.IsPlaced) is { } filler)
            Drop(filler, "filled");

        var stamp = game.Pieces<MakeUpKitStamp>().Single();
        // The same stamp goes back to the next slot whose collider still runs, until none is left.
        while (FreeSlot(stamp) is not null)
            Drop(stamp, "stamped");

        void Drop(KitPiece piece, string picture)
        {
            var slot = FreeSlot(piece)!;
            game.DragPiece(piece, slot.Node);
            game.Run(0.4f);
            step(picture);
            // A slot that takes its piece stops running. Without this check, a refused piece would
            // be dropped again forever.
            if (slot.IsRunning)
                throw new InvalidOperationException($"{slot.Node} did not take {piece.Node}.");
        }
    }

    static Collider? FreeSlot(KitPiece piece) => piece.TargetColliders.FirstOrDefault(slot => slot is { IsRunning: true });
}
