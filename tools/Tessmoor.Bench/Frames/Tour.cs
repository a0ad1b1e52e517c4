using Tessmoor.Puzzles;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Frames;

/// <summary>A screen that a tour comes to, and where it clicks to go on.</summary>
/// <param name="Idles">The name of the screen, if the game is to be left alone on it.</param>
sealed record TourStop(Glimpse Sight, Vector2 Click, string? Idles);

/// <summary>A walk through both games, rehearsed without a window so that the real program can be led along it.</summary>
static class Tour
{
    /// <summary>Longer than any screen takes to come in.</summary>
    const float SettleSeconds = 2;

    static readonly string[] idlePuzzles = ["hair-wash", "repair", "kitchen"];

    /// <summary>The number, from 1, of the level with the most tiles.</summary>
    public static int LargestLevel => LevelFile.LoadAll().Index().MaxBy(level => level.Item.GetAmountOfFilledCells()).Index + 1;

    public static void UnlockPuzzles()
    {
        for (var i = 0; i < PuzzleCatalogue.Shipped.Levels.Count; i++)
            StaticManager.Unlock(i);
    }

    /// <param name="dataFolder">Is given the progress with which the tour starts.</param>
    public static List<TourStop> Rehearse(string dataFolder)
    {
        using var game = TestGame.Start();
        PrepareProgress(game, dataFolder);
        List<TourStop> stops = [];

        game.OpenMenu();
        Click("puzzles/menu/tile-game", idles: "the menu");
        game.WaitForBoard();
        Click("icons/back", idles: "the largest level");
        Click("Leave");
        Click("icons/home", idles: "the map");
        foreach (var (index, puzzle) in PuzzleCatalogue.Shipped.Levels.Index())
        {
            Click($"Level {index + 1}");
            game.Run(SettleSeconds);
            Tap(PuzzleDriver.BareCorner, idlePuzzles.Contains(puzzle.Name) ? $"the puzzle {puzzle.Name}" : null);
            Click("icons/pause");
            Click("Home");
        }

        return stops;

        void Click(string name, string? idles = null)
        {
            game.Run(SettleSeconds);
            var button = game.ReachableButton(name) ?? throw new InvalidOperationException($"The tour finds no '{name}'.");
            Tap(TestGame.ScreenPointOf(button.Node), idles);
        }

        void Tap(Vector2 point, string? idles)
        {
            using var picture = game.Render();
            stops.Add(new TourStop(new Glimpse(picture), point, idles));
            game.Tap(point);
        }
    }

    static void PrepareProgress(TestGame game, string dataFolder)
    {
        game.OpenTileGame(LargestLevel);
        UnlockPuzzles();

        // Ads come by the clock and by lot, so no rehearsal could foresee them.
        Preferences.SetInt(StaticManager.RemoveGameAd, 1);
        AdsManager.DisableForcedAd();

        game.Restart();
        foreach (var file in new DirectoryInfo(game.DataFolder).GetFiles())
            file.CopyTo(Path.Combine(dataFolder, file.Name));
    }
}
