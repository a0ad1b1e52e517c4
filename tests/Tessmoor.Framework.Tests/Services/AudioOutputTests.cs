/*
 * Runs the mixer without a device and measures the samples it produces. Each test starts a scene,
 * plays clips or music, and calls `Record`, which alternates one mixer buffer with one game step
 * so that sound and game time advance together. `Loudness` and `LargestJump` then reduce the
 * samples to numbers for volume, clipping, gaps and clicks. `Mixer.HasOutput` is shared static
 * state, switched on before each test and off after it.
 */
namespace Tessmoor.Framework.Tests;

/// <summary>Listens to what the mixer hands to the sound device.</summary>
public sealed class AudioOutputTests : IDisposable
{
    const int SamplesPerFrame = Mixer.SampleRate / 60;

    public AudioOutputTests() => Mixer.HasOutput = true;

    public void Dispose() => Mixer.HasOutput = false;

    [Theory]
    [InlineData(AudioType.Sound, 0.5f)]
    [InlineData(AudioType.Sound, 0)]
    [InlineData(AudioType.Music, 0.5f)]
    [InlineData(AudioType.Music, 0)]
    public void ComesOutAtTheSavedVolume(AudioType type, float volume)
    {
        using var game = ServicesScene.Start();
        var full = Loudness(Listen());

        AudioController.SetVolume(type, volume);
        game.Restart();

        // A silent baseline would make the ratio below meaningless, so it is ruled out first. The
        // ratio is used because a clip's own loudness is not known here.
        Assert.True(full > 0.01f);
        Assert.Equal(volume, Loudness(Listen()) / full, 0.03f);

        float[] Listen()
        {
            if (type == AudioType.Music)
                new Node("Scene").AddMusic("music/tiles", activateAutomatically: true);
            else
                AudioController.PlaySound(AudioController.AudioClips.LevelComplete);
            return Record(game, 3);
        }
    }

    [Fact]
    public void EveryClipIsHeardAndAllAtOnceOverTheMusicDoNotClip()
    {
        using var game = ServicesScene.Start();
        var coins = CurrencyController.Currencies[0].FloatingCloud;
        var clips = typeof(AudioClips).GetProperties()
            .Select(clip => (SoundClip)clip.GetValue(AudioController.AudioClips)!)
            .Concat([coins.AppearAudioClip!, coins.CollectAudioClip!, SoundClip.Load("ui/life"), SoundClip.Load("tiles/power-up")])
            .ToList();
        foreach (var clip in clips)
        {
            AudioController.PlaySound(clip);
            // Each clip alone must be audible yet stay below 0.9; the mix of all of them with
            // music may go up to 0.99, still short of full scale at 1.
            Assert.InRange(Record(game, clip.Length).Max(MathF.Abs), 0.05f, 0.9f);
        }

        new Node("Scene").AddMusic("music/tiles", activateAutomatically: true);
        clips.ForEach(clip => AudioController.PlaySound(clip));
        Assert.InRange(Record(game, 2).Max(MathF.Abs), 0.5f, 0.99f);
    }

    [Theory]
    [InlineData("music/tiles")]
    [InlineData("music/puzzles")]
    public void MusicLoopsWithoutAGapOrAClick(string tune)
    {
        using var game = ServicesScene.Start(canvas => canvas.AddMusic(tune, activateAutomatically: true));
        var length = SoundClip.Load(tune).Length;
        var output = Record(game, length + 2);
        // The seam is the sample at which the tune starts again. Recording two seconds more than
        // the tune leaves room for the checks after it.
        var seam = (int)Math.Round((double)length * Mixer.SampleRate);

        Assert.True(length >= 30);
        Assert.All(output[(seam - 8000)..(seam + 8000)].Chunk(400), stretch => Assert.True(Loudness(stretch) > 0.001f));
        // A click would show as a step between neighbouring samples, so the 40 samples around the
        // seam may not jump more than the tune does elsewhere.
        Assert.True(LargestJump(output[(seam - 20)..(seam + 20)]) < LargestJump(output[..(seam - 20)]));
        for (var i = Mixer.SampleRate; i < Mixer.SampleRate + 2000; i++)
            Assert.Equal(output[i], output[seam + i], 0.01f);
    }

    /// <summary>The left channel, pulled frame by frame as a device would.</summary>
    static float[] Record(TestGame game, float seconds)
    {
        var left = new List<float>();
        // Two channels are interleaved, so even indexes are the left one. The result is made of
        // whole frames and can run slightly past the time asked for.
        var buffer = new float[SamplesPerFrame * 2];
        while (left.Count < seconds * Mixer.SampleRate)
        {
            Mixer.Mix(buffer);
            left.AddRange(buffer.Where((_, index) => index % 2 == 0));
            game.Step();
        }

        return [.. left];
    }

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
