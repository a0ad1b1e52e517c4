namespace Tessmoor.Puzzles.Tests;

/// <summary>A hold that play ends, here as the window loses focus, puts the piece back as if it had never been touched.</summary>
public sealed class PutBackTests
{
    /// <param name="moment">Where the piece is, or on which way of its own, as it is picked up.</param>
    [Theory]
    [InlineData("kitchen", "grocery in the basket")]
    [InlineData("kitchen", "grocery jumping into the basket")]
    [InlineData("kitchen", "food gliding into the water")]
    [InlineData("repair", "rubbing tool gliding into place")]
    [InlineData("make-up-box", "piece flying out of the box")]
    [InlineData("ear-buds", "bud gliding back from another case")]
    public void APiecePutBackRestsWhereItsOwnWayWouldHaveLeftIt(string puzzle, string moment)
    {
        var untouched = RestAfter(puzzle, moment, touch: false);

        Assert.Equal(untouched, RestAfter(puzzle, moment, touch: true));
    }

    /// <summary>Plays up to the moment, there holds the piece until the focus is lost if asked, and says how it rests.</summary>
    static string RestAfter(string puzzle, string moment, bool touch)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var piece = Reach(game, moment);
        if (touch)
        {
            game.Press(game.GrabPoint(piece));
            game.Carry(piece.Node.Position.Flat(), piece.Node.Position.Flat() + new Vector2(1, 1));
            game.SetFocus(false);
            game.Step();
            game.SetFocus(true);
        }

        game.Run(1.5f);
        var node = piece.Node;
        var views = string.Join(", ", node.GetInTree<Drawable>().Select(view => $"{view.Layer.Depth}/{view.Order}"));
        return $"{node.Parent!.Name} {node.LocalPosition:F3} {node.LocalAngle:F2}° {node.LocalScale:F3}, layer/order {views}";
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
