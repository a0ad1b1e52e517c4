/*
 * Follows the player from the menu through puzzle, pause, hint, time-out and completion, with the
 * ads in between. The tests start the app through PracticeMenu, drive it by clicks, drags and
 * frames, and read the outcome from the screens, the state, the level id and the clock. One good
 * drop completes a puzzle, so Win and RunOutOfTime bring about either ending. Cards are numbered
 * from 1 in clicks, while level ids and card indexes count from 0.
 */
using Tessmoor.Ads;
using static Tessmoor.Puzzles.Tests.PracticeMenu;

namespace Tessmoor.Puzzles.Tests;

public sealed class FlowTests
{
    const string Hint = "icons/hint";
    const string Pause = "icons/pause";

    [Fact]
    public void ACompletionShowsAnAdThenItsScreenAndUnlocksTheNextPuzzleForGood()
    {
        using var game = Start();
        Assert.Equal([true, false, false], OpenCards);

        game.Play(1).DragPiece(game.Pieces<PracticePuzzle.Piece>()[0], new Vector2(0, 3));
        // The drop has already completed the puzzle; this second count must not complete it again,
        // and the third card has to stay locked below.
        PracticePuzzle.Counter.Instance.OnPlaced();
        game.RunUntil(() => game.ShowingAd == FullScreenFormat.Interstitial, seconds: 0.2f);
        game.CloseAds().Run(0.2f);
        // The screen keeps a short distance from the ad: it is still absent 0.2 s after the close
        // and has to come within the next 0.6 s.
        Assert.False(Screens.LevelCompletedMenu.IsActive);
        game.RunUntil(() => Screens.LevelCompletedMenu.IsActive, seconds: 0.6f);
        Assert.Same(Entries[0].LevelIcon, Screens.LevelCompleteMenuIcon.Sprite);

        game.Click("Home");
        Assert.Equal([true, true, false], OpenCards);
        // Starting the app again shows that the unlock was stored and not just held in memory.
        game.Restart();
        game.OpenMenu();
        Assert.Equal([true, true, false], OpenCards);
    }

    /// <summary>
    /// The play starts on the third and last card, level id 2, so next and skip wrap round to id 0,
    /// while the other ways lead back to id 2.
    /// </summary>
    [Theory]
    [InlineData("next", 0)]
    [InlineData("replay", 2)]
    [InlineData("retry", 2)]
    [InlineData("skip", 0)]
    [InlineData("home", 2)]
    public void HoweverAPuzzleIsReachedItStartsAfresh(string way, int expected)
    {
        using var game = Start("""{"LevelButton_2":1}""").Play(3);
        // Leaves traces that a fresh start must clear: a hint in its holder and 5 s gone from the
        // clock.
        game.Buy(Hint);
        game.Click("PlayOn");
        game.Run(5);
        var before = PuzzleDriver.Root;

        Leave(game, way);

        Assert.Equal((expected, GameState.Gameplay, false), (LevelId, State, before.IsAlive));
        // A full clock of 180 s shows the restart, and a second later it must have run on by about
        // one second.
        Assert.InRange(TimeLeft, 179.5f, 180);
        game.Run(1);
        Assert.InRange(TimeLeft, 178.5f, 179);
        // No key is stored for level 0 at the start, so it counts as unlocked only after a way
        // that completes or skips level 2, whose next level it is.
        Assert.Equal(way is "next" or "replay" or "skip", StaticManager.IsUnlocked(0));
        game.Buy(Hint);
        // Single throws if the hint bought before the restart is still in the holder beside the
        // new one.
        Assert.Equal(Entries[expected].LevelHint.Name, Screens.HintHolder.Children.Single().Name);
    }

    [Fact]
    public void TheFirstLevelsKeyOpensNoOtherCard()
    {
        // The second key holds 2, not the 1 that opens cards in the other tests, so the second
        // card has to stay locked.
        using var game = Start("""{"LevelButton_0":1,"LevelButton_1":2}""");
        Assert.Equal([true, false, false], OpenCards);
    }

