/*
 * Plays the tile game's tutorial through a driven TestGame and checks the steps, skipping, haste,
 * interruption and the canvas that lifts one element above the rest. The tutorial tests enter the
 * game with StartAsNewPlayer and move to a step with FollowTutorial. Several then end in
 * AssertOnFirstLevel, the shared definition of a tutorial that is over. Part of the state is read
 * from statics such as LevelController and PUController, so it is that of the game now running.
 */
namespace Tessmoor.Tiles.Tests;

public class TutorialTests
{
    /// <summary>
    /// The second argument of Range is a count, so the + 1 takes in the finish step itself: a
    /// finish of 8 would give 0 to 8.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, FirstLevelTutorial.STEP_9_FINISH + 1)];

    /// <summary>
    /// Returns without waiting for the board; callers go on with FollowTutorial or WaitForBoard.
    /// </summary>
    static TestGame StartAsNewPlayer(int seed = 1) => TestGame.Start(seed).OpenMenu().EnterTileGame();

    /// <summary>
    /// One game goes through the rows in ascending order, so a row also depends on the moves before
    /// it. The counts trace them: 13 on the board and 2 in the dock at step 4 become 12 and 0 at
    /// step 5, as the third tile completes a match. From step 7 to 8 the undone tile goes back, 11
    /// and 1 becoming 12 and 0. Step 3 has no row and is not checked.
    /// </summary>
    [Fact]
    public void EachStepAllowsOnlyItsOwnMoveAndTheEndIsRemembered()
    {
        (int Step, string Title, int OnBoard, int InDock, PUType? Lesson)[] lessons =
        [
            (0, "Welcome", 6, 0, null),
            (1, "Great", 3, 0, null),
            (2, "Unlock tile", 14, 1, null),
            (4, "Use a hint", 13, 2, PUType.Hint),
            (5, "Shuffle", 12, 0, PUType.Shuffle),
            (6, "Great!", 12, 0, null),
            (7, "Undo", 11, 1, PUType.Undo),
            (8, "Great!", 12, 0, null),
        ];
        using var game = StartAsNewPlayer();
        var page = game.Find<UIGame>();

        foreach (var (step, title, onBoard, inDock, lesson) in lessons)
        {
            game.FollowTutorial(step).Run(2);
            game.SavePicture($"tutorial/step-{step}");
            Assert.Equal((title, onBoard, inDock), (page.TutorialTitleText.Text, game.BoardTiles.Count, game.DockTiles.Count));
            // A null lesson becomes an empty list, so such a step must show no power-up, and a
            // lesson must show its own and no other.
            Assert.Equal(lesson is { } type ? [type] : [], ShownPowerUps(game));
            Assert.Equal(step != FirstLevelTutorial.STEP_9_FINISH, game.TutorialHand is not null);
            game.CheckEveryTileIsInOnePlace();
        }

        // Take(1) gives an empty sequence when no tile is free, where an index would throw, so the
        // loop can go on waiting.
        game.RunUntil(() =>
        {
            game.Tap(game.FreeTiles.Take(1));
            return page.TutorialTitleText.Text == "Good job!";
        });
        game.Run(0.5f);
        game.SavePicture("tutorial/done");
        game.FinishTutorial().Run(1);
        game.SavePicture("tutorial/first-level");
        AssertOnFirstLevel(game);

        // The same check after a restart proves that the finish was saved and not just held in
        // memory.
        game.Restart();
        game.OpenMenu().EnterTileGame().WaitForBoard();
        AssertOnFirstLevel(game);
    }

    /// <summary>
    /// The seed sets both the deal and the taps, so the number in a failure message is enough to
    /// repeat that run.
    /// </summary>
    [Fact]
    public void APlayerWhoTapsAnywhereInHasteStillFinishesAndNeverLoses()
    {
        for (var seed = 1; seed <= 25; seed++)
        {
            using var game = StartAsNewPlayer(seed);
            var (tutorial, hand) = (game.FollowTutorial(0).Tutorial, new Random(seed));
            game.RunUntil(() =>
            {
                Assert.True(GameController.IsGameActive, $"Lost with seed {seed}.");
                // About one tap in four follows the hand. The others, and those made while no hand
                // shows, hit a random tile, blocked ones included.
                if (hand.Next(4) == 0 && game.TutorialHand is { } point)
                    game.Tap(point);
                else if (game.BoardTiles.Count > 0)
                    game.Tap(game.BoardTiles[hand.Next(game.BoardTiles.Count)]);
                return !tutorial.IsActive;
            }, what: $"the tutorial ends with seed {seed}");
            AssertOnFirstLevel(game.WaitForBoard());
        }
    }

