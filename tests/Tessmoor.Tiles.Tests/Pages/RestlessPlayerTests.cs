/*
 * Plays at random from a fixed seed, so a failing run can be repeated, and checks the pages after
 * each tap. Before a tap it waits up to 6 seconds for a reachable button; if a tap has led out of
 * the game scene, it goes back in through the menu.
 */
namespace Tessmoor.Tiles.Tests;

/// <summary>A player who taps anything within reach, and seldom waits for an animation to end.</summary>
public sealed class RestlessPlayerTests
{
    const int Taps = 400;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void FindsOnePageAtATimeAndAlwaysAWayOn(int seed)
    {
        using var game = TestGame.Start(seed).OpenTileGame(level: 4 * seed);
        var random = new Random(seed);

        for (var tap = 0; tap < Taps; tap++)
        {
            game.RunUntil(() => TestGame.ReachableButtons().Count > 0, seconds: 6, what: "there is a way on");
            TapAnything(game, random);
            // One time in four it waits up to 199 steps, otherwise 3 at most, so many taps land in
            // the middle of an animation.
            game.Step(random.Next(4) == 0 ? random.Next(200) : random.Next(4));

            if (Scenes.ActiveName != GameSceneLayout.Name)
                game.OpenMenu().EnterTileGame().Step();
            game.CheckPages();
        }
    }

    static void TapAnything(TestGame game, Random random)
    {
        var buttons = TestGame.ReachableButtons();
        // With tiles free and no ad showing, four taps in five go to a tile. Two thirds of those
        // pick the kind the dock holds most of, so that triples are completed and levels move on.
        if (game.ShowingAd is null && RaycastController.AcceptsTaps && game.FreeTiles is [_, ..] tiles && random.Next(5) > 0)
            game.Tap(random.Next(3) == 0 ? tiles[random.Next(tiles.Count)] : tiles.MaxBy(game.Dock.CountTiles)!);
        else
            game.Tap(buttons[random.Next(buttons.Count)]);
    }
}
