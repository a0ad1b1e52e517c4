using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>What holds whatever the player does. Each check throws when it does not.</summary>
static class Promises
{
    extension(TestGame game)
    {
        /// <summary>The checks that are cheap enough for every frame.</summary>
        public void CheckCounts()
        {
            Require(game.Coins >= 0, "The coins are negative.");
            Require(LivesSystem.Lives >= 0, "The lives are negative.");
            Require(PUController.ActivePowerUps.All(powerUp => powerUp.Settings.Save.Amount >= 0), "A stock is negative.");
            Require(Clock.IsPaused == (game.Sight is Sight.Interstitial or Sight.RewardedAd),
                "Time stands still without an ad, or runs under one.");
        }

        public void CheckScene()
        {
            if (Scenes.ActiveName == GameSceneLayout.Name)
            {
                // The tutorial's pyramid gets its last tile only when it has appeared.
                if (!(LevelController.IsCustomLevel && LevelController.IsBusy))
                    game.CheckEveryTileIsInOnePlace();
                game.CheckPages();
            }
            else if (Scenes.ActiveName == MenuScene.Name)
            {
                var puzzles = LevelManager.Instance.LevelParent.Children.Count(puzzle => puzzle.IsActive);
                Require(puzzles == (UIManager.Instance.MainMenu.IsActive ? 0 : 1), $"{puzzles} puzzles are on the screen.");
            }
        }

        /// <summary>Closes the game in order, which may pay what is owed but loses nothing.</summary>
        public void RestartKeepingProgress(TimeSpan timeAway)
        {
            var (coins, level) = (game.Coins, FurthestLevel);
            game.Restart(timeAway);
            Require(game.Coins >= coins, $"Of {coins} coins, {game.Coins} are left after a restart.");
            Require(FurthestLevel == level, $"The furthest level went from {level} to {FurthestLevel} in a restart.");
        }
    }

    static int FurthestLevel => SaveController.GetSaveObject<LevelSave>("level").MaxReachedLevelIndex + 1;

    public static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }
}
