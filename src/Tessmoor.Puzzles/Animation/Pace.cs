namespace Tessmoor.Puzzles;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Pace { SlowDown, Even, SpeedUp, Smooth, BackOut }

static class Paces
{
    const float Overshoot = 1.7f;

    /// <summary>The share of the way that is done at a share of the time.</summary>
    public static float At(this Pace pace, float time) => pace switch
    {
        Pace.SlowDown => time * (2 - time),
        Pace.SpeedUp => time * time,
        Pace.Smooth => time * time * (3 - 2 * time),
        Pace.BackOut => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        _ => time,
    };
}
