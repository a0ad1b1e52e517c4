namespace Tessmoor.Puzzles.Tests;

public sealed class MakeUpBoxTests
{
    const string Puzzle = "make-up-box";

    static MakeUpLidController Box => MakeUpLidController.Instance;

    [Fact]
    public void ItIsSolvedWhenEverySlotHoldsAPiece()
    {
        using var game = PuzzleDriver.Start(Puzzle);
        game.SolvePuzzle(savePictures: true);
        game.Run(1.1f);
        game.SavePicture($"puzzles/{Puzzle}/finale");

        var pieces = game.Pieces<DragItemPieces>();
        Assert.Equal((34, 34), (pieces.Count(piece => piece.IsPlaced), pieces.DistinctBy(piece => piece.Node.Position).Count()));
    }

    [Fact]
    public void AnyPieceOfAShapeTakesTheSlotUnderItUnlessThatIsFilled()
    {
        using var game = Spill();
        var (first, second) = (Piece(game, "mascara-pink"), Piece(game, "mascara-mint"));
        var slot = first.TargetColliders[1]!.Node;

        game.DragPiece(first, slot);
        game.DragPiece(second, slot);
        game.Run(0.3f);
        Assert.Equal((slot.Position, Vector3.One), (first.Node.Position, first.Node.LocalScale));
        Assert.Equal((false, -1, Vector3.One), (second.IsPlaced, second.Node.LocalZ, second.Node.LocalScale));

        game.DragPiece(second, second.TargetColliders[0]!.Node);
        Assert.Equal(2, Box.NumberOfItemPlaced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APieceFitsOnlyOnceItsSubItemIsJoined(bool carriesTheSubItem)
    {
        using var game = Spill();
        var perfume = Piece(game, "perfume");
        var (bulb, slot) = (perfume.SubItemCollider!, perfume.TargetColliders[0]!.Node);

        game.DragPiece(perfume, slot);
        Assert.Equal((false, false), (perfume.IsPlaced, perfume.Node.Children[0].IsActive));

        game.DragPiece(carriesTheSubItem ? bulb : perfume, carriesTheSubItem ? perfume.Node : bulb.Node);
        game.Run(0.5f);
        Assert.Equal((true, false, Vector3.One), (perfume.Node.Children[0].IsActive, bulb.Exists(), perfume.Node.LocalScale));

        game.DragPiece(perfume, slot);
        Assert.True(perfume.IsPlaced);
    }

    [Fact]
    public void EveryPieceCanBePickedAtItsMiddleAndRandomDragsLeaveItSolvable()
    {
        using var game = Spill();
        Assert.Equal(3, game.Pieces<DragItemPieces>().Count(piece => piece.HasSubItem));
        Assert.All(
            game.Pieces<Draggable>().Where(piece => piece.IsRunning),
            piece => Assert.Same(piece, HitTest.Pressable(TestGame.ScreenPointOf(piece.Node))));

        game.DragAtRandom(80);
        game.SolvePuzzle();
    }

    static TestGame Spill()
    {
        var game = PuzzleDriver.Start(Puzzle);
        MakeUpBoxSolver.OpenAndWipe(game, _ => { });
        return game;
    }

    static DragItemPieces Piece(TestGame game, string art) =>
        game.Pieces<DragItemPieces>().Single(piece => piece.Node.Name == $"puzzles/{Puzzle}/{art}");
}
