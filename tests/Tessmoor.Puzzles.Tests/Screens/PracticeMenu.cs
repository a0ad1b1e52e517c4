/*
 * Starts the whole app on the practice puzzles and gives tests short access to its state and to
 * common stretches of play. Start writes the preferences before the app runs and then opens the
 * menu; Win and RunOutOfTime need a puzzle opened by Play.
 */
using Tessmoor.Desktop;

namespace Tessmoor.Puzzles.Tests;

/// <summary>The whole app, ads included, with three puzzles that one drop completes.</summary>
static class PracticeMenu
{
    public static readonly MiniLevelEntry[] Entries =
        Array.ConvertAll(["teapot", "cactus", "bell"],
            kind => PracticePuzzle.Entry(kind, PracticePuzzle.Apples, $"tiles/kinds/{kind}"));

    public static UIManager Screens => UIManager.Instance;
    public static GameState State => GameManager.Instance.CurrentGameState;
    /// <summary>
    /// Throws while no level is open, as in the menu.
    /// </summary>
    public static int LevelId => LevelManager.Instance.CurrentLevel!.LevelId;
    public static float TimeLeft => LevelCountDownTimer.Instance.TimeRemaining;
    public static IEnumerable<bool> OpenCards => Screens.LevelButtons.Select(button => !button.LockScreen.IsActive);

    public static TestGame Start(string preferences = "{}", MiniLevelEntry[]? entries = null) => TestGame.Start(
        [GameScenes.All[0], PracticePuzzle.Menu(entries ?? Entries), new Scene("Game", () => Camera.AddToScene())],
        prepareData: folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), preferences)).OpenMenu();

    extension(TestGame game)
    {
        /// <summary>Opens a card, and taps once to reveal the buttons.</summary>
        public TestGame Play(int number)
        {
            game.Click($"Level {number}");
            game.Tap(Screen.Area.Center);
            return game;
        }

        public void Win()
        {
            // Both slots of the practice puzzle cover this point.
            game.DragPiece(game.Pieces<PracticePuzzle.Piece>()[0], new Vector2(0, 3));
            game.CloseAds();
        }

        public void RunOutOfTime()
        {
            // Long frames stop one to two of their length short of zero, and RunUntil covers the
            // rest, so the end of the time is met just as it happens.
            game.Step((int)(TimeLeft / Clock.LongestFrame) - 1, Clock.LongestFrame);
            game.RunUntil(() => State == GameState.GameOver, seconds: 1);
            game.CloseAds();
        }

        public void Buy(string button)
        {
            game.Click(button);
            game.WatchRewardedAd();
        }
    }
}
