/*
 * Brings a game to each of many screens and checks that, left alone, it stops changing and its
 * frames allocate nothing. The table of ways pairs a screen's name with the steps that lead there,
 * and its keys become the test cases. CountFrames runs frames through either Stir, which moves the
 * pointer and measures allocation, or Changes, which steps and asks the capture whether anything
 * differs.
 */
using Tessmoor.Puzzles;
using Tessmoor.Store;

namespace Tessmoor.Desktop.Tests;

public class WaitingTests
{
    const int WatchedFrames = 150;

    /// <summary>
    /// Starts with one way for each puzzle that has a solver; the entries below are set by key, so
    /// one with a puzzle's name would replace that puzzle's way.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> ways = new(PuzzleDriver.Solvers.Keys.Select(WayToPuzzle))
    {
        ["consent form"] = game => game.RunUntil(() => game.AdNetwork.Stage.Showing is not null),
        ["menu"] = game => game.OpenMenu(),
        ["puzzle settings"] = game => game.OpenMenu().Click("icons/settings"),
        ["puzzle paused"] = game => InPuzzle(game).Click("icons/pause"),
        ["puzzle hint"] = game => { InPuzzle(game).Click("icons/hint"); game.WatchRewardedAd(); },
        ["puzzle solved"] = game => { InPuzzle(game).SolvePuzzle(); game.CloseAds(); },
        ["puzzle timed out"] = game => { InPuzzle(game); EventsManager.Raise(GameEvents.OnLevelFail); game.CloseAds(); },
        ["tutorial"] = game => game.OpenMenu().EnterTileGame().CloseAds(),
        ["level"] = game => game.OpenTileGame(level: 60),
        ["leaving a level"] = game => game.OpenTileGame().Click("icons/back"),
        ["level won"] = game => game.OpenTileGame().WinLevel().WaitForPage<UIComplete>(),
        ["level lost"] = game => game.OpenTileGame(level: 60).LoseLevel().WaitForPage<UIGameOver>(),
        ["map"] = game => game.OpenTileGame().QuitLevel(),
        ["shop"] = game => { game.Click(game.OpenTileGame().QuitLevel().CoinsPanel.AddButton); game.WaitForPage<UIStore>(); },
        ["tile settings"] = game => { game.OpenTileGame().QuitLevel(); game.Click("icons/settings"); },
    };

    public static TheoryData<string> Screens => [.. ways.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_waiting_screen_allocates_nothing_and_comes_to_rest(string screen)
    {
        using var game = TestGame.Start();
        ways[screen](game);

        // The pointer keeps the decoration going, and the lists find their sizes.
        CountFrames(game, 300, () => Stir(game) > 0);

        game.Run(12);
        // This one frame's answer is dropped: its capture takes in all that moved during the
        // twelve seconds, so that the count below compares only neighbouring frames.
        CountFrames(game, 1, () => Changes(game));
        Assert.Equal(0, CountFrames(game, WatchedFrames, () => Changes(game)));

        // Taken before the measure, whose number of spans the machine's load decides, so that it shows the same moment.
        game.SavePicture($"at-rest/{screen.Replace(' ', '-')}");
        Assert.Equal(0, Steady.Least(() => CountFrames(game, WatchedFrames, () => Stir(game) > 0)));
    }

    [Fact]
    public void Decoration_wakes_with_the_pointer()
    {
        using var game = TestGame.Start().OpenMenu();
        game.Run(12);

        Pointer.ReportMove(Vector2.One);

        // Every one of the 150 frames has to differ, so a single still frame fails.
        Assert.Equal(WatchedFrames, CountFrames(game, WatchedFrames, () => Changes(game)));
    }

    static long Stir(TestGame game)
    {
        // Reported before each measured frame, so that the decoration stays awake and its work is
        // part of what is measured.
        Pointer.ReportMove(Vector2.One);
        return game.AllocatedOver(frames: 1);
    }

    static bool Changes(TestGame game)
    {
        game.Step();
        return game.Capture().HasChanged;
    }

    /// <summary>Counts the frames that answer true, but for those in which a new text, save or showing of the glove begins.</summary>
    static int CountFrames(TestGame game, int frames, Func<bool> runFrame)
    {
        // Found once, before the frames run, so labels and cues made later are not watched.
        var (labels, cues) = (World.FindAll<Label>(), World.FindAll<Cue>());
        return Enumerable.Range(0, frames).Count(_ =>
        {
            // Compared before and after the frame: if a label goes from 10 to 9, the frame is left
            // out even though it changed or allocated.
            var before = Beginnings();
            return runFrame() && Beginnings() == before;
        });

        (string, DateTime, bool) Beginnings() =>
            (string.Concat(labels.Select(label => label.Text)), SaveController.LastExitTime, cues.Exists(cue => cue.IsShowing));
    }

    static TestGame InPuzzle(TestGame game) => game.OpenMenu().OpenPuzzle("calculator").RevealButtons();

    static KeyValuePair<string, Action<TestGame>> WayToPuzzle(string name) => new(name, game => game.OpenMenu().OpenPuzzle(name));
}
