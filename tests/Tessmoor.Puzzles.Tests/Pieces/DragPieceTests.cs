/*
 * Checks the handling that puzzles share, on small practice scenes instead of shipped ones:
 * dragging, dropping, the cue and the turning of a dial. Open starts a game from a function that
 * builds the scene, and the tests then drive the pointer and let time run. Points given to Press,
 * MoveTo and Tap are in screen pixels, with (540, 960) over the scene's origin, while drops made
 * with DragPiece are in scene units.
 */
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

        // Both pieces are let go at the same spot. The first settles at height 3, and the second
        // finds that slot taken and settles at 3.2.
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
        // The piece was grabbed 30 pixels right of its middle, so a finger at 570 puts the middle
        // at 540, which is x = 0 in the scene.
        game.MoveTo(new Vector2(570, 960));
        Assert.Equal(0, piece.Node.Position.X, 0.001f);

        // The finger goes far off the screen, but the piece stops with the corner of its collider
        // on the corner of the play area.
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
        // The tap starts the wait anew: the cue stays away for 3 seconds and has to be back within
        // the next 1.5.
        game.RunUntil(() => cue.IsShowing, seconds: 1.5f);
    }

    [Fact]
    public void TheGloveAtRestStillShowsTheWayFromThePieceToItsPlace()
    {
        using var game = Open(Apples);
        var cue = game.Find<Cue>();
        game.Run(12);

        var (from, to) = (new Vector2(-2, -3), new Vector2(0, 3));
        var way = cue.Dots.Where(dot => dot.Node.IsActiveInTree && dot.Alpha > 0.9f).Select(dot => dot.Node.Position.Flat()).ToList();
        Assert.True(way.Count > 5, $"{way.Count} dots");
        Assert.All(way, dot => Assert.Equal(0, DistanceFromLine(dot), 0.01f));
        Assert.InRange(Vector2.Distance(from, way[0]), 0.5f, 0.6f);
        Assert.InRange(Vector2.Distance(to, way[^1]), 0.5f, 0.6f);

        // With a direction of length one, the cross product is the distance from the line. For the
        // point (0, 0) it gives (2 * 3 - 6 * 2) / 6.32, about 0.95 after the sign is dropped.
        float DistanceFromLine(Vector2 point) => MathF.Abs(Cross(Vector2.Normalize(to - from), point - from));
        static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
    }

    [Fact]
    public void AMissOnAPlaceThatItDoesNotFillGoesBackAndOneOnOpenGroundLiesThere()
    {
        using var game = Open(root =>
        {
            root.Add(new Counter());
            // Each apple knows only the slot above itself, so the other's slot is a place that it
            // can lie on but never fill.
            foreach (var x in (float[])[-2, 2])
                root.AddSprite(Apple, x, -3).AsDraggable(new Piece([root.AddTarget("Slot", x, 3, 1, 1)]));
            root.AddCue(() => null);
        });
        var (apple, otherSlot) = (game.Pieces<Piece>()[0], game.Pieces<Piece>()[1].Destinations[0]!.Node);

        game.DragPiece(apple, otherSlot);
        game.Run(DragPiece.ReturnSeconds);
        Assert.Equal(0, Vector2.Distance(new Vector2(-2, -3), apple.Node.Position.Flat()), 0.001f);
        Assert.False(apple.IsPlaced);

        game.DragPiece(apple, new Vector2(0, 0));
        game.Run(DragPiece.ReturnSeconds);
        Assert.Equal(0, apple.Node.Position.Flat().Length(), 0.001f);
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

        // The finger makes a quarter turn about the knob, from its right to a point straight along
        // the y axis. Added to the 150 degrees where the dial stood, that is 240, which reads as
        // -120.
        game.Drag(new Vector2(640, 960), new Vector2(540, 1060));

        Assert.Equal(-120, game.Find<Dial>().Angle);
    }
}
