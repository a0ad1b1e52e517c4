/*
 * Works out the frontmost screen from the game's state at each read. Ads and consent screens win
 * over the scene beneath, then the active scene leads to InPuzzles or InTileGame, and any other
 * scene counts as Title. The first match decides, so a screen must be tested before whatever it
 * can cover. SensiblePlayer chooses its next step by the answer.
 */
using Tessmoor.Ads;
using Tessmoor.Puzzles;
using Tessmoor.Store;

namespace Tessmoor.Testing;

/// <summary>What can be in front of the player.</summary>
public enum Sight
{
    /// <summary>
    /// AdLeadIn is an interstitial not yet in view. It stands apart because CheckCounts demands a
    /// paused clock under Interstitial and RewardedAd, and a running one elsewhere.
    /// </summary>
    Title, Form, ConsentError, AppOpenAd, AdLeadIn, Interstitial, RewardedAd,
    Menu, MenuSettings, Puzzle, PuzzlePause, PuzzleHint, PuzzleFinale, PuzzleSolved, PuzzleFailed,
    Tutorial, Level, QuitQuestion, PowerUpOffer, LevelWon, LevelLost, Map, Shop, Settings, MoreLives,
}

public static class Sights
{
    /// <summary>
    /// The pop-up is recognised only by its node's name, so this text must match it exactly.
    /// </summary>
    static readonly string settingsPopUp = $"Pop-up {LanguageText.Setting}";

    extension(TestGame game)
    {
        /// <summary>The frontmost screen.</summary>
        public Sight Sight => game.ShowingAd switch
        {
            FullScreenFormat.AppOpen => Sight.AppOpenAd,
            FullScreenFormat.Interstitial => game.IsAdInView ? Sight.Interstitial : Sight.AdLeadIn,
            FullScreenFormat.Rewarded => Sight.RewardedAd,
            _ when game.AdNetwork.Stage.Showing is not null => Sight.Form,
            _ when AdsController.Instance!.Node.Require<AdNetworkConsentController>().ErrorPopup!.IsActive => Sight.ConsentError,
            _ when Scenes.ActiveName == MenuScene.Name => InPuzzles(UIManager.Instance),
            _ when Scenes.ActiveName == GameSceneLayout.Name => InTileGame(game, UIController.GetPage<UIGame>()!),
            _ => Sight.Title,
        };
    }

    /// <summary>
    /// With no menu active, the GameOver state alone tells the finale from a puzzle still in play.
    /// </summary>
    static Sight InPuzzles(UIManager screens) =>
        screens.LevelFailedMenu.IsActive ? Sight.PuzzleFailed
        : screens.LevelCompletedMenu.IsActive ? Sight.PuzzleSolved
        : screens.HintMenu.IsActive ? Sight.PuzzleHint
        : screens.PauseMenu.IsActive ? Sight.PuzzlePause
        : screens.Node.Children.Any(child => child.IsActive && child.Name == settingsPopUp) ? Sight.MenuSettings
        : screens.MainMenu.IsActive ? Sight.Menu
        : GameManager.Instance.CurrentGameState == GameState.GameOver ? Sight.PuzzleFinale
        : Sight.Puzzle;

    /// <summary>
    /// Level is what remains when no page, pop-up or tutorial is found, so an untested screen would
    /// pass for it.
    /// </summary>
    static Sight InTileGame(TestGame game, UIGame page) =>
        UIController.IsDisplayed<UIStore>() ? Sight.Shop
        : UIController.IsDisplayed<UISettings>() ? Sight.Settings
        : UIController.IsDisplayed<UIAddLivesPanel>() ? Sight.MoreLives
        : UIController.IsDisplayed<UIComplete>() ? Sight.LevelWon
        : UIController.IsDisplayed<UIGameOver>() ? Sight.LevelLost
        : UIController.IsDisplayed<UIMainMenu>() ? Sight.Map
        : page.ExitPopUp.IsOpened ? Sight.QuitQuestion
        : page.PowerUpsUIController.PowerUpPurchasePanel.IsOpened ? Sight.PowerUpOffer
        : game.Tutorial.IsActive ? Sight.Tutorial
        : Sight.Level;
}
