/*
 * Plays the make-up kit through its steps: the kit is tapped open, three fillers each colour a
 * pan, and a stamp presses the pans. The tests check the finished look, that neither a filler nor
 * a pan is used twice, and that the pans light up under a held stamp. Progress is read from
 * Level1, whose CurrentActivity is 1 while filling and 2 while stamping.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class MakeUpKitTests
{
    const string Puzzle = "make-up-kit";

    [Fact]
    public void EachColourGetsItsOwnPatternAndTheStampLeavesBeforeTheEnd()
    {
        using var game = PuzzleDriver.Start(Puzzle);
        game.SolvePuzzle();

        var pans = game.Pieces<MakeUpFiller>()[0].KitPoints.GetInTree<SpriteView>();
        Assert.Equal(
            ["coral-pressed", "lagoon-pressed", "sunshine-pressed"], pans.Select(pan => Path.GetFileName(pan.Sprite!.Name)));
        Assert.Equal(new Vector3(12, -3.56f, 0), game.Find<MakeUpKitStamp>().Node.LocalPosition);
        Assert.True(Level1.Instance.LastActivity!.IsActiveInTree);
    }

    [Fact]
    public void APanIsFilledOnceAndStampedOnce()
    {
        using var game = PuzzleDriver.Start(Puzzle);
        game.TapPiece(game.Find<OpenMakeUpKit>());
        game.Run(1);
        var (fillers, stamp) = (game.Pieces<MakeUpFiller>(), game.Find<MakeUpKitStamp>());
        Node[] pans = [.. fillers[0].KitPoints.Children];

        game.DragPiece(fillers[0], pans[1]);
        game.Drag(fillers[0].Node, pans[0]);
        game.DragPiece(fillers[1], pans[1]);
        // Only the middle pan is coloured: the spent filler added nothing to the first, and the
        // second filler was refused by a pan already full.
        Assert.Equal([false, true, false], pans.Select(pan => pan.Require<SpriteView>().Sprite is not null));

        game.DragPiece(fillers[1], pans[0]);
        // Two of three pans are full, so the filling step must still be running.
        Assert.Equal(1, Level1.Instance.CurrentActivity);
        game.DragPiece(fillers[2], pans[2]);
        game.Run(1);

        game.DragPiece(stamp, pans[2]);
        Assert.False(stamp.AcceptsPress);
        game.DragPiece(stamp, pans[2]);
        // Of three slots two still run: the first stamping closed one, and the second drop on the
        // same pan closed no other.
        Assert.Equal((true, 2), (stamp.AcceptsPress, stamp.TargetColliders.Count(slot => slot!.IsRunning)));
        game.SolvePuzzle();
    }

    [Fact]
    public void TheColoursLightUpWhileTheStampIsHeld()
    {
        using var game = PuzzleDriver.Start(Puzzle).SolveUntil(() => Level1.Instance.CurrentActivity == 2);
        game.Run(1);
        var stamp = game.Find<MakeUpKitStamp>();

        // Down on the mat, so that it covers none of them.
        game.Press(game.GrabPoint(stamp));
        game.Carry(stamp.Node.Position.Flat(), new Vector2(0, -6));
        game.Run(0.3f);

        Assert.All(stamp.TargetColliders, pan => Assert.InRange(game.ShareShown(pan!), Glows.AtAGlance, 1));
    }
}
