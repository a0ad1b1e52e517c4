/*
 * Checks where pieces may be put down in three puzzles, and what happens to a piece let go in the
 * wrong place. Each test starts its own game, drags pieces onto right and wrong targets, and reads
 * their positions along with the count that the level singleton keeps.
 */
namespace Tessmoor.Puzzles.Tests;

/// <summary>The calculator, the chess set and the wires.</summary>
public sealed class PlacingPuzzleTests
{
    [Fact]
    public void AKeyStartsInItsSlotIsDeafUntilItHasLandedAndFitsNoOtherSlot()
    {
        using var game = PuzzleDriver.Start("calculator");
        var keys = game.Pieces<DragCalculatorButton>();
        var key = keys[5];
        // The waits add up from the start: at 0.9 seconds the key still sits in its slot, at 1.4
        // it is out but deaf, and at 1.55 it can be pressed.
        game.Run(0.9f);
        Assert.Equal(key.TargetCollider.Node.Position, key.Node.Position);

        game.Run(0.5f);
        Assert.False(key.AcceptsPress);
        game.Run(0.15f);
        Assert.True(key.AcceptsPress);

        foreach (var neighbour in (int[])[1, 4, 6, 9])
            game.DragPiece(key, keys[neighbour].TargetCollider.Node);
        Assert.Equal(0, Level3.Instance.Counted);
        Assert.Equal(1, key.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void APawnTakesTheNearestFreeSquareOfItsOwnRank()
    {
        using var game = PuzzleDriver.Start("chess");
        // Eight reference squares mark out the pawns. The first and the last in the list differ in
        // the squares they may take, which the refusal below relies on.
        var pawns = game.Pieces<DragChessPiece>().FindAll(piece => piece.ReferencePieces.Count == 8);
        var (square, neighbour) = (pawns[0].ReferencePieces[5].Node, pawns[0].ReferencePieces[6].Node);

        game.DragPiece(pawns[^1], square);
        Assert.False(pawns[^1].IsPlaced);

        game.DragPiece(pawns[0], square.Position.Flat() - new Vector2(0.5f, 0));
        // Square 5 is nearest to this drop as well, but the first pawn holds it, so the second
        // must go on to square 6.
        game.DragPiece(pawns[1], square.Position.Flat() + new Vector2(0.2f, -0.7f));
        game.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(square.Position, pawns[0].Node.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(neighbour.Position, pawns[1].Node.Position), 0.001f);
        Assert.Equal((false, square.Require<SpriteView>().Order), (pawns[0].AcceptsPress, pawns[0].View.Order));
    }

    [Fact]
    public void AWireJoinsFromEitherHalfAfterAMissAndCountsOnlyInItsOwnSlot()
    {
        using var game = PuzzleDriver.Start("wires");
        var (halves, wires) = (game.Pieces<DragWire>(), game.Pieces<FinalWireDrag>());
        var (plug, socket, joined) = (halves[0], halves[1], wires[0]);

        // Let go in the robot's chest, a lone half would look plugged in; it goes back to the mat.
        var mat = plug.Node.Position.Flat();
        game.DragPiece(plug, joined.Target[0].Node);
        game.Run(DragPiece.ReturnSeconds);
        Assert.Equal((-2, -2, mat), (plug.Node.LocalZ, socket.Node.LocalZ, plug.Node.Position.Flat()));

        game.DragPiece(socket, plug.Node);
        // Joining swaps the objects: both halves stop running, and the whole wire starts where the
        // plug lay.
        Assert.Equal((false, false, true), (plug.IsRunning, socket.IsRunning, joined.IsRunning));
        Assert.Equal(plug.Node.Position, joined.Node.Position);

        game.DragPiece(joined, wires[1].Target[0].Node);
        Assert.Equal(0, Level2.Instance.Counted);
        game.DragPiece(joined, joined.Target[0].Node);
        Assert.Equal(1, Level2.Instance.Counted);
    }
}
