namespace Tessmoor.Desktop.Tests;

/// <summary>A taste of the bench's soak command, which also replays any seed that fails here.</summary>
public class SoakTests
{
    [Fact]
    public void Abused_games_keep_their_promises_and_get_somewhere()
    {
        var tally = new SoakTally();

        for (var seed = 1; seed <= 3; seed++)
            SoakGame.Play(seed, tally, frames: 8000);

        Assert.True(tally is { LevelsWon: > 0, Puzzles.Count: > 0, Sights.Count: > 10 }, "The games stayed in the shallows.");
    }

    [Fact]
    public void No_nodes_pile_up_from_scene_to_scene()
    {
        var (before, after) = SceneChurn.Measure(sceneChanges: 6);

        Assert.Equal(before.Nodes, after.Nodes);
    }
}
