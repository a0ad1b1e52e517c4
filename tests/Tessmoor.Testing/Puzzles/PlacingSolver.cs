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
            var stop = next.NextStop!.Node.Position.Flat();
            game.Press(game.GrabPoint(next));
            game.Carry(next.Node.Position.Flat(), (next.Node.Position.Flat() + stop) / 2);
            look("carry");
            game.Carry(next.Node.Position.Flat(), stop);
            game.Release();
        }
    }
}
