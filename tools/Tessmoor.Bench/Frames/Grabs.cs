using Tessmoor.Desktop;
using Tessmoor.Puzzles;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// Times the first grab of a piece, whose places light up for the first time, against later grabs of the same piece.
/// Each counts as its slowest frame from the press until the lights have come up; the later ones by their median.
/// </summary>
static class Grabs
{
    const double Limit = 1.5;

    /// <summary>Longer than a puzzle takes to come in, and than a player takes to reach for a first piece.</summary>
    const float ReachSeconds = 2;

    const float HoldSeconds = 0.5f;
    const int LaterGrabs = 5;

    /// <summary>A grocery into the fridge, with its basket lit, and a colour into a round pan.</summary>
    static readonly string[] puzzles = ["kitchen", "make-up-kit"];

    public static List<Goal> Measure()
    {
        using var windowed = new WindowedGame(GlSurface.IsWorthTrying);
        var game = windowed.Game;
        Console.WriteLine($"Grabs, drawn with {windowed.Window.SurfaceName}");
        game.Run(1);
        Tour.UnlockPuzzles();
        game.OpenMenu();

        List<Goal> goals = [];
        foreach (var puzzle in puzzles)
        {
            var index = PuzzleCatalogue.Shipped.Levels.Index().Single(entry => entry.Item.Name == puzzle).Index;
            game.Click($"Level {index + 1}");
            game.SolveUntil(() => Grabbable() is not null);
            // The first press of a puzzle brings its buttons in, which is no part of a grab.
            game.RevealButtons();
            var piece = Grabbable()!;
            var landings = PuzzleDriver.Root.Require<Landings>();

            // Each grab comes after the same rest, which decides what else moves, such as the glove that shows the next move.
            game.Run(ReachSeconds);
            var isReady = landings.Preparation.IsCompleted;
            var first = Grab(piece);
            var later = Enumerable.Range(0, LaterGrabs).Select(_ =>
            {
                game.Run(ReachSeconds);
                return Grab(piece);
            }).OrderBy(cost => cost.Total).ElementAt(LaterGrabs / 2);
            string[] details =
            [
                $"its slowest frame: work {first.Work:F1} ms, drawing {first.Drawing:F1} ms; a later one's: {later.Work:F1}, {later.Drawing:F1}",
                $"its lights {(isReady ? "were" : "were not yet")} made when it was grabbed",
            ];
            var unit = $"x a later one: {first.Total:F1} to {later.Total:F1} ms";
            goals.Add(new Goal($"first grab in {puzzle}", first.Total / later.Total, unit, AtMost: Limit, Details: details));

            game.Click("icons/pause");
            game.Click("Home");
            game.CloseAds().OpenMenu();
        }

        return goals;

        FrameCost Grab(Draggable piece)
        {
            var frames = windowed.Record(() =>
            {
                game.Press(game.GrabPoint(piece));
                game.Run(HoldSeconds);
            });
            game.Release();
            return frames.MaxBy(frame => frame.Total);
        }

        Draggable? Grabbable() => game.Pieces<Draggable>().Find(piece => PuzzleDriver.CanGrab(piece)
            && piece.Takers.Any(place => place is { IsRunning: true }));
    }
}
