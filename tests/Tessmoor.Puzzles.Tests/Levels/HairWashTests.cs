/*
 * Plays the hair-washing puzzle through its controller, which keeps the current step and raises
 * Advanced when one ends. The tests cover repeated taps, a bottle dropped too early, the timing of
 * the steps and the marks at which rubbing is enough.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class HairWashTests
{
    static HairWashController Controller => HairWashController.Instance;

    [Fact]
    public void ATieCountsOnceAndABottleLetGoShortOfTheHeadReturnsUnopened()
    {
        using var game = PuzzleDriver.Start("hair-wash");
        foreach (var (i, tie) in game.Pieces<PonyRemoval>().Index())
        {
            // The step stays at 0 until the last tie is off. The second tap on each tie must not
            // raise the count, and a tie's drawing order equals its place in the sequence of
            // removal.
            Assert.Equal(0, Controller.CurrentActivity);
            game.TapPiece(tie);
            game.Run(2);
            game.Tap(tie);
            Assert.Equal((i + 1, i + 1), (Controller.NumberOfPonyRemoved, tie.Node.Require<SpriteView>().Order));
        }

        var bottle = game.Pieces<LiquidShampoo>().Single();
        var rest = bottle.Node.Position;
        game.DragPiece(bottle, new Vector2(2, -3));
        game.Run(3);
        Assert.Equal((1, rest), (Controller.CurrentActivity, bottle.Node.Position));
        // Solving the rest shows that the failed drop left the puzzle playable.
        game.SolvePuzzle();
    }

    [Fact]
    public void EachStepEndsOnceAndThePuzzleTwoSecondsAfterTheLast()
    {
        using var game = PuzzleDriver.Start("hair-wash");
        var steps = new List<(int Index, double Time)>();
        Controller.Advanced += index => steps.Add((index, Clock.Time));

        game.SolvePuzzle();

        Assert.Equal([1, 2, 3, 4, 5], steps.Select(step => step.Index));
        // Solving returns when the puzzle ends, so the clock now gives the gap since the last
        // step.
        Assert.Equal(2, Clock.Time - steps[^1].Time, 0.05);
        Assert.Equal(1, game.Pieces<CombHair>().Single().Surface.Progress);
    }

    /// <summary>
    /// The mark itself is not enough. The comb has to rise above 0.9, whereas the shower has to
    /// fall below 0.15.
    /// </summary>
    [Theory]
    [InlineData("Comb", 0.9f, 0.91f)]
    [InlineData("Shower", 0.15f, 0.14f)]
    public void RubbingIsEnoughOnlyBeyondItsMark(string step, float mark, float beyond)
    {
        using var game = PuzzleDriver.Start("hair-wash");
        var check = game.Pieces<HairCheck>().Single(check => check.Node.Parent!.Name == step);

        Assert.Equal((false, true), (check.IsEnough(mark), check.IsEnough(beyond)));
    }
}
