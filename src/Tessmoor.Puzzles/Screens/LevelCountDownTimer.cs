/*
 * Loads the time limits and runs the countdown. Enabling the timer resets and starts it; Update
 * then takes time off only while the game is playing and counting is on, and raises OnLevelFail on
 * reaching zero.
 */
namespace Tessmoor.Puzzles;

/// <summary>How long a puzzle may take, and how much more an ad buys.</summary>
public sealed record CountdownSettings(float LevelSeconds, float ExtraSeconds)
{
    public static CountdownSettings Load() => Content.ReadJson("settings/puzzles.json", PuzzlesJson.Default.CountdownSettings);
}

/// <summary>Counts a puzzle's time down while it is played, and fails it at zero.</summary>
public sealed class LevelCountDownTimer : Singleton<LevelCountDownTimer>
{
    bool isCounting;
    /// <summary>
    /// No real time shows -1, so the first update writes the text.
    /// </summary>
    int shownSeconds = -1;

    public required Label TimerText { get; init; }
    public required CountdownSettings Settings { get; init; }

    public float TimeRemaining { get; private set; }

    public void ResetTimer()
    {
        TimeRemaining = Settings.LevelSeconds;
        UpdateTimerUI();
    }

    public void StartTimer() => isCounting = true;

    public void StopTimer() => isCounting = false;

    /// <summary>
    /// Neither redraws nor restarts: StartTimer must follow once the time has run out.
    /// </summary>
    public void AddTimer() => TimeRemaining += Settings.ExtraSeconds;

    public void UpdateTimerUI()
    {
        // Drops the fraction: 65.9 shows 01:05, and 0.4 shows 00:00 while the count still runs.
        var seconds = (int)TimeRemaining;
        if (seconds != shownSeconds)
            TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    protected override void OnEnable()
    {
        BecomeInstance();
        ResetTimer();
        StartTimer();
    }

    protected override void Update()
    {
        if (!GameManager.IsPlaying || !isCounting || TimeRemaining <= 0)
            return;

        TimeRemaining = MathF.Max(0, TimeRemaining - Clock.Delta);
        UpdateTimerUI();
        if (TimeRemaining > 0)
            return;

        // Cleared before the event, so that a handler may start the timer again.
        isCounting = false;
        Log.Info("Timer End");
        EventsManager.Raise(GameEvents.OnLevelFail);
    }
}
