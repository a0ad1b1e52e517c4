using static Tessmoor.Puzzles.Tests.PracticePuzzle;

namespace Tessmoor.Puzzles.Tests;

public sealed class DragPieceTests
{
    [Fact]
    public void AMissCanBeRetriedAndATakenSlotFallsThroughToTheNext()
    {
        using var game = Open(Apples);
        var pieces = game.Pieces<Piece>();
        pieces.ForEach(piece => piece.Counts = false);

        game.DragPiece(pieces[0], new Vector2(-3, 0));
        Assert.Equal((false, -1), (pieces[0].IsPlaced, pieces[0].Node.LocalZ));

        pieces.ForEach(piece => game.DragPiece(piece, new Vector2(0, 3.4f)));
        game.Run(0.3f);
        Assert.Equal([3, 3.2f], pieces.Select(piece => piece.Node.Position.Y));
        Assert.Null(HitTest.Pressable(TestGame.ScreenPointOf(pieces[0].Node)));
    }

    [Fact]
    public void APieceKeepsItsGrabOffsetStaysInReachAndIsLetGoByAPause()
    {
        using var game = Open(Apples);
        var piece = game.Pieces<Piece>()[0];
        game.Press(TestGame.ScreenPointOf(piece.Node) + new Vector2(30, 0));
        game.MoveTo(new Vector2(570, 960));
        Assert.Equal(0, piece.Node.Position.X, 0.001f);

        game.MoveTo(new Vector2(-400, -400));
        Assert.Equal(0, Vector2.Distance(Stage.PlayArea.Min, piece.Collider.Bounds.Flat.Min), 0.001f);

        GameManager.Instance.CurrentGameState = GameState.Pause;
        game.Step();
        Assert.False(piece.Grip.IsSelected);
        Assert.Null(HitTest.Pressable(TestGame.ScreenPointOf(piece.Node)));
    }

    [Fact]
    public void TheCueShowsUntilThePlayerActsAndReturnsWhenTheyHesitate()
    {
        using var game = Open(Apples);
        var cue = game.Find<Cue>();
        game.RunUntil(() => cue.IsShowing, seconds: 1.5f);
        game.Run(0.6f);

        game.Tap(new Vector2(540, 960));
        game.Run(3);
        Assert.False(cue.IsShowing);
        game.RunUntil(() => cue.IsShowing, seconds: 1.5f);
    }

    [Fact]
    public void ADialTurnsWithTheFingerFromWhereItStood()
    {
        using var game = Open(root =>
        {
            var knob = root.AddSprite(Apple);
            knob.WithCollider(new Vector2(3));
            knob.Node.Turned(150).Add(new Dial());
        });

        game.Drag(new Vector2(640, 960), new Vector2(540, 1060));

        Assert.Equal(-120, game.Find<Dial>().Angle);
    }
}
