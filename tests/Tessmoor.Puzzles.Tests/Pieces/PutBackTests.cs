namespace Tessmoor.Puzzles.Tests;

/// <summary>A hold that play ends, here as the window loses focus, puts the piece back as if it had never been touched; so
/// does a release where the piece was caught on its way back from a place that it does not fill.</summary>
public sealed class PutBackTests
{
    /// <param name="moment">Where the piece is, or on which way of its own, as it is picked up.</param>
    /// <param name="letGo">Whether the hold ends by the player's release at the point of the catch, not by a loss of focus.</param>
    [Theory]
    [InlineData("kitchen", "grocery in the basket", false)]
    [InlineData("kitchen", "grocery jumping into the basket", false)]
    [InlineData("kitchen", "food gliding into the water", false)]
    [InlineData("repair", "rubbing tool gliding into place", false)]
    [InlineData("make-up-box", "piece flying out of the box", false)]
    [InlineData("ear-buds", "bud gliding back from another case", false)]
    [InlineData("ear-buds", "bud gliding back from another case", true)]
    public void APiecePutBackRestsWhereItsOwnWayWouldHaveLeftIt(string puzzle, string moment, bool letGo)
    {
        var untouched = RestAfter(puzzle, moment, touch: false, letGo);

        Assert.Equal(untouched, RestAfter(puzzle, moment, touch: true, letGo));
    }

    /// <summary>Plays up to the moment, there holds the piece until the hold ends if asked, and says how it rests.</summary>
    static string RestAfter(string puzzle, string moment, bool touch, bool letGo)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var piece = Reach(game, moment);
        if (touch)
        {
            game.Press(game.GrabPoint(piece));
            var caught = piece.Node.Position.Flat();
            game.Carry(caught, caught + new Vector2(1, 1));
            if (letGo)
            {
                game.Carry(caught + new Vector2(1, 1), caught);
                game.Release();
            }
            else
            {
                game.SetFocus(false);
                game.Step();
                game.SetFocus(true);
            }
        }

        game.Run(1.5f);
        var node = piece.Node;
        var views = string.Join(", ", node.GetInTree<Drawable>().Select(view => $"{view.Layer.Depth}/{view.Order}"));
        // A second miss tilts the piece anew.
        var angle = letGo ? "" : $" {node.LocalAngle:F2}°";
        return $"{node.Parent!.Name} {node.LocalPosition:F3}{angle} {node.LocalScale:F3}, layer/order {views}";
    }

    static Draggable Reach(TestGame game, string moment)
    {
        switch (moment)
        {
            case "grocery in the basket" or "grocery jumping into the basket":
                var grocery = game.Pieces<DragFridgeItem>().First(item => item.IsBasketItem);
                game.DragPiece(grocery, grocery.Target.Node);
                game.Run(moment == "grocery in the basket" ? 1.5f : 0.3f);
                return grocery;
            case "food gliding into the water":
                game.SolveUntil(() => KitchenController.Instance.CurrentActivity == KitchenSolver.CookingStep).Run(0.5f);
                var food = game.Pieces<DragItemInWater>()[0];
                game.DragPiece(food, food.WaterCollider.Node);
                return food;
            case "rubbing tool gliding into place":
                var chain = ACRepairing.Instance;
                game.SolveUntil(() => chain.Activities[chain.CurrentActivity].Name == "Spray");
                return game.Pieces<DragItem>().Find(tool => tool.IsRunning)!;
            case "piece flying out of the box":
                game.SolveUntil(() => MakeUpLidController.Instance.CurrentActivity == 2);
                return game.Pieces<DragItemPieces>()[0];
            default:
                var buds = game.Pieces<DragEarBud>();
                game.DragPiece(buds[0], buds[2].TargetCollider.Node);
                return buds[0];
        }
    }
}
