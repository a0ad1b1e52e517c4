/*
 * Moves a test clock forward, with the game closed or running, and checks how lives return, are
 * staked and become infinite for a while. Start, Restart and Pass each run the game briefly after
 * their change, because the state is read only once the game has had time to react. The numbers
 * rest on a maximum of five lives and twenty minutes for each.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class LivesSystemTests
{
    static LivesSave Stored => SaveController.GetSaveObject<LivesSave>(LivesSave.Name);

    [Theory]
    [InlineData(2, 5, 2, 15)]
    [InlineData(2, 25, 3, 15)]
    [InlineData(2, 50, 4, 10)]
    [InlineData(3, 70, 5, null)]
    [InlineData(0, 60 * 24 * 365, 5, null)]
    [InlineData(7, 70, 7, null)]
    public void LivesComeBackWhileTheGameIsClosed(int lives, int minutesAway, int expected, int? minutesToNext)
    {
        using var game = Start();
        // The difference can be negative: going from five lives to two adds -3. Overriding the
        // maximum is what makes the case with seven possible.
        LivesSystem.AddLife(lives - LivesSystem.Lives, overrideMax: true);

        // Twenty-five minutes from two lives bring one life and leave five minutes of the next
        // twenty served, hence 3 lives and 15 minutes to go. Seven lives are neither cut to five
        // nor added to.
        Restart(game, minutesAway);

        Assert.Equal((expected, minutesToNext), (LivesSystem.Lives, MinutesToNextLife()));
    }

    [Fact]
    public void ARunningTimerKeepsItsDateAndBringsOneLifeAtATime()
    {
        using var game = Start();
        LivesSystem.TakeLife(1);
        Pass(game, minutes: 15);
        // Taking more lives than there are stops at zero and leaves the running timer alone, with
        // 5 of its 20 minutes left.
        LivesSystem.TakeLife(9);
        Assert.Equal((0, 5), (LivesSystem.Lives, MinutesToNextLife()));

        // While the game runs, a late timer brings one life and starts again at twenty minutes,
        // however much time has passed.
        Pass(game, minutes: 90);
        Assert.Equal((1, 20), (LivesSystem.Lives, MinutesToNextLife()));

        LivesSystem.AddLife(9, overrideMax: false);
        Pass(game, minutes: 30);
        Assert.Equal((5, null), (LivesSystem.Lives, MinutesToNextLife()));
    }

    [Theory]
    [InlineData(null, 4)]
    [InlineData(true, 4)]
    [InlineData(false, 5)]
    public void AStakedLifeIsLostOnceByQuittingOrAtTheNextLaunch(bool? unlockDecreases, int expected)
    {
        using var game = Start();
        LivesSystem.LockLife();
        if (unlockDecreases is { } decrease)
        {
            LivesSystem.UnlockLife(decrease);
            // The stake is already settled, so this second call must not cost a life even though
            // it asks for one.
            LivesSystem.UnlockLife(true);
        }

        // One minute is too short for a life to return and hide the loss; the second restart shows
        // that the stake is not charged again.
        Restart(game, minutesAway: 1);
        Restart(game, minutesAway: 1);

        Assert.Equal(expected, LivesSystem.Lives);
    }

    [Fact]
    public void InfiniteLivesOutlastARestartAreNotExtendedAndEndWithARefill()
    {
        using var game = Start();
        LivesSystem.EnableInfiniteMode(3600);
        LivesSystem.TakeLife(5);
        Assert.Equal("01:00:00", LivesSystem.GetFormatedTime(LivesSystem.Status.InfiniteModeTime));

        Restart(game, minutesAway: 45);
        // Fifteen of the sixty minutes are left here. A second hour would show in the time below,
        // which reads just under 15:00 because the game has run for a moment.
        LivesSystem.EnableInfiniteMode(3600);
        Pass(game, minutes: 0);
        Assert.True(LivesSystem.CanStartLevel);
        Assert.StartsWith("14:5", LivesSystem.GetFormatedTime(LivesSystem.Status.InfiniteModeTime));

        Pass(game, minutes: 15);
        Assert.Equal((false, 5), (LivesSystem.InfiniteMode, LivesSystem.Lives));
    }

    [Fact]
    public void EndingInfiniteLivesEarlyShowsTheTimerThatRanBeneathThem()
    {
        using var game = Start();
        LivesSystem.TakeLife(2);
        LivesSystem.EnableInfiniteMode(3600);
        // The twenty minutes that began with the lost lives go on under the infinite mode, so 15
        // are left when it ends.
        Pass(game, minutes: 5);

        LivesSystem.DisableInfiniteMode();

        Assert.Equal((3, 15), (LivesSystem.Lives, MinutesToNextLife()));
    }

    [Fact]
    public void DatesThatCannotBeDecodedCountAsPast()
    {
        using var game = Start();
        (Stored.LivesCount, Stored.InfiniteLives) = (1, true);
        // Read as a binary DateTime, this value has more ticks than a date can hold. Both dates
        // then count as over, which ends the infinite mode and fills the lives.
        Stored.NewLifeDateBinary = Stored.InfiniteLivesDateBinary = long.MaxValue;

        LivesSystem.Init(new LivesData());

        Assert.Equal((false, 5), (LivesSystem.InfiniteMode, LivesSystem.Lives));
    }

    static TestGame Start()
    {
        var game = TestGame.Start();
        game.Step();
        return game;
    }

    static void Restart(TestGame game, int minutesAway)
    {
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        game.Step();
    }

    static void Pass(TestGame game, int minutes)
    {
        game.WallClock.Advance(TimeSpan.FromMinutes(minutes));
        game.Run(0.3f);
    }

    /// <summary>
    /// Rounding to whole minutes hides the fractions of a second that the helpers let the game run;
    /// null means that no timer is running.
    /// </summary>
    static int? MinutesToNextLife() =>
        LivesSystem.Status.NewLifeTimerEnabled ? (int)Math.Round(LivesSystem.Status.NewLifeTime.TotalMinutes) : null;
}
