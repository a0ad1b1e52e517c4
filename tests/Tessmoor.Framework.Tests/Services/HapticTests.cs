/*
 * Checks what reaches the phone's motor when the game asks for haptics. `Haptic` turns durations
 * in seconds and strengths from 0 to 1 into milliseconds and amplitudes, and a recording vibrator
 * keeps each call as text to compare. Other tests cover the saved on/off switch, the handler's
 * minimum delay, and a motor that throws.
 */
namespace Tessmoor.Framework.Tests;

public sealed class HapticTests
{
    /// <summary>
    /// The first pulse ends at 0.125 seconds and the second starts at 0.375, which leaves the pause
    /// of 250 ms expected below.
    /// </summary>
    static readonly HapticPattern knock = new("knock",
    [
        new HapticEvent { Duration = 0.125f, Intensity = 1 },
        new HapticEvent { StartTime = 0.375f, Duration = 0.125f, Intensity = 0.5f },
    ]);

    /// <summary>
    /// Strength is scaled to 255, so 0.4 gives 102, and the result is held between 1 and 255. A
    /// duration of zero never reaches the motor.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, "50 ms at 1")]
    [InlineData(0.08f, 0.4f, "80 ms at 102")]
    [InlineData(0.12f, 2, "120 ms at 255")]
    [InlineData(0.12f, -1, "120 ms at 1")]
    [InlineData(0, 1, null)]
    public void AOneShotReachesTheMotor(float duration, float intensity, string? felt)
    {
        using var game = ServicesScene.Start();
        Haptic.Play(duration, intensity);
        Assert.Equal(felt, game.Vibrator.Played.SingleOrDefault());
    }

    [Theory]
    [InlineData(26, "[125, 250, 125] ms at [255, 0, 128]", "[300] ms at [255]", "120 ms at 153")]
    [InlineData(25, "[125, 250, 125] ms", "[300] ms", "120 ms")]
    public void PatternsKeepTheirPausesAndOldMotorsGetNoAmplitudes(int apiLevel, params string[] felt)
    {
        var motor = new RecordingVibrator { ApiLevel = apiLevel };
        using var game = ServicesScene.Start(configure: host => host with { Vibrator = motor });
        Haptic.RegisterPattern(knock);
        // An empty pattern under a name already taken must not replace the first or add a call.
        // With "unknown" also ignored, four plays leave three records.
        Haptic.RegisterPattern(new HapticPattern("knock", []));

        Haptic.Play(knock);
        Haptic.Play("unknown");
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Haptic.Play(Haptic.HAPTIC_HARD);
        Assert.Equal(felt, motor.Played);
    }

    [Fact]
    public void SwitchingOffIsAnnouncedAndOutlastsARestart()
    {
        using var game = ServicesScene.Start();
        var states = new List<bool>();
        Haptic.StateChanged += states.Add;
        Haptic.IsActive = false;
        game.Restart();

        Haptic.Play(Haptic.HAPTIC_HARD);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        // Only the change itself is announced; restoring the setting at the restart is not.
        Assert.Equal([false], states);
        Assert.Empty(game.Vibrator.Played);
    }

    [Fact]
    public void AHandlerDropsHastyPlaysAndGrowsStronger()
    {
        using var game = ServicesScene.Start();
        var handler = new HapticHandler { AdvancedSettings = true, MinDelay = 0.2f, DynamicIntensity = true, IntensitySteps = 2 };
        // The plays fall at 0, 0.12 and 0.24 seconds. The second is too early, and the third
        // passes because the delay runs from the last play that was felt, not from the dropped
        // one.
        for (var i = 0; i < 3; i++)
        {
            handler.Play();
            game.Run(0.12f);
        }

        Assert.Equal(["100 ms at 51", "100 ms at 153"], game.Vibrator.Played);
    }

    [Fact]
    public void AFailingMotorIsLoggedAndTheGameGoesOn()
    {
        using var game = ServicesScene.Start(configure: host => host with { Vibrator = new BrokenVibrator() });
        game.ExpectsExceptions = true;
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        // The name leads to a waveform and the constant above to a one-shot, so both throwing
        // methods are reached, each with its own message.
        Haptic.Play("light");

        Assert.Contains("[Haptic]: Failed to play haptic!", game.Logged(LogLevel.Error));
        Assert.Contains("[Haptic]: Failed to play pattern with ID: light!", game.Logged(LogLevel.Error));
    }

    sealed class BrokenVibrator : IVibrator
    {
        public int ApiLevel => 30;

        public void OneShot(long milliseconds, int? amplitude) => throw new IOException();

        public void Waveform(long[] timings, int[]? amplitudes) => throw new IOException();
    }
}
