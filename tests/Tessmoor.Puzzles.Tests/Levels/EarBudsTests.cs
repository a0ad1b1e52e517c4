/*
 * Checks where an ear bud comes to rest after being dropped on a well, and when a full case
 * closes.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class EarBudsTests
{
    [Fact]
    public void ABudDroppedOnAnotherCaseLiesThere()
    {
        using var game = PuzzleDriver.Start("ear-buds");
        var buds = game.Pieces<DragEarBud>();

        // The last bud belongs to another case, so its well must not accept the first one.
        game.DragPiece(buds[0], buds[^1].TargetCollider.Node);
        Assert.Equal((false, -1), (buds[0].IsPlaced, buds[0].Node.LocalZ));
    }

    [Fact]
    public void EitherWellTakesEitherBudAndTheCaseShutsWhenTheSecondHasGlidedIn()
    {
        using var game = PuzzleDriver.Start("ear-buds");
        var item = game.Pieces<EarBudItem>()[0];
        var buds = item.Node.GetInTree<DragEarBud>().ToList();

        // Dropped on the well of its partner, the bud still ends at its own TargetCollider as read
        // after the glide.
        game.DragPiece(buds[0], buds[1].TargetCollider.Node);
        game.Run(1);
        Assert.Equal(buds[0].TargetCollider.Node.Position, buds[0].Node.Position);

        game.DragPiece(buds[1], buds[0].TargetCollider.Node);
        game.Run(0.4f);
        // Still open 0.4 seconds after the second drop and shut by 0.6, so the case waits for the
        // glide. Closing hides the buds.
        Assert.False(item.CloseEarBuCase.IsActive);
        game.Run(0.2f);
        Assert.Equal((true, false), (item.CloseEarBuCase.IsActive, buds[0].Node.IsActiveInTree));
        Assert.Equal(1, EarBudController.Instance.Counted);
    }
}