    [Fact]
    public void ALockOpensOnlyForAnAdWatchedToItsEnd()
    {
        using var game = Start();
        game.Click("Lock 3");
        // Closes the ad before its reward is earned, unlike Buy below, which watches it to the
        // end.
        game.CloseAds().Run(0.5f);
        Assert.Equal([true, false, false], OpenCards);

        game.Buy("Lock 3");
        game.Play(3);
        Assert.Equal((2, true), (LevelId, StaticManager.IsUnlocked(2)));
    }

    [Fact]
    public void OnlyALockThatThePointerRestsOnShowsItsTip()
    {
        using var game = Start();
        var tip = game.Find<LockTip>().Bubble;

        Assert.Equal([false, true], [IsShownOver(card: 0), IsShownOver(card: 1)]);
        game.Buy("Lock 2");
        Assert.False(IsShownOver(card: 1));

        // Rests the pointer on the card for 0.6 s so that a tip has time to show. The calls run in
        // order: an open card first, then a locked one, then the same card once its lock is gone.
        bool IsShownOver(int card)
        {
            game.MoveTo(TestGame.ScreenPointOf(Screens.LevelButtons[card].Node));
            game.Run(0.6f);
            return tip.IsActive;
        }
    }

    [Fact]
    public void ASolvedPuzzleCanNoLongerBePausedHintedOrSkipped()
    {
        using var game = Start().Play(1);
        // The spots are noted while the buttons can still be reached, because after the win only
        // bare points can be tapped. Skip is on the pause screen, so that has to be opened first.
        var (pause, hint) = (Spot(Pause), Spot(Hint));
        game.Click(Pause);
        var skip = Spot("Skip");
        game.Click("icons/close");

        game.Win();
        Assert.False(Screens.GameplayButtons.IsActive);
        foreach (var spot in new[] { pause, skip, hint, pause, skip })
            game.Tap(spot);
        Assert.Equal((false, false, false, null), (Screens.LevelCompletedMenu.IsActive, Screens.PauseMenu.IsActive,
            Screens.HintMenu.IsActive, game.ShowingAd));

        game.RunUntil(() => Screens.LevelCompletedMenu.IsActive, seconds: 2);
        Assert.Equal((0, false), (LevelManager.Instance.CurrentLevel!.LevelId, Screens.GameplayButtons.IsActive));
        game.Click("Home");
        game.Click("Level 2");
        // A puzzle opens with its buttons hidden until the first tap, which Play would make and
        // this plain click does not.
        Assert.False(Screens.GameplayButtons.IsActive);

        // Where a button is, once it has sprung up and can be pressed.
        Vector2 Spot(string button)
        {
            game.RunUntil(() => game.ReachableButton(button) is not null, seconds: 1);
            return TestGame.ScreenPointOf(game.ReachableButton(button)!.Node);
        }
    }

    [Fact]
    public void ExtraTimeResumesThePuzzleWhereItStood()
    {
        using var game = Start().Play(1);
        var piece = game.Pieces<PracticePuzzle.Piece>()[0];
        // No slot is near this point, so the piece stays there as a mark of the puzzle's state.
        game.DragPiece(piece, new Vector2(-3, 0));
        game.RunOutOfTime();
        game.Run(1);
        Assert.Equal("00:00", LevelCountDownTimer.Instance.TimerText.Text);
        Assert.Single(game.Logged(LogLevel.Information), "Timer End");
        Assert.False(piece.AcceptsPress);

        game.Buy("PlayOn");
        Assert.Equal("00:59", LevelCountDownTimer.Instance.TimerText.Text);
        // A rebuilt puzzle would have the apple back at x = -2.
        Assert.Equal(-3, piece.Node.Position.X, 0.01f);
        game.Win();
        game.Click("Next");
        Assert.Equal(1, LevelId);
    }

