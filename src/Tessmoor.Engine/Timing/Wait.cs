namespace Tessmoor.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly bool isRealTime;
    readonly Func<bool>? condition;

    Wait(float seconds, bool isRealTime, Func<bool>? condition)
    {
        this.seconds = seconds;
        this.isRealTime = isRealTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    internal bool IsOver => seconds <= 0 && (condition is null || condition());

    /// <summary>What is left of the wait after this frame.</summary>
    internal Wait AfterFrame() => new(seconds - (isRealTime ? Clock.RealDelta : Clock.Delta), isRealTime, condition);
}
