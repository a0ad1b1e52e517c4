/*
 * Does one job per Move, chosen afresh from the state of the pieces. Running cockroaches come
 * first, then a DragItem within reach, which rubs if it has a ScratchBrush and wipes foam if not.
 * Otherwise the base class taps or carries a piece.
 */
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

sealed class RepairSolver : PlacingSolver
{
    public override void Move(TestGame game, Action<string> look)
    {
        var smasher = game.Pieces<SmasherCockroch>().Single();
        if (Array.Find([smasher.CockRoch1, smasher.CockRoch2], bug => bug.IsRunning) is { } bug)
            Swat(game, smasher, bug, look);
        else if (game.Pieces<DragItem>().Find(PuzzleDriver.CanGrab) is not { } tool)
            base.Move(game, look);
        else if (tool.Node.Get<ScratchBrush>() is { } brush)
            game.RubOut(brush, () => tool.IsDone, look);
        else
            WipeFoam(game, tool, look);
    }

    static void Swat(TestGame game, SmasherCockroch smasher, Collider bug, Action<string> look)
    {
        game.Press(game.GrabPoint(smasher.Node.GetInParents<Draggable>()!));
        // Both positions are read again on each try, so the smasher follows a bug that moves.
        // After ten tries it lets go, and the next Move starts over if the bug still runs.
        for (var tries = 0; tries < 10 && bug.IsRunning; tries++)
            game.Carry(smasher.Node.Position.Flat(), bug.Node.Position.Flat());
        game.Step(5);
        look("swat");
        game.Release();
    }

    static void WipeFoam(TestGame game, DragItem sponge, Action<string> look)
    {
        var foam = game.Pieces<Collider>().First(box => box is { Node.Name: FoamCounter.FoamName, IsRunning: true });
        game.DragPiece(sponge, foam.Node);
        look("wipe");
    }
}