    [Fact]
    public void AMinimisedPuzzleAndTheCountdownOfItsAdGoOnWhereTheyStood()
    {
        using var game = Start().Play(1);
        var left = TimeLeft;
        game.SetAway(true);
        // Sixty frames of 5 s make 300 s, more than the whole 180 s of the puzzle, and the first
        // frame after the return is 300 s long as well. The clock may lose two ordinary frames at
        // most.
        game.Step(frames: 60, frameTime: 5);
        game.SetAway(false);
        game.Step(frameTime: 300);
        Assert.InRange(TimeLeft, left - 2 * TestGame.FrameTime, left);

        game.Click(Hint);
        game.RunUntil(() => game.ShowingAd == FullScreenFormat.Rewarded && game.IsAdInView, seconds: 5);
        game.SetAway(true);
        game.Step(frames: 60, frameTime: 5);
        game.SetAway(false);
        game.Step(frameTime: 300);
        Assert.False(game.AdNetwork.Stage.Showing!.Require<AdScreen>().IsRewardEarned);

        game.WatchRewardedAd();
        Assert.Equal(GameState.Pause, State);
    }

    [Fact]
    public void PauseAndHintHoldTheClockAndAPaidHintIsFreeToReopen()
    {
        using var game = Start().Play(1);
        game.Buy(Hint);
        // The first round checks the hint just bought, the second the pause screen and the third
        // the hint reopened, where a null ShowingAd proves that it cost nothing. The last click
        // opens the pause screen once more.
        foreach (var next in new[] { Pause, Hint, Pause })
        {
            var time = TimeLeft;
            game.Run(2);
            Assert.Equal((time, GameState.Pause, null), (TimeLeft, State, game.ShowingAd));
            game.Click("icons/close");
            Assert.Equal(GameState.Gameplay, State);
            game.Click(next);
        }

        Assert.NotNull(RectBanner.Instance);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("hint")]
    [InlineData("ad")]
    [InlineData("time-out")]
    [InlineData("finale")]
    [InlineData("completion")]
    public void NoPieceCanBeMovedUnderAScreenOrAnAd(string cover)
    {
        using var game = Start().Play(1);
        // Win uses up the first piece, so the second lies untouched in every case.
        var piece = game.Pieces<PracticePuzzle.Piece>()[1];
        var rest = piece.Node.Position;
        switch (cover)
        {
            case "pause":
                game.Click(Pause);
                break;
            case "hint":
                game.Buy(Hint);
                break;
            case "ad":
                game.Click(Hint);
                game.RunUntil(() => game.ShowingAd is not null, seconds: 1);
                break;
            case "time-out":
                game.RunOutOfTime();
                break;
            case "finale":
                game.Win();
                break;
            default:
                game.Win();
                game.Run(2.1f);
                break;
        }

        // Drags between bare screen points, since a covered piece cannot be relied on to offer a
        // grab point.
        game.Drag(TestGame.ScreenPointOf(piece.Node), Screen.Area.Center, Screen.Area.Center + new Vector2(0, 300));
        game.Run(0.5f);

        // Win itself counts one placement; a higher number would mean that the drag had placed the
        // second piece too.
        var counted = cover is "finale" or "completion" ? 1 : 0;
        Assert.Equal((rest, false, counted), (piece.Node.Position, piece.Grip.IsSelected, PracticePuzzle.Counter.Instance.Counted));
    }

    [Fact]
    public void QuickTapsPressNoButtonOfAnAdOrAScreenThatIsStillAppearing()
    {
        using var game = Start().Play(1);
        game.DragPiece(game.Pieces<PracticePuzzle.Piece>()[0], new Vector2(0, 3));
        game.RunUntil(() => game.IsAdInView, seconds: 2);
        game.Tap(game.AdNetwork.Stage.Showing!.Require<AdScreen>().CloseButton);
        Assert.Equal(FullScreenFormat.Interstitial, game.ShowingAd);

        // The buttons of the completion screen spring up over its first 0.66 s.
        game.CloseAds().RunUntil(() => Screens.LevelCompletedMenu.IsActive, seconds: 1);
        var next = Screens.LevelCompletedMenu.GetInTree<Button>().First(button => button.Node.Name == "Next");
        // Each tap has to let time pass, or the loop would not end. It stops at 0.6 s, before the
        // buttons have finished appearing.
        for (var shownAt = Clock.RealTime; Clock.RealTime - shownAt < 0.6f;)
            game.Tap(next.Node);

        Assert.Equal((true, GameState.GameOver), (Screens.LevelCompletedMenu.IsActive, State));
        game.Click(next);
        Assert.Equal((GameState.Gameplay, 1), (State, LevelId));
    }

