/*
 * Follows the repair of an air conditioner through its chain of named steps, checking the order of
 * the steps, the timing of the bug swat and the order in which parts fit. StartAt lets the solver
 * play up to a named step, and the tests then act on that step's pieces directly.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class RepairTests
{
    static ACRepairing Chain => ACRepairing.Instance;

    static string CurrentStep => Chain.Activities[Chain.CurrentActivity].Name;

    [Fact]
    public void TheUnitIsMendedStepByStepAndRuns()
    {
        using var game = PuzzleDriver.Start("repair");
        List<int> reached = [];
        Chain.Advanced += reached.Add;

        game.SolvePuzzle();
        // One call too many, made past the end: it must not raise Advanced again, or the list
        // below would be longer than the chain.
        Chain.OnActivityDone();

        Assert.Equal(Enumerable.Range(1, Chain.Activities.Count), reached);
        Assert.All(game.Pieces<ScratchSurface>(), surface => Assert.True(surface.Progress == 1 || !surface.IsRunning));
    }

    [Fact]
    public void OneSwatCanFlattenBothBugsAndFreesTheNetTwoSecondsLater()
    {
        using var game = StartAt("Bugs");
        var smasher = game.Find<SmasherCockroch>();
        Node[] bugs = [smasher.CockRoch1.Node, smasher.CockRoch2.Node];

        // At 30 units a side the swatter reaches both bugs at once. The waits of 1.9 and 0.2
        // seconds then close in on the two-second mark from either side.
        smasher.Collider.Size = new Vector2(30);
        game.Run(1.9f);
        Assert.False(smasher.NetCollider.Enabled);
        game.Run(0.2f);
        Assert.True(smasher.NetCollider.Enabled);

        game.Run(2);
        Assert.All(bugs, bug => Assert.True(smasher.NetCollider.Contains(bug.Position.Flat())));
        Assert.Equal("Bugs", CurrentStep);
    }

    [Fact]
    public void PartsFitOnlyInTheirOrderAndAMissStaysWhereItFell()
    {
        using var game = StartAt("Assemble");
        var drum = game.Pieces<AssembleAc>().Single(part => part.ReferenceCollider.Enabled);
        var cover = game.Pieces<AssembleAc>().Single(part => part.NextCollider is null);
        var coverRest = cover.Node.Position;

        game.Drag(cover.Node, cover.TargetCollider.Node);
        game.DragPiece(drum, new Vector2(1, -2));
        game.Run(1);

        Assert.Equal(coverRest, cover.Node.Position);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -2), drum.Node.Position.Flat()), 0.01f);
        // The collider for the next part opens only when the drum fits, so a miss must leave it
        // shut.
        Assert.False(drum.NextCollider!.Enabled);
    }

    static TestGame StartAt(string step)
    {
        var game = PuzzleDriver.Start("repair").SolveUntil(() => CurrentStep == step);

        game.Run(1);
        return game;
    }
}
