/*
 * Checks how movements started on a node behave over time: which one wins, when each ends and
 * whether its callback runs. Each test starts its own scene and runs it for set times, chosen to
 * fall within or after the animations.
 */
namespace Tessmoor.Puzzles.Tests;

public sealed class PuzzleTweenTests
{
    [Fact]
    public void ATweenReplacesThatOfItsPropertyAndDiesWithItsNode()
    {
        using var game = TestGame.StartScene();
        var (node, doomed) = (new Node("Piece").Placed(0, 0, -1), new Node("Doomed"));
        var ended = new List<string>();
        node.MoveTo(new Vector2(9, 9), 0.2f).Then(() => ended.Add("replaced"));
        // Waits 0.6 and takes 0.2 seconds, so the scale is untouched at 0.5 and ends at 0.8,
        // before the jump does at 1. The jump drives the position too, so it replaces the move
        // above, whose callback must stay silent.
        node.ScaleTo(2, 0.2f).After(0.6f).Paced(Pace.BackOut).Then(() => ended.Add("scale"));
        node.JumpTo(new Vector2(4, 0), height: 3, jumps: 1, seconds: 1).Paced(Pace.Even).Then(() => ended.Add("jump"));
        doomed.ScaleTo(0, 0.2f).Then(() => ended.Add("doomed"));
        doomed.Destroy();

        game.Run(0.5f);
        // At an even pace, half of the one-second jump is its peak.
        Assert.Equal(3, node.LocalPosition.Y, 0.05f);
        Assert.Equal(Vector3.One, node.LocalScale);

        game.Run(0.6f);
        Assert.Equal((new Vector3(4, 0, -1), new Vector3(2)), (node.LocalPosition, node.LocalScale));
        Assert.Equal(["scale", "jump"], ended);
    }

    [Fact]
    public void AnAuthoredAnimationRestartsByIdFromItsStartOrFromWhereItIs()
    {
        using var game = TestGame.StartScene();
        var node = new Node("Tray");
        var animation = node.Add(new AuthoredAnimation())
            .With(() => node.MoveTo(node.LocalPosition + Vector3.UnitX, 0.1f), "Slide")
            .With(() => node.ScaleTo(2, 0.1f), "Grow");

        (Action<string>, float)[] restarts = [(animation.Restart, 1), (animation.RestartFromHere, 2), (animation.Restart, 1)];
        foreach (var (restart, x) in restarts)
        {
            restart("Slide");
            game.Run(0.2f);
            Assert.Equal((x, 1), (node.LocalPosition.X, node.LocalScale.X));
        }
    }
}
