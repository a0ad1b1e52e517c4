using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>What the game holds on to while it rests in the menu.</summary>
public readonly record struct Footprint(int Nodes, long Bytes);

/// <summary>Goes back and forth between the two games, playing a little of each, to see whether anything piles up.</summary>
public static class SceneChurn
{
    /// <summary>The footprint before and after so many changes of scene. Every puzzle has been opened before the first.</summary>
    public static (Footprint Before, Footprint After) Measure(int sceneChanges)
    {
        using var game = TestGame.Start().OpenTileGame(level: 30);
        var puzzles = PuzzleDriver.Solvers.Keys.ToList();
        var before = RoundTrips(puzzles.Count);
        return (before, RoundTrips(sceneChanges / 2));

        Footprint RoundTrips(int count)
        {
            for (var trip = 0; trip < count; trip++)
            {
                if (Scenes.ActiveName == MenuScene.Name)
                    PlayPuzzleAndLeave(game, puzzles[trip % puzzles.Count]);
                PlayLevelAndLeave(game);
            }

            return Weigh(game);
        }
    }

    static void PlayPuzzleAndLeave(TestGame game, string puzzle)
    {
        var frames = 0;
        game.OpenPuzzle(puzzle).PlayUntil(() => ++frames > 60, () => game.SolvePuzzle());
        game.Release();
        game.CloseAds();
        UIManager.Instance.OnHomeButtonPressed();
        game.EnterTileGame();
    }

    static void PlayLevelAndLeave(TestGame game)
    {
        for (var moves = 0; moves < 6; moves++)
            game.WaitForBoard().SettleBoard().MakeGoodMove();
        game.QuitLevel();
        LivesSystem.AddLife();
        game.Click("icons/home");
        game.OpenMenu();
    }

    static Footprint Weigh(TestGame game)
    {
        game.Run(3);
        BackgroundWrites.WaitForAll();

        // The driver's own records are no part of the game.
        game.ClearLog();
        game.Vibrator.Played.Clear();
        return new Footprint(World.NodeCount, GC.GetTotalMemory(forceFullCollection: true));
    }
}
