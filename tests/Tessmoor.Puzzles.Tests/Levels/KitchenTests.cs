/*
 * Plays the kitchen puzzle, whose controller counts steps from packing groceries to serving the
 * food. Some tests solve it whole, while others use StartAt to let the solver play up to a step
 * and then try moves by hand, in the right and the wrong order. A refused move is recognised by
 * nothing having changed once the piece has had time to return.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class KitchenTests
{
    static KitchenController Kitchen => KitchenController.Instance;

    [Fact]
    public void NineGroceriesBecomeAFaceAndEachStepAdvancesOnce()
    {
        using var game = PuzzleDriver.Start("kitchen");
        List<int> reached = [];
        Kitchen.Advanced += reached.Add;

        game.SolvePuzzle();

        // Compares the whole list, so a step that is skipped or reported twice fails as well.
        Assert.Equal([1, 2, 3], reached);
        Assert.Equal(9, game.Pieces<DragFridgeItem>().Count(item => !item.IsInFridge));
        // Five foods must end up as children of the first plate in their list.
        Assert.Equal(5, game.Pieces<DragItemInWater>().Count(food => food.Node.Parent == food.Plate[0].Node));
    }

    [Fact]
    public void AGroceryCountsOnceAndAMissReturnsItToItsShelfOrToTheBasket()
    {
        using var game = PuzzleDriver.Start("kitchen");
        var item = game.Pieces<DragFridgeItem>().First(item => item.IsBasketItem);
        AssertAMissChangesNothing();

        // Nine drags equal the number of groceries, so if repeats counted, this one item would
        // finish the step. The check after the fade shows that the others were still needed.
        for (var i = 0; i < 9; i++)
            game.DragPiece(item, item.Target.Node);
        game.Run(1.5f);
        AssertAMissChangesNothing();

        game.SolveUntil(() => Kitchen.FadeBlack.IsActive);
        Assert.DoesNotContain(game.Pieces<DragFridgeItem>(), grocery => grocery.IsInFridge);

        // Reads the resting place just before each miss, so one check serves for the shelf at
        // first and for the basket later.
        void AssertAMissChangesNothing()
        {
            var rest = item.Node.Position;
            game.DragPiece(item, new Vector2(0, 2));
            game.Run(0.3f);
            Assert.Equal(rest, item.Node.Position);
        }
    }

    [Fact]
    public void TheBasketLightsUpOverItsFrontWhileAGroceryIsCarried()
    {
        using var game = PuzzleDriver.Start("kitchen");
        game.Run(0.5f);
        var grocery = game.Pieces<DragFridgeItem>().First(item => item.IsInFridge);
        // Found by the name of its sprite; Single fails if there is none or more than one.
        var front = PuzzleDriver.Root.GetInTree<SpriteView>().Single(view => view.Sprite?.Name == "puzzles/kitchen/basket-front");

        game.Press(game.GrabPoint(grocery));
        game.Run(0.3f);

        // Its light runs along the edge of the whole basket, and so crosses the front's sides and bottom.
        Assert.InRange(game.ShareShown(grocery.Target, over: front), Glows.AtAGlance / 2, 1);
    }

    [Fact]
    public void TheTapWaitsForThePlugAndTheFoodForTheWater()
    {
        using var game = StartAt(step: 1);
        var (tap, food) = (game.Find<WaterTab>(), game.Pieces<DragItemInWater>()[0]);

        // A tap before its time must leave the water off. Reaching step 2 makes the tap usable,
        // but the food cannot be pressed until the water has run.
        game.Tap(tap);
        Assert.False(tap.TabWater.IsActive);
        game.SolveUntil(() => Kitchen.CurrentActivity == 2);
        Assert.Null(HitTest.Pressable(TestGame.ScreenPointOf(food.Node)));

        // Opens the tap, lets it run for a second and closes it; the step is checked 0.7 seconds
        // after the second tap.
        game.Tap(tap);
        game.Run(1);
        game.Tap(tap);
        game.Run(0.7f);
        Assert.Equal(KitchenSolver.CookingStep, Kitchen.CurrentActivity);
    }

    [Fact]
    public void TheBoardTakesOneAtATimeAndTheKnifeWaitsForThePeeler()
    {
        using var game = StartAt(KitchenSolver.CookingStep);
        var foods = game.Pieces<DragItemInWater>();
        // One food that has to be peeled and one that does not, so that both sequences of needs
        // are met.
        var (withSkin, without) = (foods.First(food => food.HasPeeler), foods.First(food => !food.HasPeeler));
        var board = withSkin.BoardCollider.Node;

        // The board is refused while an earlier need is open. Two needs met then put the first
        // food on the board, and the second, one need further, is turned away because the board is
        // taken.
        AssertRefused(withSkin, board);
        Advance(withSkin, withSkin, without);
        AssertRefused(without, board);

        // The knife is brought over too early and released, and the need must still be the peeler.
        KitchenSolver.BringOver(game, withSkin.KnifeCollider, withSkin);
        game.Release();
        Assert.Equal(FoodNeed.Peeler, withSkin.Need);
        // Tools are carried to the food, so taking the food to the peeler does nothing.
        AssertRefused(withSkin, withSkin.PeelerCollider.Node);

        Advance(withSkin, withSkin);
        AssertRefused(withSkin, withSkin.WaterCollider.Node);
        // Meeting its last need frees the board, so the other food can move there and, having no
        // skin, needs the knife next.
        Advance(withSkin, without);
        Assert.Equal((FoodNeed.Nothing, FoodNeed.Knife), (withSkin.Need, without.Need));
        Assert.False(withSkin.AcceptsPress);

        // Meets one need per food listed, in that order; naming a food twice takes it two needs
        // further.
        void Advance(params DragItemInWater[] inTurn) =>
            Array.ForEach(inTurn, food => KitchenSolver.MeetNeed(game, food));

        // Refused means the same need, the same parent and a local position back at zero. The 0.3
        // seconds give the food time to return to its seat.
        void AssertRefused(DragItemInWater food, Node target)
        {
            var (need, seat) = (food.Need, food.Node.Parent);
            game.DragPiece(food, target);
            game.Run(0.3f);
            Assert.Equal((need, seat, Vector2.Zero), (food.Need, food.Node.Parent, food.Node.LocalPosition.Flat()));
        }
    }

    /// <summary>
    /// Plays the solution until the controller reaches the given step, then waits half a second so
    /// that movements still under way can end. The caller owns the game returned and must dispose
    /// of it.
    /// </summary>
    static TestGame StartAt(int step)
    {
        var game = PuzzleDriver.Start("kitchen").SolveUntil(() => Kitchen.CurrentActivity == step);
        game.Run(0.5f);

        return game;
    }
}
