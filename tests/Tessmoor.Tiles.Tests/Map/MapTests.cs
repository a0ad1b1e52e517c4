/*
 * Opens the level map from the menu, moves it by drag, fling and wheel, and checks where it comes
 * to rest, which levels can be started and that its chunks cover the screen. OpenMap starts a game
 * at a given level and quits it, which leads to the map. The gestures differ in how they let go:
 * Slide rests first, so the map stays put, while Fling releases in motion, so it glides on.
 * Positions are compared as fractions of the screen's height, and buttons are found among the
 * active ones by the number they show.
 */
using Tessmoor.Map;

namespace Tessmoor.Tiles.Tests;

public class MapTests
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// The two points lie 1100 pixels apart, a little over half the screen's height, near its left
    /// edge.
    /// </summary>
    static readonly Vector2 low = new(60, 450);
    static readonly Vector2 high = new(60, 1550);

    [Theory]
    [InlineData(1, 0.28f)]
    [InlineData(8, 0.4f)]
    [InlineData(9, 0.4f)]
    [InlineData(20, 0.4f)]
    [InlineData(1228, 0.4f)]
    public void OpensOnTheHighestLevelReached(int level, float height)
    {
        using var game = OpenMap(level);
        game.SavePicture($"map/level-{level}");

        Assert.Equal(height, HeightOf(LevelButton(level)), Tolerance);
        // Level ids start at 0: with level 8 reached, ids 0 to 7 can be pressed and id 7 carries
        // the pin.
        Assert.All(ShownLevels(), each => Assert.Equal(
            (each.LevelId < level, each.LevelId == level - 1), (each.Button.IsRunning, each.Pin.IsActive)));
        AssertCoversTheScreen(game);
    }

    [Fact]
    public void APlayerScrollsBackAndReplaysAnOldLevel()
    {
        using var game = OpenMap(level: 20);

        // A drag that begins and ends on a level follows the finger and starts nothing.
        var grip = TestGame.ScreenPointOf(LevelButton(20).Node);
        Slide(game, grip, grip + new Vector2(0, 480));
        // 480 pixels are a quarter of the screen's height, which takes the button from 0.4 to
        // 0.65.
        Assert.Equal(0.65f, HeightOf(LevelButton(20)), Tolerance);
        // Level 21 has not been reached, so its button must not start a game.
        game.Tap(LevelButton(21));
        Assert.False(GameController.IsGameActive);

        // One slide moves the map by about 0.57 of a screen; three bring level 7 into view.
        Slide(game, low, high);
        Slide(game, low, high);
        Slide(game, low, high);
        game.Click("7");
        game.WaitForBoard();
        Assert.Equal(6, LevelController.LoadedLevelIndex);
        Assert.Empty(ShownLevels());

        game.Run(2);
        Assert.Empty(World.FindAll<MapChunkBehavior>());
        // The map comes back at level 20, the highest reached, and not at the replayed level 7.
        game.QuitLevel();
        Assert.Equal(0.4f, HeightOf(LevelButton(20)), Tolerance);
    }

    [Fact]
    public void ALevelBehindTheBeamCannotBeStarted()
    {
        using var game = OpenMap(level: 20);
        // Works out the drag that brings the button's centre to 1735 pixels, behind the beam: from
        // 0.4 of the height, 768, that is 967.
        var rise = new Vector2(0, 1735 - TestGame.ScreenPointOf(LevelButton(20).Node).Y);
        Slide(game, low, low + rise);

        game.Tap(LevelButton(20));
        game.Run(1);

        Assert.False(GameController.IsGameActive);
    }

    [Fact]
    public void AFlingGlidesOnAndTheBottomSpringsBack()
    {
        using var game = OpenMap(level: 12);
        var map = game.Find<MapBehavior>();

        Fling(game, 200);
        game.Run(1.5f);
        Assert.Equal((0, 0.2f), (map.LowestLoadedChunk.ChunkId, MathF.Round(map.LowestLoadedChunk.Position, 3)));

        game.Press(low);
        game.MoveTo(high);
        // The finger has moved by more than half a screen, yet the chunk is just 0.1 above its
        // rest at 0.2: the pull past the bottom is limited.
        Assert.Equal(0.3f, map.LowestLoadedChunk.Position, Tolerance);
        game.SavePicture("map/bottom");

        // A pop-up ends the drag, and no other begins under it.
        UIController.ShowPage<UISettings>();
        game.Run(1);
        game.MoveTo(low);
        Assert.Equal(0.2f, map.LowestLoadedChunk.Position, Tolerance);
    }

    [Theory]
    [InlineData(20, -40)]
    [InlineData(100, 40)]
    public void EachNotchOfTheWheelGlidesAsFarAsAShortDragAndNoneGoesPastAnEnd(int level, int notchesToTheEnd)
    {
        using var game = TestGame.Start().OpenTileGame(level);
        // Without endless levels the map has an upper end, which the case starting at level 100
        // needs.
        GameController.Data.InfiniteLevels = false;
        game.QuitLevel();
        var map = game.Find<MapBehavior>();
        var (shownAt, away) = (HeightOf(LevelButton(level)), -Math.Sign(notchesToTheEnd));

        // A notch upwards brings higher levels down into view, and a glide under way adds the next.
        game.Wheel(low, away);
        game.Run(0.5f);
        Assert.Equal(shownAt - away / 12f, HeightOf(LevelButton(level)), Tolerance);
        // The second notch comes while the first still glides. Together with the earlier one they
        // make 3/12 of the screen, so no notch is lost.
        game.Wheel(high, away);
        game.Wheel(high, away);
        game.Run(0.5f);
        Assert.Equal(shownAt - 3 * away / 12f, HeightOf(LevelButton(level)), Tolerance);

        var furthestPast = float.MinValue;
        // Looks after each step, not just at rest, so that a glide that overshoots and springs
        // back is caught as well.
        game.Stepped += () => furthestPast = MathF.Max(furthestPast, PastTheEnd(map));
        game.Wheel(high, notchesToTheEnd);
        game.Run(1);

        Assert.Equal((0, 0), (MathF.Round(furthestPast, 4), MathF.Round(PastTheEnd(map), 4)));
    }

    [Theory]
    [InlineData(0, 80, true)]
    [InlineData(0, 10, true)]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(8, 0, false)]
    public void AFlingGoesEquallyFarWhereverTheReleaseFallsButNotAfterARest(int stillFrames, float lastPixels, bool glides)
    {
        using var game = OpenMap(level: 20);
        game.Press(high);
        Pointer.ReportMove(high - new Vector2(0, 80));
        game.Step(1 + stillFrames);
        // Taken after the first 80 pixels have moved the map, so the difference below holds just
        // the last pixels and the glide.
        var before = HeightOf(LevelButton(20));

        // This move and the release share a frame. Its size must not change the result, even at 0,
        // unless the finger has rested long enough before: two still frames keep the glide, eight
        // end it.
        Pointer.ReportMove(high - new Vector2(0, 80 + lastPixels));
        game.Release();
        game.Run(1);

        Assert.Equal(glides ? 0.36f : 0, before - HeightOf(LevelButton(20)), 0.02f);
    }

    [Theory]
    [InlineData(true, 97)]
    [InlineData(false, 97)]
    [InlineData(false, 100)]
    [InlineData(false, 150)]
    public void OnlyEndlessLevelsGoOnPastTheLast(bool isEndless, int level)
    {
        using var game = TestGame.Start().OpenTileGame(level);
        GameController.Data.InfiniteLevels = isEndless;
        game.QuitLevel();
        var (map, last) = (game.Find<MapBehavior>(), LevelController.Database.AmountOfLevels);

        // Four rounds of a drag and a fling are enough to reach the end from level 97, or to leave
        // the last level behind when levels are endless.
        for (var i = 0; i < 4; i++)
        {
            game.Drag(high, low);
            Fling(game, -150);
            game.Run(1.5f);
            AssertCoversTheScreen(game);
        }

        if (isEndless)
        {
            Assert.All(ShownLevels(), each => Assert.True(each.LevelId > last));
            return;
        }

        game.SavePicture("map/end");
        Assert.Equal(0.7f, map.LoadedChunks.First(chunk => chunk.HasDisabledLevels).FirstDisabledLevelPostion, Tolerance);
        // Ids are one less than the numbers shown, so the last level has the id last - 1.
        Assert.Equal(last - 1, ShownLevels().Max(each => each.LevelId));
        game.Click("97");
        Assert.Equal(96, LevelController.LoadedLevelIndex);
    }

    [Fact]
    public void ADragAllocatesNothingWhileNoChunkArrives()
    {
        using var game = OpenMap(level: 9);
        game.Press(low);
        game.AllocatedOver(3); // The draw list finds its size.
        var away = false;
        Assert.Equal(0, Steady.Least(() =>
        {
            // Swings between 0 and 40 pixels, so each call moves the map but never far enough to
            // need another chunk.
            Pointer.ReportMove(low + new Vector2(0, (away = !away) ? 40 : 0));
            return game.AllocatedOver(5);
        }));
    }

    [Fact]
    public void TheMapIsThereForAPlayerWhoArrivesWithoutALife()
    {
        using var game = OpenMap(level: 12);
        LivesSystem.TakeLife(LivesSystem.Lives);
        game.Click(game.VisitMenu().WaitForPage<UIAddLivesPanel>().CloseButton);
        // Without a life the level does not start and the panel opens again. The drag that follows
        // falls on the panel, so the map must stay at 0.4.
        game.Click("11");
        game.WaitForPage<UIAddLivesPanel>();

        game.Drag(low, high);
        Assert.Equal(0.4f, HeightOf(LevelButton(12)), Tolerance);
    }

    [Fact]
    public void AShowWinsOverAHideThatIsStillRunning()
    {
        using var game = OpenMap(level: 12);
        game.Click("12");
        // Called straight after the click, while the map is still hiding for level 12. The three
        // seconds let that hide run out, which must not take the map away again.
        GameController.ReturnToMenu();
        game.Run(3);
        Assert.Equal(0.4f, HeightOf(LevelButton(12)), Tolerance);
        AssertCoversTheScreen(game);
    }

    [Fact]
    public void AGlideDoesNotOutliveTheSceneAndTheNextVisitWorksLikeTheFirst()
    {
        using var game = OpenMap(level: 40);
        Fling(game, 200);
        // The scene is left with the fling's glide under way; a glide that lived on could disturb
        // the map opened next.
        game.Find<GameController>().OnHomeButtonClicked();
        game.OpenTileGame().QuitLevel();

        game.Click("39");
        Assert.Equal(38, LevelController.LoadedLevelIndex);
    }

    static TestGame OpenMap(int level)
    {
        var game = TestGame.Start().OpenTileGame(level);
        game.QuitLevel();
        return game;
    }

    /// <summary>
    /// Buttons in hidden parts of the scene are found too, so those are filtered out.
    /// </summary>
    static IEnumerable<MapLevelBehavior> ShownLevels() =>
        World.FindAll<MapLevelBehavior>().Where(each => each.Node.IsActiveInTree);

    /// <summary>
    /// Single also makes the test fail when a number is shown twice or not at all.
    /// </summary>
    static MapLevelBehavior LevelButton(int number) => ShownLevels().Single(each => each.LevelNumber.Text == $"{number}");

    /// <summary>
    /// 0 is the bottom edge and 1 the top, so a map dragged upwards gives larger values.
    /// </summary>
    static float HeightOf(Component button) => TestGame.ScreenPointOf(button.Node).Y / Screen.Height;

    /// <summary>Comes to rest before it lets go.</summary>
    static void Slide(TestGame game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(to);
        // The rest of 0.2 seconds uses up the finger's speed, so the release starts no glide.
        game.Run(0.2f);
        game.Release();
    }

    /// <summary>Lets go while the finger still moves, by so many pixels in a frame.</summary>
    static void Fling(TestGame game, float speed)
    {
        var start = (low + high) / 2;
        game.Press(start);
        // Reports the move without running a frame, so the release falls in the same frame and the
        // speed still counts.
        Pointer.ReportMove(start + new Vector2(0, speed));
        game.Release();
    }

    /// <summary>How far the first chunk's bottom, or the end of the levels, has been taken past where it rests.</summary>
    static float PastTheEnd(MapBehavior map) => map.LowestLoadedChunk.ChunkId == 0
        ? map.LowestLoadedChunk.Position - map.Data.FirstChunkMaxLevelVerticalOffset
        : map.Data.LastLevelVerticalOffset - (map.LoadedChunks.FirstOrDefault(chunk => chunk.HasDisabledLevels)?.FirstDisabledLevelPostion ?? 1);

    static void AssertCoversTheScreen(TestGame game)
    {
        var map = game.Find<MapBehavior>();
        // The lowest chunk must start at or below the screen's edge, unless the bottom piece fills
        // the space under it.
        Assert.True(map.LowestLoadedChunk is { Position: <= 0 } or { Bottom.IsActiveInTree: true });
        Assert.True(map.HighestLoadedChunk.Top >= 1);
        Assert.InRange(World.FindAll<MapChunkBehavior>().Count, 1, 3);

        var levels = ShownLevels().Select(each => (each.LevelId, Height: HeightOf(each))).OrderBy(each => each.Height).ToList();
        // Read from the bottom up, the ids must rise one by one, which rules out gaps, repeats and
        // swapped chunks.
        Assert.Equal(Enumerable.Range(levels[0].LevelId, levels.Count), levels.Select(each => each.LevelId));
    }
}
