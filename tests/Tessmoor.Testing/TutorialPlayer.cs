namespace Tessmoor.Testing;

/// <summary>A new player, who taps where the tutorial's hand points, and any free tile once it has gone.</summary>
public static class TutorialPlayer
{
    extension(TestGame game)
    {
        public ITutorial Tutorial => TutorialController.GetTutorial(TutorialID.FirstLevel)!;

        /// <summary>Where on the screen the hand points, while it shows.</summary>
        public Vector2? TutorialHand =>
            game.Find<TutorialCanvasController>().Pointer is { IsActive: true } hand ? TestGame.ScreenPointOf(hand) : null;

        /// <summary>Plays the running tutorial to its end, and waits for the first level.</summary>
        public TestGame FinishTutorial() => game.FollowTutorial(untilStep: int.MaxValue).WaitForBoard();

        /// <summary>Presses "Skip", and waits for the first level.</summary>
        public TestGame SkipTutorial()
        {
            game.Click("Skip");
            return game.WaitForBoard();
        }

        /// <summary>Plays the running tutorial until a step has begun, or the tutorial has ended.</summary>
        public TestGame FollowTutorial(int untilStep)
        {
            var tutorial = game.Tutorial;
            game.RunUntil(() => tutorial.IsActive, what: "the tutorial runs");
            game.RunUntil(() =>
            {
                if (!HasArrived())
                    game.MakeTutorialMove();
                return HasArrived();
            }, what: $"the tutorial reaches step {untilStep} or ends");
            return game;

            bool HasArrived() => tutorial.Progress >= untilStep || !tutorial.IsActive;
        }

        public void MakeTutorialMove()
        {
            if (game.ShowingAd is not null)
                game.CloseAds();
            else if (game.TutorialHand is { } point)
                game.Tap(point);
            else if (game.Tutorial.Progress == FirstLevelTutorial.STEP_9_FINISH && game.FreeTiles is [var tile, ..])
                game.Tap(tile);
        }
    }
}
