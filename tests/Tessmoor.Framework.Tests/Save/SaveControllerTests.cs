using static Tessmoor.Framework.Tests.SaveFixtures;

namespace Tessmoor.Framework.Tests;

public class SaveControllerTests
{
    [Fact]
    public void Asking_before_the_start_is_an_error()
    {
        using var game = TestGame.StartScene();

        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("n"));
        Assert.Equal(["Save controller has not been initialized"], game.Logged(LogLevel.Error));
    }

    [Fact]
    public void Only_a_flagged_or_forced_save_writes()
    {
        using var game = StartStore();
        SaveController.GetSaveObject<SimpleStringSave>("text");
        SaveController.Save(useThreads: false);
        Assert.False(File.Exists(game.SavePath()));

        SetNumber("n", 5);
        SaveController.Save();
        SaveController.Save();
        SaveController.Save(forceSave: true);

        Assert.Equal(["""{"value":""}""", """{"value":5}"""], game.StoredTexts().Values);
        Assert.Equal(2, game.Logged(LogLevel.Information).Count(line => line == Saved));
    }

    [Fact]
    public void A_failed_write_is_an_error_that_keeps_the_old_file_and_the_next_save_tries_again()
    {
        using var game = StartStore(Sample("level-12"));
        var obstacle = Directory.CreateDirectory(game.SavePath("~"));
        SetNumber("n", 5);
        SaveController.Save();
        BackgroundWrites.WaitForAll();

        Assert.Single(game.Logged(LogLevel.Error));
        Assert.DoesNotContain(Saved, game.Logged(LogLevel.Information));
        Assert.Equal(Sample("level-12"), File.ReadAllBytes(game.SavePath()));

        obstacle.Delete();
        SaveController.Save();

        Assert.Equal("""{"value":5}""", game.StoredText("n"));
        Assert.Contains(Saved, game.Logged(LogLevel.Information));
    }

    [Fact]
    public void A_write_that_waits_holds_the_store_as_it_was_flushed_and_nothing_overtakes_it()
    {
        using var game = StartStore();
        using var slowDisk = new ManualResetEventSlim();
        byte[] firstFile = [];
        BackgroundWrites.Enqueue(slowDisk.Wait);

        SetNumber("n", 1);
        SaveController.Save();
        BackgroundWrites.Enqueue(() => firstFile = File.ReadAllBytes(game.SavePath()));
        SetNumber("n", 2);
        SaveController.Save();
        SetNumber("n", 3);
        slowDisk.Set();
        SaveController.Save(useThreads: false);

        Assert.Equal("""{"value":3}""", game.StoredText("n"));
        Assert.True(firstFile.AsSpan().IndexOf("""{"value":1}"""u8) > 0);
    }

    [Fact]
    public void The_auto_save_follows_game_time_and_a_loss_of_focus_saves_in_a_pause_too()
    {
        using var game = StartStore(autoSaveDelay: 1);
        SetNumber("n", 1);
        game.Run(1.1f);
        SetNumber("n", 2);
        Clock.Scale = 0;
        game.Run(2);
        game.SetFocus(true);
        Assert.Equal("""{"value":1}""", game.StoredText("n"));

        game.SetFocus(false);
        Assert.Equal("""{"value":2}""", game.StoredText("n"));
    }

    [Fact]
    public void A_clean_start_leaves_the_file_until_the_first_save()
    {
        using var game = StartStore(Sample("level-12"), clear: true);
        Assert.Equal(50, SaveController.GetSaveObject<PurseSave>("currency:0").amount);
        Assert.Equal(9, game.StoredTexts().Count);

        SaveController.Save(forceSave: true);
        Assert.Single(game.StoredTexts());
    }

    [Fact]
    public void Play_time_adds_up_over_runs_and_only_a_save_sets_the_exit_time()
    {
        using var game = StartStore(Sample("level-12"));
        var lastExit = SaveController.LastExitTime;
        SaveController.UpdateTime(30);
        SaveController.PresetsSave("copy");
        Assert.Equal(lastExit, Serializer.Deserialize<GlobalSave>("copy").LastExitTime);

        SaveController.Save(forceSave: true);
        var savedAt = Clock.Now;
        game.Restart(TimeSpan.FromHours(1));

        Assert.Equal(12.5f + 30, SaveController.GameTime);
        Assert.Equal((savedAt, DateTimeKind.Local), (SaveController.LastExitTime, SaveController.LastExitTime.Kind));
    }

    [Fact]
    public void A_preset_is_found_by_its_id_in_any_tab_and_an_id_without_a_preset_is_forgotten()
    {
        using var game = StartStore();
        SavePresets.SetId("rich", "Levels", "a");
        SavePresets.SetId("gone", SavePresets.DefaultTab, "b");
        SaveController.PresetsSave(SavePresets.GetPresetPath("rich", "Levels"));

        Assert.True(SavePresets.IsSaveExistById("a"));
        Assert.False(SavePresets.IsSaveExistById("b"));
        SavePresets.RemoveSaveById("a");
        SavePresets.LoadSaveById("a");

        Assert.Empty(Directory.GetFiles(SavePresets.GetDirectoryPath(), "*", SearchOption.AllDirectories));
        Assert.Single(game.Logged(LogLevel.Error));
    }
}
