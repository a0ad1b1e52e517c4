using static Tessmoor.Testing.Promises;

namespace Tessmoor.Testing;

/// <summary>A player's way through the pages of the tile game.</summary>
public static class PageSteps
{
    /// <summary>The longest entrance of a page has ended by then.</summary>
    const float EntranceSeconds = 1.6f;

    extension(TestGame game)
    {
        public int Coins => CurrencyController.Get(CurrencyType.Coins);

        /// <summary>The texts that are switched on, on canvases that are.</summary>
        public List<string> ShownTexts => [.. World.FindAll<Label>().Where(IsShown).Select(label => label.Text)];

        /// <summary>Waits until a page has come to rest, and closes any ad in the way.</summary>
        public T WaitForPage<T>() where T : UIPage
        {
            game.RunUntil(UIController.IsDisplayed<T>, what: $"the page {typeof(T).Name} is displayed");
            game.CloseAds().Run(EntranceSeconds);
            return UIController.GetPage<T>()!;
        }

        /// <summary>Leaves the level for the main page, at the cost of a life.</summary>
        public UIMainMenu QuitLevel()
        {
            game.Click(game.Find<UIGame>().ExitButton);
            game.Click("Leave");
            return game.WaitForPage<UIMainMenu>();
        }

        /// <summary>Goes from the main page to the menu, and into the tile game again.</summary>
        public TestGame VisitMenu()
        {
            game.Click("icons/home");
            return game.OpenMenu().EnterTileGame();
        }

        /// <summary>Fails unless the pages that are displayed fit each other and the state of the game.</summary>
        public void CheckPages()
        {
            var pages = World.FindAll<UIPage>().FindAll(page => page.IsPageDisplayed);
            Require(pages.Count > 0, "No page is displayed.");
            Require(pages.Count(page => page is UIGame or UIMainMenu or UIComplete or UIGameOver) <= 1,
                "Two pages are displayed that exclude each other.");
            Require(!GameController.IsGameActive || UIController.IsDisplayed<UIGame>(), "A level runs without its page.");
            Require(!UIController.IsPopupOpened || World.FindAll<IPopupWindow>().Exists(popUp => popUp.IsOpened),
                "A closed pop-up holds the board.");
        }
    }

    static bool IsShown(Label label) => label.IsRunning && label.Node.GetInParents<Canvas>() is { Enabled: true };
}
