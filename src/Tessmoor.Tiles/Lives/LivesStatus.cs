namespace Tessmoor;

/// <summary>The lives as the views show them. Dates are local; times are what is left until them.</summary>
public sealed class LivesStatus
{
    public int LivesCount { get; private set => Change(out field, value); }

    public bool InfiniteMode { get; private set => Change(out field, value); }
    public DateTime InfiniteModeDate { get; private set => Change(out field, value); }
    public TimeSpan InfiniteModeTime { get; private set => Change(out field, value); }

    /// <summary>A life is being restored.</summary>
    public bool NewLifeTimerEnabled { get; private set => Change(out field, value); }

    public DateTime NewLifeDate { get; private set => Change(out field, value); }
    public TimeSpan NewLifeTime { get; private set => Change(out field, value); }

    /// <summary>Something was set since the views were last told.</summary>
    public bool RequireUpdate { get; private set; }

    public void SetLives(int lives) => LivesCount = lives;

    public void SetInfiniteModeState(bool state) => InfiniteMode = state;

    public void SetInfiniteModeDate(DateTime date) => InfiniteModeDate = date;

    public void SetInfiniteModeTime(TimeSpan time) => InfiniteModeTime = time;

    public void SetNewLifeTimerState(bool state) => NewLifeTimerEnabled = state;

    public void SetNewLifeDate(DateTime date) => NewLifeDate = date;

    public void SetNewLifeTime(TimeSpan time) => NewLifeTime = time;

    public void MarkAsUpdated() => RequireUpdate = false;

    void Change<T>(out T stored, T value) => (stored, RequireUpdate) = (value, true);
}