    [Fact]
    public void ADragUnderWayWhenTheTimeRunsOutIsLetGoWithoutClickingTheAd()
    {
        using var game = Start().Play(1);
        game.Press(game.GrabPoint(game.Pieces<PracticePuzzle.Piece>()[0]));
        // Rounding down and adding one frame carries the clock past zero while the piece is still
        // held.
        game.Step((int)(TimeLeft / Clock.LongestFrame) + 1, Clock.LongestFrame);
        // The pointer is brought over the ad before the release, where a press still under way
        // could pass for a click.
        game.WaitForAd().MoveTo(Screen.Area.Center);
        game.Release();
        game.Step(5);

        Assert.DoesNotContain("Interstitial ad was clicked.", game.Logged(LogLevel.Information));
    }

    [Fact]
    public void APuzzleThatCompletesUnderThePauseScreenStaysComplete()
    {
        using var game = Start().Play(1);
        game.Click(Pause);
        // Counts directly, because no piece can be dragged under the pause screen.
        PracticePuzzle.Counter.Instance.OnPlaced();
        game.CloseAds().Run(2.1f);

        Assert.Equal((false, true, GameState.GameOver), (Screens.PauseMenu.IsActive, Screens.LevelCompletedMenu.IsActive, State));
    }

    [Fact]
    public void ACompletionThatComesDueAfterTheTimeIsUpWaitsForMoreTime()
    {
        using var game = Start().Play(1);
        game.RunOutOfTime();
        PracticePuzzle.Counter.Instance.OnPlaced();
        // Elsewhere 2.1 s are enough for the completion screen, so its absence after 2.5 s shows
        // that it is waiting.
        game.CloseAds().Run(2.5f);
        Assert.Equal((true, false, false), (Screens.LevelFailedMenu.IsActive, Screens.LevelCompletedMenu.IsActive,
            StaticManager.IsUnlocked(1)));

        game.Buy("PlayOn");
        // The pattern always matches; it is there to close whatever ad is showing at each check,
        // so that none holds up the screen.
        game.RunUntil(() => game.CloseAds() is var _ && Screens.LevelCompletedMenu.IsActive, seconds: 3);
        Assert.Equal((false, true), (Screens.LevelFailedMenu.IsActive, StaticManager.IsUnlocked(1)));
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void TheLargeButtonLeadsToTheTileGameAndTheMenuWorksAgainAfterwards()
    {
        using var game = Start();
        game.Click("Play");
        game.RunUntil(() => Scenes.ActiveName == "Game", seconds: 1);

        Scenes.Load(MenuScene.Name);
        game.Step(2);
        game.Play(1);
        Assert.Equal(GameState.Gameplay, State);
        // Coming back builds the menu a second time, which must not leave two managers alive.
        Assert.Single(World.FindAll<LocalizationManager>());
    }

    /// <summary>
    /// Leaves the third puzzle by the given way and ends in a running one. Home stops at the menu,
    /// so it has to open the card again; any name not listed is treated as home.
    /// </summary>
    static void Leave(TestGame game, string way)
    {
        switch (way)
        {
            case "next" or "replay":
                game.Win();
                game.Click(way == "next" ? "Next" : "Replay");
                break;
            case "retry":
                game.RunOutOfTime();
                game.Click("GiveUp");
                game.Click("Replay");
                break;
            case "skip":
                game.Click(Pause);
                game.Buy("Skip");
                break;
            default:
                game.Click(Pause);
                game.Click("Home");
                game.Play(3);
                break;
        }
    }
}
