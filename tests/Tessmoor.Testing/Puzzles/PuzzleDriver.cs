using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Opens and plays the puzzles.</summary>
public static class PuzzleDriver
{
    /// <summary>How long the fade at the start of a puzzle would darken a picture.</summary>
    const float CurtainSeconds = 0.25f;

    const float LongestPuzzle = 180;

    /// <summary>By the puzzle's name in the catalogue. One that is only tapped and dragged needs no solver of its own.</summary>
    /// <summary>A point of the screen where no puzzle has anything to press.</summary>
    public static Vector2 BareCorner => new(8, Screen.Height - 8);

    public static IReadOnlyDictionary<string, IPuzzleSolver> Solvers { get; } =
        PuzzleCatalogue.Shipped.Levels.ToDictionary(entry => entry.Name, IPuzzleSolver (entry) => entry.Name switch
        {
            "dials" => new DialsSolver(),
            "hair-wash" => new HairWashSolver(),
            "kitchen" => new KitchenSolver(),
            "make-up-box" => new MakeUpBoxSolver(),
            "repair" => new RepairSolver(),
            _ => new PlacingSolver(),
        });

    /// <summary>The root of the puzzle being played.</summary>
    public static Node Root => LevelManager.Instance.CurrentLevel!.Node;

    /// <summary>Starts in the puzzle menu, without ads, and opens a puzzle whether it is locked or not.</summary>
    public static TestGame Start(string puzzle, int seed = 1) =>
        TestGame.Start([new Scene(MenuScene.Name, MenuScene.Build)], seed).OpenPuzzle(puzzle);

    public static TestGame OpenPuzzle(this TestGame game, string puzzle)
    {
        var index = LevelManager.Instance.Levels.Levels.Index().Single(entry => entry.Item.Name == puzzle).Index;
        EventsManager.Raise(GameEvents.OnGameStarted, index);
        game.Step();
        return game;
    }

    /// <summary>Taps the scenery, since the pause and hint buttons wait for a first press.</summary>
    public static TestGame RevealButtons(this TestGame game)
    {
        game.Tap(BareCorner);
        return game;
    }

    /// <summary>Solves the open puzzle, and fails unless that completes it exactly once.</summary>
    /// <param name="savePictures">Saves each move under artifacts/screens/puzzles/.</param>
    /// <param name="meddle">Gets a turn before each of the solver's.</param>
    /// <param name="look">Is shown the moments of the solver's moves, as the pictures are.</param>
    public static void SolvePuzzle(this TestGame game, bool savePictures = false, Action? meddle = null, Action<string>? look = null)
    {
        var (name, pictures, completions) = (Root.Name, 0, 0);
        Root.Add(EventListener.For(GameEvents.OnLevelComplete, _ => completions++));
        game.Run(CurtainSeconds);
        game.SolveUntil(() => completions > 0, meddle, look: moment =>
        {
            look?.Invoke(moment);
            if (savePictures)
                game.SavePicture($"puzzles/{name}/{++pictures:00}-{moment}");
        });
        if (completions > 1)
            throw new InvalidOperationException($"The puzzle {name} completed {completions} times.");
    }

    /// <summary>Plays the open puzzle until a condition holds between two moves.</summary>
    public static TestGame SolveUntil(this TestGame game, Func<bool> isThere, Action? meddle = null, Action<string>? look = null)
    {
        var (name, deadline) = (Root.Name, Clock.Time + LongestPuzzle);
        game.RunUntil(() =>
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"The puzzle {name} gets no further.");
            if (!isThere())
                meddle?.Invoke();
            if (!isThere())
                Solvers[name].Move(game, look ?? (_ => { }));
            return isThere();
        }, LongestPuzzle, what: $"the puzzle {name} is played");
        return game;
    }

    /// <summary>The open puzzle's components of a kind, shown or not.</summary>
    public static List<T> Pieces<T>(this TestGame game) where T : class => [.. Root.GetInTree<T>()];

    public static bool CanGrab(Component piece) => FindGrabPoint(piece.Node) is not null;

    /// <summary>Waits until a press can reach something, and answers the nearest point to its middle where it does.</summary>
    public static Vector2 GrabPoint(this TestGame game, Component piece)
    {
        game.RunUntil(() => CanGrab(piece), seconds: 10, what: $"{piece.Node} can be pressed");
        return FindGrabPoint(piece.Node)!.Value;
    }

    public static void TapPiece(this TestGame game, Component piece) => game.Tap(game.GrabPoint(piece));

    /// <summary>Carries a piece until its middle is on a target, and lets go.</summary>
    public static void DragPiece(this TestGame game, Component piece, Node target) =>
        game.DragPiece(piece, target.Position.Flat());

    public static void DragPiece(this TestGame game, Component piece, Vector2 worldPoint)
    {
        game.Press(game.GrabPoint(piece));
        game.Carry(piece.Node.Position.Flat(), worldPoint);
        game.Release();
    }

    /// <summary>Moves the pointer as far as it is from one point of the world to another.</summary>
    public static void Carry(this TestGame game, Vector2 from, Vector2 to) =>
        game.MoveTo(Pointer.Position + (to - from) * Sprite.PixelsPerUnit);

    /// <summary>Picks a tool up and rubs wherever most is left until a condition holds. The tool stays held.</summary>
    public static void RubUntil(this TestGame game, ScratchBrush brush, Func<bool> isEnough)
    {
        if (!isEnough() && !brush.Node.Require<Grip>().IsSelected)
            game.Press(game.GrabPoint(brush));
        for (var strokes = 0; !isEnough(); strokes++)
        {
            if (strokes == 200)
                throw new TimeoutException($"Rubbing {brush.Surface.Node} gets no further than {brush.Surface.Progress}.");
            game.Carry(brush.TipInWorld, brush.Surface.MostLeft(brush.Mode));
        }
    }

    /// <summary>Rubs until a condition holds, with a look halfway, and lets go.</summary>
    public static void RubOut(this TestGame game, ScratchBrush brush, Func<bool> isDone, Action<string> look)
    {
        game.RubUntil(brush, () => isDone() || brush.Surface.Progress is > 0.3f and < 0.7f);
        look("rub");
        if (!isDone())
            game.RubUntil(brush, isDone);
        game.Release();
    }

    /// <summary>Drags between random points of the play area, as a child might. The game's seed decides where.</summary>
    public static void DragAtRandom(this TestGame game, int drags)
    {
        for (var i = 0; i < drags; i++)
            game.Drag(AnyPoint(), AnyPoint(), AnyPoint());

        static Vector2 AnyPoint() =>
            Camera.Main.WorldToScreen(Stage.PlayArea.PointAt(new Vector2(Rng.Value, Rng.Value)).AtDepth());
    }

    static Vector2? FindGrabPoint(Node node)
    {
        if (node.Get<Collider>() is not { IsRunning: true } collider)
            return null;

        float[] shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        return shares.SelectMany(x => shares.Select(y => new Vector2(x, y)))
            .OrderBy(share => Vector2.Distance(share, Anchor.Center))
            .Select(share => Camera.Main.WorldToScreen(collider.Bounds.Flat.PointAt(share).AtDepth()))
            .Where(point => Screen.Area.Contains(point) && HitTest.Canvas(point).Graphic is null)
            .Cast<Vector2?>()
            .FirstOrDefault(point => (HitTest.Pressable(point!.Value) as Component)?.Node == node);
    }
}
