namespace Tessmoor.Puzzles;

/// <summary>One change over game time. It sets out from wherever things are when its delay ends.</summary>
public sealed class PuzzleTween
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Pace pace;
    float elapsed;

    /// <param name="begin">Reads the starting value, and answers what shows a share of the way.</param>
    internal PuzzleTween(object? property, float duration, Func<Action<float>> begin)
    {
        Property = property;
        this.duration = duration;
        this.begin = begin;
    }

    public bool IsRunning { get; private set; } = true;

    internal object? Property { get; }

    public PuzzleTween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public PuzzleTween Paced(Pace newPace)
    {
        pace = newPace;
        return this;
    }

    /// <summary>Calls at the end, unless the tween was stopped or replaced.</summary>
    public PuzzleTween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Shows at once what it would show at its end, without calling; it goes on as before.</summary>
    internal void ShowEnd() => (apply ?? begin())(1);

    internal void Advance(float delta)
    {
        elapsed += delta;
        if (!IsRunning || elapsed < 0)
            return;

        apply ??= begin();
        IsRunning = elapsed < duration;
        apply(IsRunning ? pace.At(elapsed / duration) : 1);
        if (!IsRunning)
            completed?.Invoke();
    }
}
