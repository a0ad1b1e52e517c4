/*
 * Scales progress to a time on the curve: with the last key at time 2, progress 0.5 reads the
 * curve at time 1.
 */
namespace Tessmoor;

/// <summary>Plays a curve, from time 0 to its last key, over the whole animation.</summary>
public class AnimationCurveEasingFunction : Ease.IEasingFunction
{
    readonly Curve easingCurve;
    float totalEasingTime;

    public AnimationCurveEasingFunction(Curve easingCurve)
    {
        // Init reads the last key, which an empty curve does not have.
        if (easingCurve.Keys.Count == 0)
            throw new ArgumentException("An easing curve needs at least one key.", nameof(easingCurve));

        this.easingCurve = easingCurve;
        Init();
    }

    public IReadOnlyList<CurveKey> Keys => easingCurve.Keys;

    /// <summary>
    /// Ease.Init calls this again when it registers a named easing.
    /// </summary>
    public void Init() => totalEasingTime = Keys[^1].Time;

    public float Interpolate(float p) => easingCurve.Evaluate(totalEasingTime * p);
}
