/*
 * Lands a text at a starting scale, tilted to a random side, then shrinks or grows it to its
 * default scale while it straightens. Activate starts both tweens with the same delay, and the end
 * of the turn starts the wait that leads to Complete.
 */
namespace Tessmoor;

/// <summary>A text that lands large and askew, straightens, lingers and vanishes.</summary>
public sealed class FloatingTextHitBehavior : FloatingTextBaseBehavior
{
    const float Lean = 70;
    const float Skew = 18;

    public float Delay { get; init; }
    public float DisableDelay { get; init; }
    public required float StartScale { get; init; }
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public Ease.Type ScaleEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        Node.LocalScale = DefaultScale * StartScale * scaleMultiplier;
        // Replaces the rotation given at the spawn. The lean is the same in the end rotation, so
        // the turn takes away just the skew.
        Node.LocalRotation = Rotations.FromEuler(Lean, 0, Rng.Value >= 0.5f ? Skew : -Skew);
        Keep(Node.DOScale(DefaultScale, ScaleTime, Delay).SetEasing(ScaleEasing));
        // The turn sets the lifetime, whatever ScaleTime is: a Delay of 0.1, a Time of 0.3 and a
        // DisableDelay of 0.5 reach Complete after 0.9.
        Keep(Node.DOLocalRotate(Rotations.FromEuler(Lean, 0, 0), Time, Delay).SetEasing(Easing)
            .OnComplete(() => Keep(Tween.DelayedCall(DisableDelay, Complete))));
    }
}
