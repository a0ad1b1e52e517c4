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

        game.SolvePuzzle(savePictures: true);
        game.Run(1.4f);
        game.SavePicture("puzzles/kitchen/finale");

        Assert.Equal([1, 2, 3], reached);
        Assert.Equal(9, game.Pieces<DragFridgeItem>().Count(item => !item.IsInFridge));
        Assert.Equal(5, game.Pieces<DragItemInWater>().Count(food => food.Node.Parent == food.Plate[0].Node));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomDragsInEveryStepLeaveItSolvable(int seed)
    {
        using var game = PuzzleDriver.Start("kitchen", seed);

        for (var step = 0; step < KitchenSolver.CookingStep; step++)
        {
            game.DragAtRandom(25);
            if (Kitchen.CurrentActivity == step)
                KitchenSolver.PlayStep(game, _ => { });
        }

        game.DragAtRandom(80);
        game.SolvePuzzle();
    }

    [Fact]
    public void AGroceryLeftInTheBasketCountsAgainAndAfterAMissIsBackOnItsShelf()
    {
        using var game = PuzzleDriver.Start("kitchen");
        var item = game.Pieces<DragFridgeItem>().First(item => item.IsBasketItem);
        var shelf = item.Node.Position;

        DropInBasket(times: 8);
        game.DragPiece(item, new Vector2(0, 2));
        game.Run(0.3f);
        Assert.Equal((shelf, false), (item.Node.Position, Kitchen.FadeBlack.IsActive));

        DropInBasket(times: 2);
        game.Run(4);
        Assert.Equal(1, Kitchen.CurrentActivity);

        void DropInBasket(int times)
        {
            for (var i = 0; i < times; i++)
                game.DragPiece(item, item.Target.Node);
        }
    }

    [Fact]
    public void TheTapWaitsForThePlugAndTheFoodForTheWater()
    {
        using var game = StartAt(step: 1);
        var (tap, food) = (game.Find<WaterTab>(), game.Pieces<DragItemInWater>()[0]);

        game.Tap(tap);
        Assert.False(tap.TabWater.IsActive);
        KitchenSolver.PlayStep(game, _ => { });
        Assert.Null(HitTest.Pressable(TestGame.ScreenPointOf(food.Node)));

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
        var (withSkin, without) = (foods.First(food => food.HasPeeler), foods.First(food => !food.HasPeeler));
        var board = withSkin.BoardCollider.Node;

        AssertRefused(withSkin, board);
        Advance(withSkin, withSkin, without);
        AssertRefused(without, board);

        KitchenSolver.BringOver(game, withSkin.KnifeCollider, withSkin);
        game.Release();
        Assert.Equal(FoodNeed.Peeler, withSkin.Need);
        AssertRefused(withSkin, withSkin.PeelerCollider.Node);

        Advance(withSkin, withSkin);
        AssertRefused(withSkin, withSkin.WaterCollider.Node);
        Advance(withSkin, without);
        Assert.Equal((FoodNeed.Nothing, FoodNeed.Knife), (withSkin.Need, without.Need));
        Assert.False(withSkin.AcceptsPress);

        void Advance(params DragItemInWater[] inTurn) =>
            Array.ForEach(inTurn, food => KitchenSolver.MeetNeed(game, food, _ => { }));

        void AssertRefused(DragItemInWater food, Node target)
        {
            var (need, seat) = (food.Need, food.Node.Parent);
            game.DragPiece(food, target);
            game.Run(0.3f);
            Assert.Equal((need, seat, Vector2.Zero), (food.Need, food.Node.Parent, food.Node.LocalPosition.Flat()));
        }
    }

    static TestGame StartAt(int step)
    {
        var game = PuzzleDriver.Start("kitchen");
        while (Kitchen.CurrentActivity < step)
            KitchenSolver.PlayStep(game, _ => { });

        return game;
    }
}
