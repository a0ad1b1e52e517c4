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
