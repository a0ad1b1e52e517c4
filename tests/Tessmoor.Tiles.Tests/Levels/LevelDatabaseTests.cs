/*
 * Checks the three choices a level database makes from plain lists: which level serves an index,
 * which tile kinds a level gets and which backdrop belongs to it. No game is started; each test
 * builds its own small database and asks it directly.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class LevelDatabaseTests
{
    /// <summary>
    /// One template that builds nothing serves for kinds and backdrops alike, since just their
    /// thresholds and number matter here.
    /// </summary>
    static readonly Template blank = new("Blank", _ => { });

    [Theory]
    [InlineData(1, 0, false, "2", "1")]
    [InlineData(7, 1, true, "2", "1")]
    [InlineData(7, 1, false, "2", "12")]
    [InlineData(7, 99, true, "2", "2")]
    [InlineData(7, -1, false, "", "012")]
    public void EveryIndexIsServedByALevelThatExists(int shown, int lastPlayed, bool replaying, string drawable, string served)
    {
        var database = new LevelDatabase
        {
            Levels = [.. "012".Select(index => new LevelData { UseInRandomizer = drawable.Contains(index) })],
            Tiles = [],
        };

        // The digits in `drawable` and `served` are level indices. The choice may be random, so
        // 200 draws are gathered to make it very unlikely that a possible level goes unseen.
        var draws = Enumerable.Range(0, 200).Select(_ => database.GetRandomLevelIndex(shown, lastPlayed, replaying));

        Assert.Equal(served, string.Concat(draws.Distinct().Order()));
    }

    [Theory]
    [InlineData(0, 8, 3)]
    [InlineData(1, 8, 4)]
    [InlineData(0, 2, 2)]
    [InlineData(0, -1, 1)]
    public void ALevelGetsAsManyKindsAsItAsksForFromThoseThatHaveArrived(int index, int asked, int given)
    {
        // Three kinds are there from level 0 and one from level 1, so asking for 8 gives 3 and
        // then 4. Asking for -1 still gives one.
        var database = new LevelDatabase
        {
            Levels = [new() { ElementsPerLevel = asked }, new() { ElementsPerLevel = asked }],
            Tiles = [new(blank), new(blank, availableFromLevel: 1), new(blank), new(blank)],
        };

        var kinds = database.AvailableForLevel(database.Levels[index]);

        Assert.Equal(given, kinds.Distinct().Count());
        Assert.All(kinds, kind => Assert.True(kind.AvailableFromLevel <= index));
    }

    [Theory]
    [InlineData(new[] { 0, 5, 10 }, 7, 5)]
    [InlineData(new[] { 0, 5, 10 }, 10, 10)]
    [InlineData(new[] { 3, 5 }, 1, 3)]
    [InlineData(new[] { 3 }, 1, null)]
    public void TheBackdropIsTheLatestOneReached(int[] thresholds, int levelNumber, int? chosen)
    {
        var database = new LevelDatabase
        {
            Levels = [],
            Tiles = [],
            BackgroundData = Array.ConvertAll(thresholds, threshold => new BackgroundData(blank, threshold)),
        };

        // A threshold counts from its own level on: 10 is chosen at level 10, but 5 at level 7.
        // Below the lowest threshold, two backdrops yield the first and a single one yields null.
        Assert.Equal(chosen, database.GetBackgroundFor(levelNumber)?.AvailableFromLevel);
    }
}
