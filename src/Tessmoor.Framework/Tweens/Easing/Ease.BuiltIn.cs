/*
 * Holds the built-in easings as formulas over progress, where 0 is the start and 1 the end.
 * GetFunction picks one from the table by the number of its Type, and TweenCase calls its
 * Interpolate for each eased state. The easings keep no state of their own, so all animations
 * share one instance of each. Most Out curves are the In curve turned around, 1 - f(1 - p), and
 * the InOut curves squeeze one of each into the two halves, meeting at 0.5.
 */
using static System.MathF;

namespace Tessmoor;

// The built-in curves. None of them clamps.
public static partial class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    /// <summary>
    /// Thirteen quarter turns end on a peak of the sine, so ElasticEaseIn arrives at 1.
    /// </summary>
    const float ElasticTurns = 13 * HALF_PI;

    /// <summary>Stored by number in settings, so the order is fixed.</summary>
    public enum Type
    {
        Linear,
        QuadIn, QuadOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut,
        QuartIn, QuartOut, QuartInOut,
        QuintIn, QuintOut, QuintInOut,
        SineIn, SineOut, SineInOut,
        CircIn, CircOut, CircInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        ElasticIn, ElasticOut, ElastinInOut,
        BackIn, BackOut, BackInOut,
        BounceIn, BounceOut, BounceInOut,
    }

    /// <summary>
    /// Indexed by the number of Type, so both lists must keep the same order: CubicInOut is 6 in
    /// each. A new easing needs an entry at the same place in both.
    /// </summary>
    static readonly IEasingFunction[] easingFunctions =
    [
        new LinearEasingFunction(),
        new QuadInEasingFunction(), new QuadOutEasingFunction(), new QuadOutInEasingFunction(),
        new CubicInEasingFunction(), new CubicOutEasingFunction(), new CubicInOutEasingFunction(),
        new QuartInEasingFunction(), new QuartOutEasingFunction(), new QuartInOutEasingFunction(),
        new QuintInEasingFunction(), new QuintOutEasingFunction(), new QuintInOutEasingFunction(),
        new SineInEasingFunction(), new SineOutEasingFunction(), new SineInOutEasingFunction(),
        new CircInEasingFunction(), new CircOutEasingFunction(), new CircInOutEasingFunction(),
        new ExpoInEasingFunction(), new ExpoOutEasingFunction(), new ExpoInOutEasingFunction(),
        new ElasticInEasingFunction(), new ElasticOutEasingFunction(), new ElastinInOutEasingFunction(),
        new BackInEasingFunction(), new BackOutEasingFunction(), new BackInOutEasingFunction(),
        new BounceInEasingFunction(), new BounceOutEasingFunction(), new BounceInOutEasingFunction(),
    ];

    /// <summary>
    /// Four parabolas that meet at the value 1, at 4/11, 8/11 and 0.9, so that there is no jump.
    /// Between those points the value dips to about 0.7, 0.91 and 0.973. Changing one coefficient
    /// alone would break a joint.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => p * 121 * p / 16,
        < 8 / 11f => 9.075f * p * p - 9.9f * p + 3.4f,
        < 0.9f => 12.066482f * p * p - 19.635458f * p + 8.898061f,
        _ => 10.8f * p * p - 20.52f * p + 10.72f,
    };

    /// <summary>
    /// The same bounces backwards and upside down: BounceEaseOut(0.5) is about 0.719, so this gives
    /// about 0.281 there.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// The + 1 belongs to the second branch only, which lifts that half to run from 0.5 to 1.
    /// </summary>
    public static float BounceEaseInOut(float p) => 0.5f * (p < 0.5f ? BounceEaseIn(2 * p) : BounceEaseOut(2 * p - 1) + 1);

    static float Cube(float p) => p * p * p;

    static float Fourth(float p) => Cube(p) * p;

    static float Fifth(float p) => Fourth(p) * p;

    /// <summary>
    /// Without the case for 0 the curve would start at 2 to the power of -10, about 0.001, and
    /// ExpoOut would stop that much short of 1.
    /// </summary>
    static float Expo(float p) => p == 0 ? 0 : float.Exp2(10 * (p - 1));

    /// <summary>
    /// The swing doubles with every tenth of progress and goes below 0 on the way.
    /// </summary>
    static float ElasticEaseIn(float p) => Sin(ElasticTurns * p) * float.Exp2(10 * (p - 1));

    /// <summary>
    /// At 0 the sine is -1 and cancels the + 1; at 1 it is 0 and leaves 1, both up to rounding.
    /// </summary>
    static float ElasticEaseOut(float p) => Sin(-ElasticTurns * (p + 1)) * float.Exp2(-10 * p) + 1;

    /// <summary>
    /// Pulls back before it advances: 0.5 gives 0.125 - 0.5 = -0.375.
    /// </summary>
    static float Back(float p) => Cube(p) - p * Sin(p * PI);

    /// <summary>An easing in closed form.</summary>
    public abstract class Formula(Func<float, float> formula) : IEasingFunction
    {
        public float Interpolate(float p) => formula(p);
    }

    public sealed class LinearEasingFunction() : Formula(p => p);

    public sealed class QuadInEasingFunction() : Formula(p => p * p);
    public sealed class QuadOutEasingFunction() : Formula(p => (2 - p) * p);
    /// <summary>
    /// Speeds up to the middle and slows down after it, as the InOut curves do: 0.25 gives 0.125
    /// and 0.75 gives 0.875.
    /// </summary>
    public sealed class QuadOutInEasingFunction() : Formula(p => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1);

    public sealed class CubicInEasingFunction() : Formula(p => Cube(p));
    public sealed class CubicOutEasingFunction() : Formula(p => Cube(p - 1) + 1);
    /// <summary>
    /// The halves mirror each other: 0.25 gives 0.0625 and 0.75 gives 0.9375.
    /// </summary>
    public sealed class CubicInOutEasingFunction() : Formula(p => p < 0.5f ? 4 * Cube(p) : 0.5f * Cube(2 * p - 2) + 1);

    public sealed class QuartInEasingFunction() : Formula(p => Fourth(p));
    /// <summary>
    /// An even power loses the sign of p - 1, so it is subtracted from 1, where the cubic and
    /// quintic curves add theirs.
    /// </summary>
    public sealed class QuartOutEasingFunction() : Formula(p => 1 - Fourth(p - 1));
    public sealed class QuartInOutEasingFunction() : Formula(p => p < 0.5f ? 8 * Fourth(p) : 1 - 8 * Fourth(p - 1));

    public sealed class QuintInEasingFunction() : Formula(p => Fifth(p));
    public sealed class QuintOutEasingFunction() : Formula(p => Fifth(p - 1) + 1);
    public sealed class QuintInOutEasingFunction() : Formula(p => p < 0.5f ? 16 * Fifth(p) : 0.5f * Fifth(2 * p - 2) + 1);

    public sealed class SineInEasingFunction() : Formula(p => Sin((p - 1) * HALF_PI) + 1);
    public sealed class SineOutEasingFunction() : Formula(p => Sin(p * HALF_PI));
    public sealed class SineInOutEasingFunction() : Formula(p => 0.5f * (1 - Cos(p * PI)));

    /// <summary>
    /// Beyond 1 the root is of a negative number and gives NaN, which EasedState replaces with 1.
    /// </summary>
    public sealed class CircInEasingFunction() : Formula(p => 1 - Sqrt(1 - p * p));
    public sealed class CircOutEasingFunction() : Formula(p => Sqrt((2 - p) * p));
    public sealed class CircInOutEasingFunction()
        : Formula(p => 0.5f * (p < 0.5f ? 1 - Sqrt(1 - 4 * p * p) : Sqrt((3 - 2 * p) * (2 * p - 1)) + 1));

    public sealed class ExpoInEasingFunction() : Formula(p => Expo(p));
    public sealed class ExpoOutEasingFunction() : Formula(p => 1 - Expo(1 - p));
    public sealed class ExpoInOutEasingFunction() : Formula(p => p < 0.5f ? 0.5f * Expo(2 * p) : 1 - 0.5f * Expo(2 - 2 * p));

    public sealed class ElasticInEasingFunction() : Formula(p => ElasticEaseIn(p));
    public sealed class ElasticOutEasingFunction() : Formula(p => ElasticEaseOut(p));
    public sealed class ElastinInOutEasingFunction()
        : Formula(p => 0.5f * (p < 0.5f ? ElasticEaseIn(2 * p) : ElasticEaseOut(2 * p - 1) + 1));

    public sealed class BackInEasingFunction() : Formula(p => Back(p));
    /// <summary>
    /// Overshoots the end and comes back: 0.5 gives 1.375.
    /// </summary>
    public sealed class BackOutEasingFunction() : Formula(p => 1 - Back(1 - p));
    /// <summary>
    /// Each half has half the swing: 0.25 gives -0.1875 and 0.75 gives 1.1875.
    /// </summary>
    public sealed class BackInOutEasingFunction() : Formula(p => p < 0.5f ? 0.5f * Back(2 * p) : 1 - 0.5f * Back(2 - 2 * p));

    public sealed class BounceInEasingFunction() : Formula(p => BounceEaseIn(p));
    public sealed class BounceOutEasingFunction() : Formula(p => BounceEaseOut(p));
    public sealed class BounceInOutEasingFunction() : Formula(p => BounceEaseInOut(p));
}
