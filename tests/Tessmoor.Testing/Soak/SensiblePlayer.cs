using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Knows the way on from every screen, and fails where there is none.</summary>
sealed class SensiblePlayer(TestGame game, Random dice)
{
    /// <summary>Time for several attempts at the largest level.</summary>
    const int PatienceFrames = 36_000;

    /// <summary>No screen keeps a player waiting for this long.</summary>
    const float LongestWait = 10;

    bool isLeaving;
    bool hasWorkInHand;

    /// <summary>Plays level after level, or puzzle after puzzle, and stops wherever the frames run out.</summary>
    public void PlayFor(int frames)
    {
        isLeaving = false;
        game.PlayUntil(() => --frames <= 0, () =>
        {
            while (true)
                Move();
        });
    }

    /// <summary>Wins the level or solves the puzzle in hand, if any, and goes back to the menu.</summary>
    public void FinishAndLeave()
    {
        var frames = 0;
        (isLeaving, hasWorkInHand) = (true, false);
        game.PlayUntil(() => ++frames > PatienceFrames, () =>
        {
            do
                Move();
            while (game.Sight != Sight.Menu);
        });

        if (frames > PatienceFrames)
            throw new TimeoutException($"A sensible player does not get from {game.Sight} to the menu.");
    }

    void Move()
    {
        game.Release();
        var sight = game.Sight;
        hasWorkInHand = sight is Sight.Level or Sight.LevelLost || (hasWorkInHand && sight != Sight.LevelWon);
        game.PlayUntil(() => game.Sight != sight, () => MoveOn(sight));
    }

    void MoveOn(Sight sight)
    {
        switch (sight)
        {
            case Sight.Title or Sight.AdLeadIn or Sight.PuzzleFinale:
                game.RunUntil(() => false, LongestWait, $"{sight} ends");
                break;
            case Sight.Menu when !isLeaving:
                Press(dice.Next(2) == 0 ? "puzzles/menu/tile-game" : AnyPuzzleCard());
                break;
            case Sight.Puzzle:
                Solve();
                break;
            case Sight.Tutorial:
                game.FollowTutorial(untilStep: int.MaxValue);
                break;
            case Sight.Level:
                game.RunUntil(() => game.IsReadyForMove, LongestWait, "the board takes a move");
                game.MakeGoodMove();
                break;
            case Sight.MoreLives:
                WaitForALife();
                Press("icons/close");
                break;
            case not Sight.Menu:
                Press(WayOn(sight));
                break;
        }
    }

    string[] WayOn(Sight sight) => sight switch
    {
        Sight.Form => ["Yes, please"],
        Sight.ConsentError => ["OK"],
        Sight.RewardedAd => [game.AdNetwork.Stage.Showing!.Require<Ads.AdScreen>().ContinueButton.Node.Name],
        Sight.PuzzleSolved => [isLeaving ? "Home" : "Next"],
        Sight.PuzzleFailed => dice.Next(3) > 0 ? ["PlayOn", "Replay"] : ["GiveUp", "Replay"],
        Sight.LevelWon => [isLeaving ? "icons/home" : "Next"],
        Sight.LevelLost => [dice.Next(2) == 0 ? "Revive" : "Try again"],
        Sight.Map => [isLeaving && !hasWorkInHand ? "icons/home" : "Play"],
        _ => ["icons/close"],
    };

    string AnyPuzzleCard()
    {
        var (index, card) = dice.Pick([.. UIManager.Instance.LevelButtons.Index()]);
        return $"{(card.UnlockedLevel ? "Level" : "Lock")} {index + 1}";
    }

    /// <summary>Presses the first of some buttons that comes within reach, and looks at what that does.</summary>
    void Press(params string[] names)
    {
        Button? button = null;
        for (var waited = 0f; (button = names.Select(game.ReachableButton).FirstOrDefault(found => found is not null)) is null;)
        {
            if ((waited += 0.1f) > LongestWait)
                throw new TimeoutException($"There is no way on from {game.Sight}: '{names[0]}' cannot be reached.");
            game.Run(0.1f);
        }

        game.Tap(button);
        game.Run(0.3f);
    }

    void Solve()
    {
        // With all of its time, a puzzle that cannot be solved any more does not get away as a time-out and a replay.
        if (isLeaving)
            LevelCountDownTimer.Instance.ResetTimer();
        game.PlayUntil(() => isLeaving && LevelCountDownTimer.Instance.TimeRemaining < 1, () => game.SolvePuzzle());
        throw new TimeoutException($"The puzzle {PuzzleDriver.Root.Name} is not solved in its time.");
    }

    void WaitForALife()
    {
        if (LivesSystem.CanStartLevel)
            return;

        game.WallClock.Advance(TimeSpan.FromSeconds(1 + Math.Max(0, (LivesSystem.Status.NewLifeDate - Clock.Now).TotalSeconds)));
        game.RunUntil(() => LivesSystem.CanStartLevel, LongestWait, "a life comes back");
    }
}
