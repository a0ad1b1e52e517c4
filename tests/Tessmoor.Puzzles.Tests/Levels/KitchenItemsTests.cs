/*
 * Plays a puzzle in which kitchen things are dragged to their places, and checks the count, where
 * things come to rest and the light on a target. Each test starts the puzzle anew; the first
 * leaves the dragging to the solver and the others drag chosen things themselves.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class KitchenItemsTests
{
    [Fact]
    public void EighteenThingsGoToTheirPlacesAndThePlatesShareOne()
    {
        using var game = PuzzleDriver.Start("kitchen-items");
        var items = game.Pieces<DagKitchenItem>();

        game.SolvePuzzle();
        game.Run(0.5f);
        // An item without a SubTarget passes, because default is the zero vector.
        Assert.All(items, item => Assert.Equal(Vector3.Zero, item.SubTarget?.LocalPosition ?? default));
        game.Run(1.3f);

        Assert.All(items, item =>
            Assert.Equal(0, Vector3.Distance(item.TargetColliders[0].Node.Position, item.Node.Position), 0.01f));
        // Three plates share one stand, so 18 things have 15 + 1 = 16 places.
        Assert.Equal((18, 16), (KitchenLevel.Instance.Counted, items.DistinctBy(item => item.TargetColliders[0]).Count()));
    }

    [Fact]
    public void AThingInAnothersPlaceLiesThereUncounted()
    {
        using var game = PuzzleDriver.Start("kitchen-items");
        var items = game.Pieces<DagKitchenItem>();

        game.DragPiece(items[^1], items[0].TargetColliders[0].Node);

        Assert.Equal((0, -1), (KitchenLevel.Instance.Counted, items[^1].Node.LocalZ));
        // A thing left in the wrong place lies tilted, between -30 and 29 degrees, with 0.01
        // allowed for rounding.
        Assert.InRange(items[^1].Node.LocalAngle, -30.01f, 29.01f);
    }

    [Fact]
    public void TheStandLightsUpForEachPlateOverThoseThatItHolds()
    {
        using var game = PuzzleDriver.Start("kitchen-items");
        var plates = game.Pieces<DagKitchenItem>().FindAll(item => item.Node.Name.EndsWith("-plate", StringComparison.Ordinal));
        var stand = plates[0].TargetColliders[0];

        foreach (var plate in plates)
        {
            game.Press(game.GrabPoint(plate));
            game.Run(0.3f);
            // Measured while the plate is held and before it is dropped, so from the second round
            // on the light must show around the plates already there.
            Assert.InRange(game.ShareShown(stand), Glows.AtAGlance, 1);
            game.Carry(plate.Node.Position.Flat(), stand.Node.Position.Flat());
            game.Release();
            game.Run(0.6f);
        }

        Assert.Equal(3, KitchenLevel.Instance.Counted);
    }
}