    /// <summary>
    /// Nothing runs between reaching the step and skipping it, so the skip meets whatever the step
    /// has only begun. Winning without power-ups then shows that the level is still playable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void SkippingInTheFirstMomentOfAStepLeavesNothingOfItBehind(int step)
    {
        using var game = StartAsNewPlayer().FollowTutorial(step).SkipTutorial();
        game.Run(2);
        AssertOnFirstLevel(game);
        game.WinLevel(mayUsePowerUps: false);
    }

    [Fact]
    public void SkippingTheFarewellStartsTheFirstLevelOnlyOnce()
    {
        using var game = StartAsNewPlayer().FollowTutorial(FirstLevelTutorial.STEP_9_FINISH);
        game.RunUntil(() =>
        {
            game.Tap(game.FreeTiles.Take(1));
            return game.Find<UIGame>().TutorialTitleText.Text == "Good job!";
        });
        game.Click("Skip");
        // Assert.Same compares references, so a second load that puts a new object here within the
        // 2 seconds fails, even with an equal layout.
        var board = LevelController.LevelRepresentation;
        game.Run(2);
        Assert.Same(board, LevelController.LevelRepresentation);
    }

    [Fact]
    public void AnInterruptedTutorialStartsOverAndCostsNoLife()
    {
        using var game = StartAsNewPlayer().FollowTutorial(FirstLevelTutorial.STEP_6_SHUFFLE);
        game.Restart();
        game.OpenMenu().EnterTileGame().WaitForBoard();
        Assert.Equal((true, 0, true), (game.Tutorial.IsActive, game.Tutorial.Progress, LivesSystem.IsFull));
        AssertOnFirstLevel(game.FinishTutorial());
    }

    [Fact]
    public void ALiftedElementKeepsItsPlaceAndReturnsToIt()
    {
        using var game = TestGame.Start().OpenTileGame();
        game.Run(1);
        var button = game.Find<PUUIController>().GetPanel(PUType.Shuffle)!.Node;
        var row = button.Parent!;
        // ToList measures the places now; a lazy Select would measure them only after the lift and
        // compare them with themselves.
        var (members, places) = (row.Children.ToList(), row.Children.Select(TestGame.ScreenPointOf).ToList());

        TutorialCanvasController.ActivateTutorialCanvas((RectNode)button, createDummy: true, fadeImage: true);
        game.Run(0.5f);
        Assert.Equal(places, members.Select(TestGame.ScreenPointOf));
        // The predicate looks only at buttons within the lifted one, so the exit button needs its
        // own check below.
        Assert.Single(TestGame.ReachableButtons(), reachable => reachable.Node.IsWithin(button));
        Assert.False(TestGame.IsReachable(game.Find<UIGame>().ExitButton));

        TutorialCanvasController.ResetTutorialCanvas();
        game.Step();
        Assert.Equal(members, row.Children);
        Assert.Equal(places, members.Select(TestGame.ScreenPointOf));
        Assert.True(TestGame.IsReachable(game.Find<UIGame>().ExitButton));
    }

    static PUType[] ShownPowerUps(TestGame game) =>
    [
        .. PUController.ActivePowerUps.Select(powerUp => powerUp.Settings.Type)
            .Where(type => game.Find<PUUIController>().GetPanel(type)!.Node.IsActiveInTree),
    ];

    static void AssertOnFirstLevel(TestGame game)
    {
        var page = game.Find<UIGame>();
        Assert.Equal((false, true, 0), (game.Tutorial.IsActive, game.Tutorial.IsFinished, LevelController.LoadedLevelIndex));
        Assert.Null(game.TutorialHand);
        Assert.True(TestGame.IsReachable(page.ExitButton) && page.LevelNumberText.Node.IsActiveInTree);
        Assert.True(game.Dock.IsEmpty);
        Assert.DoesNotContain(game.BoardTiles, tile => tile.IsBlocked);
        // ShownPowerUps only filters the active ones, so equal lengths mean that none is hidden.
        Assert.Equal(PUController.ActivePowerUps.Count, ShownPowerUps(game).Length);
        // Amounts back at their defaults show that the uses in the lessons cost the player
        // nothing.
        Assert.All(PUController.ActivePowerUps, each => Assert.Equal(each.Settings.DefaultAmount, each.Settings.Save.Amount));
        game.CheckEveryTileIsInOnePlace();
    }
}
