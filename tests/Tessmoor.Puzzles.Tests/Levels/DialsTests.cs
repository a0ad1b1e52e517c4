/*
 * Plays the dials puzzle to check when a turned dial counts, locks or goes back. Each test starts
 * the puzzle afresh, and the solver or a direct press turns the dials.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class DialsTests
{
    [Fact]
    public void EveryDialSettlesOnItsMarkAndLocks()
    {
        using var game = PuzzleDriver.Start("dials");

        game.SolvePuzzle();
        game.Run(0.3f);

        Assert.All(game.Pieces<DragFanItem>(), fan => Assert.Equal((fan.ExactAngle, false), (fan.Dial.Angle, fan.Dial.Enabled)));
    }

    [Fact]
    public void AScreenThatOpensOverATurnTakesTheDialBackUncounted()
    {
        using var game = PuzzleDriver.Start("dials");
        var fan = game.Pieces<DragFanItem>()[0];
        game.Run(0.5f);
        var grabbedAt = fan.Dial.Angle;
        game.Press(TestGame.ScreenPointOf(fan.Node));
        // Put on its mark while still held, so that letting go could count. The fail event must
        // end the hold first and restore the angle at which it was grabbed.
        fan.Dial.Angle = fan.ExactAngle;

        EventsManager.Raise(GameEvents.OnLevelFail);
        game.Step();
        game.Release();

        Assert.Equal((false, false, grabbedAt), (fan.Dial.IsSelected, fan.IsSet, fan.Dial.Angle));
    }

    /// <summary>
    /// An offset of 20 still counts on either side and 21 does not. The tap after the turn must not
    /// count a locked dial again.
    /// </summary>
    [Theory]
    [InlineData(-21, 0)]
    [InlineData(-20, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void ADialCountsOnceAndOnlyWithinItsWindow(float offMark, int counted)
    {
        using var game = PuzzleDriver.Start("dials");
        var fan = game.Pieces<DragFanItem>()[0];

        DialsSolver.Turn(game, fan.Dial, fan.ExactAngle + offMark);
        game.Tap(fan);
        game.Run(0.3f);

        Assert.Equal((counted, counted == 0), (DragFanController.Instance.Counted, fan.Dial.Enabled));
    }
}
