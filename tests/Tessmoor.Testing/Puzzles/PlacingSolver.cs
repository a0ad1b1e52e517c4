using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Taps whatever waits for a tap, and carries each piece that can be reached to its next stop.</summary>
public class PlacingSolver : IPuzzleSolver
{
    public virtual void Move(TestGame game, Action<string> look)
    {
        if (game.Pieces<TapPiece>().Find(piece => piece.IsOnOffer) is { } tap)
        {
            look("tap");
            game.TapPiece(tap);
            game.Run(0.3f);
        }
        else if (game.Pieces<DragPiece>().Find(piece => piece.NextStop is not null && PuzzleDriver.CanGrab(piece)) is { } next)
        {
            look("place");
            game.DragPiece(next, next.NextStop!.Node);
        }
    }
}
