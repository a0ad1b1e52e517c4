/*
 * Tests SaveController and SavePresets against real files: when a save writes, how failed or
 * waiting writes behave, and what a restart brings back. StartStore gives a running store,
 * optionally from a sample file, with an auto-save delay or cleared. Tests change values through
 * save objects, save, and compare the stored text with the log. Writes may be queued in the
 * background in order, so several tests block that queue or the file path on purpose and release
 * it later.
 */
using static Tessmoor.Framework.Tests.SaveFixtures;

namespace Tessmoor.Framework.Tests;

public class SaveControllerTests
{
    [Fact]
    public void AskingBeforeTheStartIsAnError()
    {
        using var game = TestGame.StartScene();

        // The scene runs without a store, so the request gives null and logs an error instead of
        // throwing.
        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("n"));
        Assert.Equal(["Save controller has not been initialized"], game.Logged(LogLevel.Error));
    }

    [Fact]
    public void OnlyAFlaggedOrForcedSaveWrites()
    {
        using var game = StartStore();
        SaveController.GetSaveObject<SimpleStringSave>("text");
        // Asking for an object does not count as a change, so an unforced save leaves no file
        // behind.
        SaveController.Save(useThreads: false);
        Assert.False(File.Exists(game.SavePath()));

        SetNumber("n", 5);
        SaveController.Save();
        // The second save has nothing new to write, while the forced one writes regardless. That
        // makes two log lines for three calls.
        SaveController.Save();
        SaveController.Save(forceSave: true);

        Assert.Equal(["""{"value":""}""", """{"value":5}"""], game.StoredTexts().Values);
        Assert.Equal(2, game.Logged(LogLevel.Information).Count(line => line == Saved));
    }

    [Fact]
    public void ANameAskedForAsAnotherTypeIsAnErrorAndGetsAFreshObjectWhileTheFirstIsKept()
    {
        using var game = StartStore();
        SetNumber("n", 5);

        var stranger = SaveController.GetSaveObject<SimpleStringSave>("n");
        stranger.Value = "lost";
        // Each request under the wrong type logs an error and gets another fresh object, so the
        // text set on the first stranger is gone. The number keeps its place in the store and in
        // the file.
        var again = SaveController.GetSaveObject<SimpleStringSave>("n");
        SaveController.Save(forceSave: true);

        Assert.Equal((false, 5), (again.Value == "lost", SaveController.GetSaveObject<SimpleIntSave>("n").Value));
        Assert.Equal("""{"value":5}""", game.StoredText("n"));
        Assert.Equal(2, game.Logged(LogLevel.Error).Length);
    }

    [Fact]
    public void AFailedWriteIsAnErrorThatKeepsTheOldFileAndTheNextSaveTriesAgain()
    {
        using var game = StartStore(Sample("level-12"));
        // A folder at the path with the tilde makes the write fail while the existing save file
        // stays readable.
        var obstacle = Directory.CreateDirectory(game.SavePath("~"));
        SetNumber("n", 5);
        SaveController.Save();
        BackgroundWrites.WaitForAll();

        Assert.Single(game.Logged(LogLevel.Error));
        Assert.DoesNotContain(Saved, game.Logged(LogLevel.Information));
        Assert.Equal(Sample("level-12"), File.ReadAllBytes(game.SavePath()));

        obstacle.Delete();
        // Nothing has changed since the failure, so this unforced save writes only if the failed
        // one left its changes marked as unsaved.
        SaveController.Save();

        Assert.Equal("""{"value":5}""", game.StoredText("n"));
        Assert.Contains(Saved, game.Logged(LogLevel.Information));
    }

    [Fact]
    public void ADiskThatKeepsFailingIsTriedAtEveryAutoSaveAndLoggedOnceUntilAWriteLands()
    {
        using var game = StartStore(autoSaveDelay: 1);
        // Runs one auto-save period at a time and waits for the queue, so each attempt has ended
        // before the next. The returned count covers the whole log, not just these periods.
        int ErrorsAfter(int autoSaves)
        {
            for (var i = 0; i < autoSaves; i++)
            {
                game.Run(1);
                BackgroundWrites.WaitForAll();
            }

            return game.Logged(LogLevel.Error).Length;
        }

        var obstacle = Directory.CreateDirectory(game.SavePath("~"));
        SetNumber("n", 5);
        Assert.Equal(1, ErrorsAfter(6));

        obstacle.Delete();
        // The count stays at 1 because this write succeeds, and it does so without a new change.
        Assert.Equal(1, ErrorsAfter(1));
        Assert.Equal("""{"value":5}""", game.StoredText("n"));

        obstacle.Create();
        SetNumber("n", 6);
        // The success in between ended the quiet period, so a new series of failures logs one more
        // error, 2 in total.
        Assert.Equal(2, ErrorsAfter(3));
        Assert.Equal("""{"value":5}""", game.StoredText("n"));
    }

    [Fact]
    public void AWriteThatWaitsHoldsTheStoreAsItWasFlushedAndNothingOvertakesIt()
    {
        using var game = StartStore();
        using var slowDisk = new ManualResetEventSlim();
        byte[] firstFile = [];
        // This entry holds up the queue until slowDisk is set, so the writes behind it run only
        // after the number has moved on to 3.
        BackgroundWrites.Enqueue(slowDisk.Wait);

        SetNumber("n", 1);
        SaveController.Save();
        // Queued between the two saves, this reads the file after the first write and before the
        // second, and must find 1 there.
        BackgroundWrites.Enqueue(() => firstFile = File.ReadAllBytes(game.SavePath()));
        SetNumber("n", 2);
        SaveController.Save();
        SetNumber("n", 3);
        // The gate opens before the unthreaded save, because a save that may not overtake queued
        // writes could not finish while it is shut.
        slowDisk.Set();
        SaveController.Save(useThreads: false);

        Assert.Equal("""{"value":3}""", game.StoredText("n"));
        Assert.True(firstFile.AsSpan().IndexOf("""{"value":1}"""u8) > 0);
    }

    [Fact]
    public void TheAutoSaveFollowsGameTimeAndALossOfFocusSavesInAPauseToo()
    {
        using var game = StartStore(autoSaveDelay: 1);
        SetNumber("n", 1);
        game.Run(1.1f);
        SetNumber("n", 2);
        // With game time stopped, two more seconds bring no auto-save, and gaining focus does not
        // save either. Only losing it writes the 2.
        Clock.Scale = 0;
        game.Run(2);
        game.SetFocus(true);
        Assert.Equal("""{"value":1}""", game.StoredText("n"));

        game.SetFocus(false);
        Assert.Equal("""{"value":2}""", game.StoredText("n"));
    }

    [Fact]
    public void ACleanStartLeavesTheFileUntilTheFirstSave()
    {
        using var game = StartStore(Sample("level-12"), clear: true);
        Assert.Equal(50, SaveController.GetSaveObject<PurseSave>("currency:0").amount);
        // The nine entries are still on disk although the running store has started empty. The
        // forced save then replaces them with a single one.
        Assert.Equal(9, game.StoredTexts().Count);

        SaveController.Save(forceSave: true);
        Assert.Single(game.StoredTexts());
    }

    [Fact]
    public void PlayTimeAddsUpOverRunsAndOnlyASaveSetsTheExitTime()
    {
        using var game = StartStore(Sample("level-12"));
        var lastExit = SaveController.LastExitTime;
        SaveController.UpdateTime(30);
        SaveController.PresetsSave("copy");
        // Writing a preset copies the store but must carry the old exit time, or a copy would look
        // like the end of a session.
        Assert.Equal(lastExit, Serializer.Deserialize<GlobalSave>("copy").LastExitTime);

        SaveController.Save(forceSave: true);
        var savedAt = Clock.Now;
        game.Restart(TimeSpan.FromHours(1));

        // The sample holds 12.5 s of play, to which this run added 30.
        Assert.Equal(12.5f + 30, SaveController.GameTime);
        // The exit time is the moment of the save, not of the restart an hour later. Kind is
        // compared separately because DateTime equality ignores it.
        Assert.Equal((savedAt, DateTimeKind.Local), (SaveController.LastExitTime, SaveController.LastExitTime.Kind));
    }

    [Fact]
    public void APresetIsFoundByItsIdInAnyTabAndAnIdWithoutAPresetIsForgotten()
    {
        using var game = StartStore();
        // This ID gets no preset file, so looking it up must answer false.
        SavePresets.SetId("rich", "Levels", "a");
        SavePresets.SetId("gone", SavePresets.DefaultTab, "b");
        SaveController.PresetsSave(SavePresets.GetPresetPath("rich", "Levels"));

        Assert.True(SavePresets.IsSaveExistById("a"));
        Assert.False(SavePresets.IsSaveExistById("b"));
        SavePresets.RemoveSaveById("a");
        SavePresets.LoadSaveById("a");

        // No file is left, not even a record of either ID: "a" was removed and "b" was dropped
        // when its lookup found no preset. The one error comes from loading the removed preset.
        Assert.Empty(Directory.GetFiles(SavePresets.GetDirectoryPath(), "*", SearchOption.AllDirectories));
        Assert.Single(game.Logged(LogLevel.Error));
    }
}
