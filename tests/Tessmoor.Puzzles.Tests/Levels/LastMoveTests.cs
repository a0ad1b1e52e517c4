namespace Tessmoor.Puzzles.Tests;

/// <summary>Puzzles that complete a moment after their last move, when the time runs out within that moment.</summary>
public sealed class LastMoveTests
{
    static float TimeLeft => LevelCountDownTimer.Instance.TimeRemaining;

    /// <param name="moment">How much time is left as the last move begins, or as the hand holds its last piece in place.</param>
    [Theory]
    [InlineData("ear-buds", 0.3f)]
    [InlineData("make-up-kit", 0.3f)]
    [InlineData("hair-wash", 2.5f)]
    [InlineData("repair", 0.3f)]
    public void ALastMoveMadeInTimeWinsThoughTheCompletionComesLater(string puzzle, float moment)
    {
        using var game = PuzzleDriver.Start(puzzle);
        var index = LevelManager.Instance.CurrentLevel!.LevelId;
        var failures = 0;
        PuzzleDriver.Root.Add(EventListener.For(GameEvents.OnLevelFail, _ => failures++));

        MakeTheLastMove(game, puzzle, moment);
        var left = TimeLeft;
        Assert.InRange(left, 0.01f, moment);
        game.RunUntil(() => UIManager.Instance.LevelCompletedMenu.IsActive, seconds: 6);

        Assert.Equal((0, false, left), (failures, UIManager.Instance.LevelFailedMenu.IsActive, TimeLeft));
        Assert.True(StaticManager.IsUnlocked(index + 1));
    }

    /// <param name="cover">What stops play under the hand: the end of the time, or an ad that a second finger asks for.</param>
    [Theory]
    [InlineData("ear-buds", "time-out")]
    [InlineData("dials", "time-out")]
    [InlineData("kitchen-items", "time-out")]
    [InlineData("ear-buds", "ad")]
    public void ALastPieceHeldInItsPlaceWhenPlayStopsGoesBackUnjudged(string puzzle, string cover)
    {
        using var game = PracticeMenu.Start(entries: [.. PuzzleCatalogue.Shipped.Levels]).OpenPuzzle(puzzle);
        var index = LevelManager.Instance.CurrentLevel!.LevelId;
        var completions = 0;
        PuzzleDriver.Root.Add(EventListener.For(GameEvents.OnLevelComplete, _ => completions++));
        var (piece, holdInItsPlace) = LeaveTheLastPiece(game, puzzle);
        var pickedUp = Pose(piece);
        holdInItsPlace();

        if (cover == "time-out")
            RunDownTo(game, 0);
        else
            UIManager.Instance.RewardAdForLevelHint();
        game.RunUntil(() => !GameManager.IsPlaying, seconds: 1);
        game.Step(5);
        game.Release();
        game.CloseAds().Run(1);

        var hasFailed = cover == "time-out";
        Assert.Equal((0, hasFailed, false),
            (completions, UIManager.Instance.LevelFailedMenu.IsActive, StaticManager.IsUnlocked(index + 1)));
        Assert.Equal(pickedUp, Pose(piece));
        if (hasFailed)
            game.Buy("PlayOn");

        holdInItsPlace();
        game.Release();
        game.RunUntil(() =>
        {
            game.CloseAds();
            return UIManager.Instance.LevelCompletedMenu.IsActive;
        }, seconds: 5);
        Assert.Equal((1, true), (completions, StaticManager.IsUnlocked(index + 1)));
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    /// <summary>Plays all but one piece, a bud, a dial or the stand's small plate, and answers how to hold it there.</summary>
    static (Component Piece, Action HoldInItsPlace) LeaveTheLastPiece(TestGame game, string puzzle)
    {
        if (puzzle == "dials")
        {
            var fan = game.SolveUntil(() => game.Pieces<DragFanItem>().Count(fan => !fan.IsSet) == 1)
                .Pieces<DragFanItem>().Single(fan => !fan.IsSet);
            return (fan, () => DialsSolver.Hold(game, fan.Dial, fan.ExactAngle));
        }

        var pieces = game.Pieces<DragPiece>();
        var stand = pieces[0].Destinations[0];
        var last = puzzle == "kitchen-items" ? pieces.FindLast(item => item.Destinations[0] == stand)! : pieces[^1];
        while (pieces.Find(piece => piece != last && piece.NextStop is not null && PuzzleDriver.CanGrab(piece)) is { } next)
            game.DragPiece(next, next.NextStop!.Node);
        Assert.Equal([last], pieces.FindAll(piece => piece.NextStop is not null));
        game.Run(1);
        return (last, Carry);

        void Carry()
        {
            game.Press(game.GrabPoint(last));
            game.Carry(last.Node.Position.Flat(), last.NextStop!.Node.Position.Flat());
        }
    }

    /// <summary>Where it lies, at what angle (which a node keeps only to a few decimals) and how large.</summary>
    static (Vector3, float, Vector3) Pose(Component piece) =>
        (piece.Node.LocalPosition, MathF.Round(piece.Node.LocalAngle, 3), piece.Node.LocalScale);

    static void MakeTheLastMove(TestGame game, string puzzle, float moment)
    {
        switch (puzzle)
        {
            case "hair-wash":
                var comb = game.Pieces<CombHair>().Single();
                var brush = comb.Node.Require<ScratchBrush>();
                game.SolveUntil(() => PuzzleDriver.CanGrab(comb));
                game.RubUntil(brush, () => comb.Surface.Progress > 0.8f);
                Assert.False(comb.IsDone);
                RunDownTo(game, moment);
                game.RubUntil(brush, () => comb.IsDone);
                game.Release();
                break;
            case "repair":
                var chain = ACRepairing.Instance;
                game.SolveUntil(() => chain.CurrentActivity == chain.Activities.Count - 1
                    && game.Pieces<TapPiece>().Exists(tap => tap.IsOnOffer));
                RunDownTo(game, moment);
                game.TapPiece(game.Pieces<TapPiece>().Find(tap => tap.IsOnOffer)!);
                break;
            default:
                // The last piece is carried onto its place and held there while the time runs down.
                var last = puzzle == "ear-buds"
                    ? game.SolveUntil(() => game.Pieces<DragEarBud>().Count(bud => !bud.IsPlaced) == 1)
                        .Pieces<DragEarBud>().Single(bud => !bud.IsPlaced)
                    : (DragPiece)game.Pieces<MakeUpKitStamp>().Single();
                game.SolveUntil(() => last.AcceptsPress && last.Destinations.Count(point => point is { IsRunning: true }) == 1);
                game.Press(game.GrabPoint(last));
                game.Carry(last.Node.Position.Flat(), last.NextStop!.Node.Position.Flat());
                RunDownTo(game, moment);
                game.Release();
                break;
        }
    }

    /// <summary>Lets the time run down while the hand stays where it is.</summary>
    static void RunDownTo(TestGame game, float seconds)
    {
        game.Step((int)((TimeLeft - seconds) / Clock.LongestFrame), Clock.LongestFrame);
        game.RunUntil(() => TimeLeft <= seconds, seconds: 1);
    }
}
