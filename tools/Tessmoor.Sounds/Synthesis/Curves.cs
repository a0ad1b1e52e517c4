namespace Tessmoor.Sounds;

/// <summary>Envelopes and glides. Envelopes start from zero with no corner, since a corner is heard as a click.</summary>
static class Curves
{
    /// <summary>After this many time constants a decay has fallen by 60 dB.</summary>
    public const double DecaysToSilence = 7;

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(progress, 0));

    /// <summary>A quick rise, then a fall with the time constant <paramref name="decay"/>.</summary>
    public static Curve Strike(double attack, double decay) => time => Ease(time / attack) * Math.Exp(-time / decay);

    /// <summary>Rises, stays until <paramref name="held"/>, and is silent <paramref name="release"/> later.</summary>
    public static Curve Hold(double attack, double held, double release) =>
        time => Ease(time / attack) * (1 - Ease((time - held) / release));

    /// <summary>Moves between two frequencies along the musical scale, and stays on the second.</summary>
    public static Curve Glide(double fromHz, double toHz, double seconds) =>
        time => fromHz * Math.Pow(toHz / fromHz, Ease(time / seconds));

    /// <summary>Swings round 1 by <paramref name="depth"/>.</summary>
    public static Curve Wobble(double hz, double depth) => time => 1 + depth * Math.Sin(Math.Tau * hz * time);

    public static Curve Times(this Curve first, Curve second) => time => first(time) * second(time);
}
