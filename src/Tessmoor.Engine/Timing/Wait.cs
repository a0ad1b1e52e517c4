namespace Tessmoor.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;

    Wait(float seconds) => this.seconds = seconds;

    public static Wait NextFrame => default;

    internal bool IsOver => seconds <= 0;

    /// <summary>In game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>What is left of the wait after this frame.</summary>
    internal Wait AfterFrame() => new(seconds - Clock.Delta);
}
