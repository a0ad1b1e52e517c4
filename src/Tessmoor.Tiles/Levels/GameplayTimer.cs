namespace Tessmoor;

/// <summary>The countdown of a level. It stands still while a pop-up is open.</summary>
public sealed class GameplayTimer
{
    public delegate void TimeSpanCallback(TimeSpan timeSpan);

    public event SimpleCallback? OnTimerFinished;

    /// <summary>Raised once for each second that is shown.</summary>
    public event TimeSpanCallback? OnTimeSpanChanged;

    public float MaxTime { get; private set; }

    /// <summary>The seconds that are left.</summary>
    public float CurrentTime { get; private set; }

    public TimeSpan CurrentTimeSpan => TimeSpan.FromSeconds(CurrentTime);
    public bool IsActive { get; private set; }

    public void SetMaxTime(float maxTime) => MaxTime = maxTime;

    public void Start() => (IsActive, CurrentTime) = (true, MaxTime);

    public void Reset() => (IsActive, CurrentTime) = (false, MaxTime);

    public void Pause() => IsActive = false;

    public void Resume() => IsActive = true;

    public void Update()
    {
        if (!IsActive || UIController.IsPopupOpened)
            return;

        var shown = CurrentTimeSpan.Seconds;
        CurrentTime = MathF.Max(0, CurrentTime - Clock.Delta);
        IsActive = CurrentTime > 0;
        if (!IsActive)
            OnTimerFinished?.Invoke();
        else if (CurrentTimeSpan.Seconds != shown)
            OnTimeSpanChanged?.Invoke(CurrentTimeSpan);
    }
}
