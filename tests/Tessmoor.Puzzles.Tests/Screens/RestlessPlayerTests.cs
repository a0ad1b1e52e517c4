/*
 * Makes 400 random moves in the practice app and checks after each that the screens, the state and
 * the current level agree. A move is a placement, a leap to the end of the time, a tap on a
 * reachable button or a tap on the middle of the screen. The seed is fixed, so a failure can be
 * repeated.
 */
using static Tessmoor.Puzzles.Tests.PracticeMenu;

namespace Tessmoor.Puzzles.Tests;

/// <summary>Presses whatever can be pressed, with wins and time-outs falling at any moment in between.</summary>
public sealed class RestlessPlayerTests
{
    /// <summary>
    /// Kept out of the draw because Play loads the Game scene, which has no menu screens to check.
    /// </summary>
    static readonly string[] waysOut = ["Play", "puzzles/menu/tile-game"];

    [Fact]
    public void TheScreensAndTheStateAlwaysAgree()
    {
        using var game = Start();
        var random = new Random(1);
        var states = new HashSet<GameState>();

        for (var move = 0; move < 400; move++)
        {
            var buttons = TestGame.ReachableButtons().FindAll(button => !waysOut.Contains(button.Node.Name));
            if (LevelManager.Instance.CurrentLevel is not null && !Clock.IsPaused && random.Next(12) == 0)
                PracticePuzzle.Counter.Instance.OnPlaced();
            else if (GameManager.IsPlaying && random.Next(12) == 0)
                game.Step((int)(TimeLeft / Clock.LongestFrame), Clock.LongestFrame);
            else if (buttons.Count > 0)
                game.Tap(buttons[random.Next(buttons.Count)]);
            else
                game.Tap(Screen.Area.Center);

            // One move in three is followed by 35 long frames, the others by 0 to 3, so that many
            // moves fall while a screen is still changing.
            game.Step(random.Next(3) == 0 ? 35 : random.Next(4), Clock.LongestFrame);
            states.Add(State);
            AssertAgreement();
        }

        // Fails if the random play missed a state, since its agreement would then be untested.
        Assert.Equal(Enum.GetValues<GameState>(), states.Order());
    }

    static void AssertAgreement()
    {
        Node[] overlays = [Screens.PauseMenu, Screens.HintMenu, Screens.LevelCompletedMenu, Screens.LevelFailedMenu];
        var isInPuzzle = State != GameState.MainMenu;

        // Zero is allowed in GameOver too, because the state changes before the completion screen
        // appears.
        Assert.InRange(overlays.Count(screen => screen.IsActive), 0, State is GameState.Pause or GameState.GameOver ? 1 : 0);
        Assert.Equal(State == GameState.Pause, Screens.PauseMenu.IsActive || Screens.HintMenu.IsActive);
        Assert.Equal((isInPuzzle, !isInPuzzle), (LevelManager.Instance.CurrentLevel is not null, Screens.MainMenu.IsActive));
        Assert.False(State == GameState.Gameplay && (PracticePuzzle.Counter.Instance.IsComplete || TimeLeft <= 0));
    }
}
