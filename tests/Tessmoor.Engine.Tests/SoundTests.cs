/*
 * Mixes sound into a buffer and checks the samples themselves. Mix moves the sound on without
 * stepping the game, while game.Run moves the game on, so tests use either or both. Play gives
 * each source the same short steady clip, which makes levels and lengths easy to work out.
 */
namespace Tessmoor.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    // A tenth of a second at half of full scale.
    static readonly SoundClip steady = new("Steady", Mixer.SampleRate,
        [.. Enumerable.Repeat<short>(16384, Mixer.SampleRate / 10)]);

    readonly TestGame game = TestGame.StartScene();

    /// <summary>
    /// The switch is static and outlives the test, so Dispose turns it off again.
    /// </summary>
    public SoundTests() => Mixer.HasOutput = true;

    public void Dispose()
    {
        Mixer.HasOutput = false;
        game.Dispose();
    }

    /// <summary>
    /// In the second case 0.5 is the clip, 0.5 the volume and -20 decibels a factor of 0.1, which
    /// makes 0.025.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(0.5f, -20, 0.025f)]
    [InlineData(1, Mixer.SilentDecibels, 0)]
    public void A_loop_plays_without_a_gap_at_its_volume_times_its_channels(float volume, float decibels, float expected)
    {
        Mixer.SetVolume("Music", decibels);
        Play(new SoundSource { Volume = volume, Channel = "Music", Loops = true });

        // 0.35 seconds cover the clip three and a half times, so a gap at a seam would show as a
        // wrong sample.
        Assert.All(Mix(0.35f), sample => Assert.Equal(expected, sample, 0.001f));
    }

    [Fact]
    public void Pitch_shortens_a_sound_and_a_pause_holds_it()
    {
        var source = Play(new SoundSource { Pitch = 2 });
        Mixer.IsPaused = true;
        game.Run(1);
        Assert.True(source.IsPlaying && Mix(1).All(sample => sample == 0));

        Mixer.IsPaused = false;
        // Samples come in pairs, so half the count over the rate is seconds: 0.1 at pitch 2 lasts
        // 0.05.
        Assert.InRange(Mix(1).Count(sample => sample > 0) / 2f / Mixer.SampleRate, 0.049f, 0.051f);
        game.Run(0.06f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_begun_in_a_pause_is_dropped_and_a_loop_waits_for_its_end()
    {
        Mixer.IsPaused = true;
        var sounds = Enumerable.Range(0, 8).Select(_ => Play(new SoundSource())).ToList();
        var loop = Play(new SoundSource { Loops = true });
        game.Run(1);
        Assert.Equal((false, true), (sounds.Any(sound => sound.IsPlaying), loop.IsPlaying));

        Mixer.IsPaused = false;
        // Just the loop's 0.5 is heard; the eight dropped sounds add nothing.
        Assert.Equal(0.5f, Mix(0.05f)[^1], 0.001f);
    }

    [Fact]
    public void A_pause_begins_and_ends_without_a_click()
    {
        Play(new SoundSource { Loops = true });
        var output = Mix(0.05f).ToList();

        foreach (var isPaused in new[] { true, false })
        {
            Mixer.IsPaused = isPaused;
            output.AddRange(Mix(0.05f));
            Assert.Equal(isPaused ? 0 : 0.5f, output[^1], 0.001f);
        }

        // Skipping 2 compares neighbours within one channel. No jump may pass 0.01, so the change
        // between 0.5 and 0 has to be spread out.
        Assert.InRange(output.Zip(output.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Away_a_sound_holds_where_it_is_and_plays_its_rest_when_the_game_is_back()
    {
        Play(new SoundSource { Pitch = 2 });
        Mix(0.02f);

        game.SetAway(true);
        Assert.Equal(0, Mix(1)[^1]);

        game.SetAway(false);
        // The clip lasts 0.05 seconds at this pitch and 0.02 were heard before, so 0.03 remain.
        Assert.InRange(Mix(1).Count(sample => sample > 0) / 2f / Mixer.SampleRate, 0.029f, 0.031f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        for (var i = 0; i < 8; i++)
            Play(new SoundSource());

        // Eight sounds at 0.5 add up to 4, far above full scale, and must come out just below 1.
        Assert.InRange(Mix(0.05f).Max(), 0.9f, 0.99f);
    }

    static SoundSource Play(SoundSource source)
    {
        source.Clip = steady;
        new Node("Source").Add(source).Play();
        return source;
    }

    static float[] Mix(float seconds)
    {
        // Two samples for each moment, one for each channel.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(samples);
        return samples;
    }
}
