/*
 * Plays the make-up box from the step in which its pieces lie loose, and checks which slots take a
 * piece and how a loose part joins the piece that it belongs to. Each test gets a fresh game from
 * Spill, finds its pieces by the name of their art through Piece, and drags them with the pointer
 * as a player would. The outcome is read from the pieces themselves and from the count that Box
 * keeps for the running game, so a test must hold its game open until its last assertion.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class MakeUpBoxTests
{
    const string Puzzle = "make-up-box";

    static MakeUpLidController Box => MakeUpLidController.Instance;

    [Fact]
    public void AnyPieceOfAShapeTakesTheNearestFreeSlotOfThatShape()
    {
        using var game = Spill();
        var (first, second) = (Piece(game, "mascara-pink"), Piece(game, "mascara-mint"));
        var (middle, right) = (first.TargetColliders[1]!.Node, first.TargetColliders[2]!.Node);

        // Open ground comes first: a piece let go there is not placed, but lies at depth -1 in its
        // full size and can be picked up again below.
        game.DragPiece(second, new Vector2(-3, 4));
        game.Step();
        Assert.Equal((false, -1, Vector3.One), (second.IsPlaced, second.Node.LocalZ, second.Node.LocalScale));

        game.DragPiece(first, middle);
        // This drop is closest to the middle slot, which the first piece has just filled. The 0.1
        // to the right tips the choice among the free slots, so the piece must end in the right
        // one.
        game.DragPiece(second, middle.Position.Flat() + new Vector2(0.1f, 1));
        game.Run(0.3f);
        Assert.Equal((middle.Position, right.Position), (first.Node.Position, second.Node.Position));
        Assert.Equal((2, Vector3.One), (Box.NumberOfItemPlaced, first.Node.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APieceFitsOnlyOnceItsSubItemIsJoined(bool carriesTheSubItem)
    {
        using var game = Spill();
        var perfume = Piece(game, "perfume");
        var (bulb, slot) = (perfume.SubItemCollider!, perfume.TargetColliders[0]!.Node);

        // Lacking its bulb, it would look placed in its slot; so it goes back to where it lay.
        var lying = perfume.Node.Position.Flat();
        game.DragPiece(perfume, slot);
        game.Run(DragPiece.ReturnSeconds);
        // The first child of the piece shows the joined bulb, so it has to stay hidden as long as
        // the bulb lies loose.
        Assert.Equal((false, false, lying), (perfume.IsPlaced, perfume.Node.Children[0].IsActive, perfume.Node.Position.Flat()));

        // The join works in both directions, with the part carried to the piece or the piece to
        // the part. Either way the loose bulb ceases to exist and the child of the perfume is
        // shown in its stead.
        game.DragPiece(carriesTheSubItem ? bulb : perfume, carriesTheSubItem ? perfume.Node : bulb.Node);
        game.Run(0.5f);
        Assert.Equal((true, false, Vector3.One), (perfume.Node.Children[0].IsActive, bulb.Exists(), perfume.Node.LocalScale));

        game.DragPiece(perfume, slot);
        Assert.True(perfume.IsPlaced);
    }

    [Fact]
    public void ALoosePartGoesBackFromASlotWhereItWouldNotMeetItsPiece()
    {
        using var game = Spill();
        var perfume = Piece(game, "perfume");
        var bulb = perfume.SubItemCollider!;
        var lying = bulb.Node.Position.Flat();

        // A slot of the lipstick is no place where the perfume could ever meet its bulb, so the
        // bulb has to return.
        game.DragPiece(bulb, Piece(game, "lipstick-red").TargetColliders[0]!.Node);
        game.Run(DragPiece.ReturnSeconds);
        Assert.Equal(0, Vector2.Distance(lying, bulb.Node.Position.Flat()), 0.001f);

        var (slot, open) = (perfume.TargetColliders[0]!.Node.Position.Flat(), new Vector2(0, -6.5f));
        // In the perfume's own slot and on open ground the bulb may stay. The wait lasts as long
        // as a return takes, so a bulb on its way back would be found away from the spot.
        foreach (var spot in (Vector2[])[slot, open])
        {
            game.DragPiece(bulb, spot);
            game.Run(DragPiece.ReturnSeconds);
            Assert.Equal(0, Vector2.Distance(spot, bulb.Node.Position.Flat()), 0.001f);
        }
    }

    [Theory]
    [InlineData("compact")]
    [InlineData("cream")]
    public void APieceMadeWholeInItsSlotCountsAtOnce(string art)
    {
        using var game = Spill();
        var piece = Piece(game, art);
        var (part, slot) = (piece.SubItemCollider!, piece.TargetColliders[0]!.Node);

        // Its part waits in the slot, and the piece comes in from the side, so that it meets its part there.
        game.DragPiece(part, slot);
        game.Press(game.GrabPoint(piece));
        game.Carry(piece.Node.Position.Flat(), slot.Position.Flat() - new Vector2(4, 0));
        game.Carry(piece.Node.Position.Flat(), slot.Position.Flat());
        game.Release();

        // No time is run between the release and this check, so the join and the placing must both
        // be settled by the release itself.
        Assert.Equal((true, 1), (piece.IsPlaced, Box.NumberOfItemPlaced));
    }

    [Fact]
    public void EveryPieceCanBePickedAtItsMiddle()
    {
        using var game = Spill();
        Assert.Equal(3, game.Pieces<DragItemPieces>().Count(piece => piece.HasSubItem));
        // The hit test at the middle of a piece must answer that very piece; a neighbour lying
        // over it would be answered instead.
        Assert.All(
            game.Pieces<Draggable>().Where(piece => piece.IsRunning),
            piece => Assert.Same(piece, HitTest.Pressable(TestGame.ScreenPointOf(piece.Node))));
    }

    static TestGame Spill()
    {
        var game = PuzzleDriver.Start(Puzzle).SolveUntil(() => Box.CurrentActivity == 2);
        game.Run(0.7f);
        return game;
    }

    /// <summary>
    /// Single throws when no piece or more than one bears the name, so a renamed picture fails here
    /// and not in a later assertion.
    /// </summary>
    static DragItemPieces Piece(TestGame game, string art) =>
        game.Pieces<DragItemPieces>().Single(piece => piece.Node.Name == $"puzzles/{Puzzle}/{art}");
}
