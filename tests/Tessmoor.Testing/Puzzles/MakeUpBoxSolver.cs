using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Opens, wipes and fills the make-up box, from whichever step it is at.</summary>
public sealed class MakeUpBoxSolver : IPuzzleSolver
{
    public string Puzzle => "make-up-box";

    static MakeUpLidController Box => MakeUpLidController.Instance;

    /// <summary>Plays until the pieces lie on the mat.</summary>
    public static void OpenAndWipe(TestGame game, Action<string> step)
    {
        if (Box.CurrentActivity == 0)
        {
            step("shut");
            game.TapPiece(game.Pieces<MakeUpLidOpen>().Single());
            game.Run(1);
            step("dirty");
        }

        if (Box.CurrentActivity == 1)
        {
            var sponge = game.Pieces<ScratchBrush>().Single();
            game.RubUntil(sponge, () => sponge.Surface.Progress > 0.5f);
            step("wiping");
            game.RubUntil(sponge, () => Box.CurrentActivity > 1);
            game.Release();
        }

        game.Run(0.7f);
        step("spilt");
    }

    /// <summary>Makes one move with a piece that can be reached, since some may lie buried under others.</summary>
    public static void MoveOne(TestGame game)
    {
        var piece = game.Pieces<DragItemPieces>().First(PuzzleDriver.CanGrab);
        game.DragPiece(piece, (piece.SubItemCollider ?? piece.TargetColliders.First(slot => slot is { IsRunning: true }))!.Node);
    }

    public void Solve(TestGame game, Action<string> step)
    {
        OpenAndWipe(game, step);
        for (var moves = 1; !Box.IsComplete; moves++)
        {
            if (moves > 60)
                throw new TimeoutException($"Only {Box.NumberOfItemPlaced} pieces go into the box.");
            MoveOne(game);
            if (moves % 8 == 0)
                step("filling");
        }
    }
}
