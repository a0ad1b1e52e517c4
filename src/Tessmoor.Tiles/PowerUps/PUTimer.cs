using System.Globalization;

namespace Tessmoor;

/// <summary>A countdown in game time that a power-up can show on its button.</summary>
public sealed class PUTimer
{
    readonly float duration;
    readonly float startTime = Clock.Time;
    readonly TweenCase? delayTweenCase;

    public PUTimer(float duration, SimpleCallback? onCompleted)
    {
        this.duration = duration;
        delayTweenCase = Tween.DelayedCall(duration, () =>
        {
            IsActive = false;
            onCompleted?.Invoke();
        });
    }

    public bool IsActive { get; private set; } = true;

    /// <summary>The share of the time that has passed.</summary>
    public float State => (Clock.Time - startTime) / duration;

    /// <summary>The time that is left, in whole seconds.</summary>
    public string Seconds => (duration - (Clock.Time - startTime)).ToString("F0", CultureInfo.InvariantCulture);

    public void Disable()
    {
        IsActive = false;
        delayTweenCase.KillActive();
    }
}
