using Tessmoor.Desktop;
using Tessmoor.Puzzles;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// Meets every scene and puzzle for the first time, as a player does. A start is built and painted in one frame, and
/// counts as the slowest frame from the tap until all has appeared, so that no cost can hide in a later one.
/// </summary>
static class Starts
{
    const double LevelLimit = 50;
    const double SceneLimit = 200;

    /// <summary>The level after this one has a backdrop that has not been seen before.</summary>
    const int LastMeadowLevel = 10;

    public static List<Goal> Measure()
    {
        using var windowed = new WindowedGame(GlSurface.IsWorthTrying);
        var game = windowed.Game;
        Console.WriteLine($"Starts, drawn with {windowed.Window.SurfaceName}");
        game.Run(1);

        List<Goal> goals = [Start("the menu", SceneLimit, () => game.OpenMenu())];
        goals.Add(Start("the tile game with its first level", SceneLimit, () => game.OpenTileGame(LastMeadowLevel)));
        var won = game.WinLevel().WaitForPage<UIComplete>();
        goals.Add(Start("the next level, on a new backdrop", LevelLimit, () => StartLevel(won.NextLevel)));
        goals.Add(Start("the map", SceneLimit, () => game.QuitLevel()));

        game.Click("icons/home");
        var map = game.OpenTileGame(Tour.LargestLevel).QuitLevel();
        goals.Add(Start("the largest level", LevelLimit, () => StartLevel(map.Play)));

        game.QuitLevel();
        Tour.UnlockPuzzles();
        goals.Add(Start("the menu, from the map", SceneLimit, () => GoHome("icons/home")));
        foreach (var (index, puzzle) in PuzzleCatalogue.Shipped.Levels.Index())
        {
            goals.Add(Start($"the puzzle {puzzle.Name}", SceneLimit, () => game.Click($"Level {index + 1}")));
            game.RevealButtons().Click("icons/pause");
            GoHome("Home");
        }

        return goals;

        Goal Start(string what, double limit, Action begin)
        {
            var frames = windowed.Record(() =>
            {
                begin();
                game.Run(1);
            });
            return new Goal($"start of {what}", frames.Max(frame => frame.Total), "ms", AtMost: limit);
        }

        void StartLevel(Button button)
        {
            game.Click(button);
            game.WaitForBoard();
        }

        void GoHome(string button)
        {
            game.Click(button);
            game.CloseAds().OpenMenu();
        }
    }
}
