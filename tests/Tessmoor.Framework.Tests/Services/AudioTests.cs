/*
 * Covers the audio services from the game's side: saved volumes, the pool of sound sources, music
 * switching, and the helpers that limit or watch a clip. Tests play through `AudioController`,
 * `MusicSource`, `AudioClipHandler` or `AudioCase`, advance game time, and read volume, pitch or
 * clip from the sources found in the world. No samples are examined.
 */
namespace Tessmoor.Framework.Tests;

public sealed class AudioTests
{
    static SoundClip Clip => SoundClip.Load("tiles/level-complete");

    /// <summary>
    /// The world is searched anew on every read, so the list reflects the moment of the call.
    /// </summary>
    static List<SoundSource> Playing => World.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void VolumesStartFullAndAreStoredByNumber()
    {
        using var game = ServicesScene.Start();
        AudioController.SetVolume(AudioType.Sound, 0.5f);
        game.Restart();

        // Half volume already counts as not active for sound, while the untouched music stays
        // active at 1.
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Music));
        Assert.False(AudioController.IsAudioTypeActive(AudioType.Sound));
        Assert.Equal(
            """{"VolumeDatas":[{"AudioType":0,"Volume":1},{"AudioType":1,"Volume":0.5}]}""",
            FieldJson.Write(SaveController.GetSaveObject<AudioSave>("audio")));
    }

    [Fact]
    public void ThePoolGrowsOnlyWhileEverySourceIsBusy()
    {
        using var game = ServicesScene.Start();
        for (var burst = 0; burst < 2; burst++)
        {
            for (var i = 0; i < 5; i++)
                AudioController.PlaySound(Clip);
            // Sounds must outlive the change of scene. The second burst starts when all five
            // sources are idle again, so it reuses them and the total stays at five.
            Scenes.Load(0);
            game.Step();
            Assert.Equal(5, Playing.Count);
            game.RunUntil(() => Playing.Count == 0);
        }

        Assert.Equal(5, World.FindAll<SoundSource>().Count);
    }

    [Fact]
    public void AVolumeChangeRescalesWhatIsPlayingOfItsType()
    {
        using var game = ServicesScene.Start(canvas => canvas.AddMusic("music/tiles", 0.8f, activateAutomatically: true));
        game.Run(0.5f);
        AudioController.PlaySound(Clip, 0.5f);

        AudioController.SetVolume(AudioType.Sound, 0);
        Assert.Equal([0, 0.8f], Playing.Select(source => source.Volume).Order());

        AudioController.SetVolume(AudioType.Music, 0);
        AudioController.SetVolume(AudioType.Sound, 1);
        // The sound returns to 0.5 rather than 1, because a source's volume is its own play volume
        // times that of its type: 0.5 * 0, then 0.5 * 1.
        Assert.Equal([0, 0.5f], Playing.Select(source => source.Volume).Order());
    }

    [Fact]
    public void NewMusicReplacesTheOldEvenWhenItsSceneHasGone()
    {
        using var game = ServicesScene.Start(canvas => canvas.AddMusic("music/tiles", activateAutomatically: true));
        Scenes.Load(0);
        game.Step();
        // The reload builds the scene's music again, and the earlier source must be gone by then.
        var reloaded = Assert.Single(World.FindAll<MusicSource>());
        Assert.True(reloaded.IsActive());
        reloaded.SetAsDefault();

        new Node("Other").AddMusic("music/puzzles", activateAutomatically: true);
        game.Run(0.5f);
        Assert.Equal("music/puzzles", Assert.Single(Playing).Clip!.Name);

        MusicSource.ActivateDefault();
        game.Run(0.15f);
        // After 0.15 seconds the default music is part-way through its fade, at about half volume,
        // and is the only source playing.
        Assert.Equal(0.5f, Assert.Single(Playing).Volume, 0.1f);
    }

    [Fact]
    public void AMissingClipOrAssetIsLoggedAndSilent()
    {
        using var game = TestGame.StartScene();
        AudioController.Init(null, 4);
        AudioController.PlaySound(AudioController.AudioClips.ButtonSound);

        Assert.Collection(
            game.Logged(LogLevel.Error),
            line => Assert.StartsWith("[AudioController]: Audio Clips is NULL!", line),
            line => Assert.Equal("[AudioController]: Audio clip is null", line));
        Assert.Empty(World.FindAll<SoundSource>());
    }

    [Fact]
    public void AHandlerDropsHastyPlaysAndClimbsInPitchUntilAPause()
    {
        using var game = ServicesScene.Start();
        var handler = new AudioClipHandler { AdvancedSettings = true, MinDelay = 0.1f, DynamicPitch = true, PitchSteps = 2 };
        // The second call comes 0.05 seconds after the first and is dropped. The next two climb to
        // 1 and 1.2, and the pause of 1.1 seconds starts again at 0.8, so five calls leave four
        // sources.
        foreach (var pause in new[] { 0, 0.05f, 0.1f, 0.15f, 1.1f })
        {
            game.Run(pause);
            handler.Play(Clip);
        }

        Assert.Equal([0.8f, 1, 1.2f, 0.8f], Playing.Select(source => MathF.Round(source.Pitch, 2)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACaseReportsTheEndOfItsClipUnlessStopped(bool stops, int expectedEnds)
    {
        using var game = ServicesScene.Start();
        var ends = 0;
        var audio = new AudioCase(Clip, new Node("Source").Add(new SoundSource()), AudioType.Sound).OnComplete(() => ends++);
        audio.Play();
        // The two runs bracket the clip's end by 0.1 seconds on either side, so a callback that
        // comes early fails as well as one that never comes.
        game.Run(Clip.Length - 0.1f);
        Assert.Equal(0, ends);

        if (stops)
            audio.Stop();
        game.Run(0.2f);
        Assert.Equal(expectedEnds, ends);
    }
}
