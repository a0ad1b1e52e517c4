namespace Tessmoor;

/// <summary>The mechanism of most shortcuts: blend from the start to the result by the eased state, and write that.</summary>
public abstract class PropertyCase<TObject, TValue>(TObject target, TValue start, TValue result, Action<TObject, TValue> write)
    : TweenCaseFunction<TObject, TValue>(target, start, result)
{
    public sealed override void Invoke(float deltaTime) => write(TweenObject, Blend(StartValue, ResultValue, EasedState));

    public sealed override void DefaultComplete() => write(TweenObject, ResultValue);

    /// <summary>Not clamped, so that an easing may overshoot.</summary>
    protected abstract TValue Blend(TValue from, TValue to, float t);
}

// These add a share of the difference instead of weighing both ends, so that what does not change stays exact:
// a depth that wavers in its last bit would change the drawing order.

public abstract class FloatProperty<T>(T target, float start, float result, Action<T, float> write)
    : PropertyCase<T, float>(target, start, result, write)
{
    protected override float Blend(float from, float to, float t) => from + (to - from) * t;
}

public abstract class WholeNumberProperty<T>(T target, int start, int result, Action<T, int> write)
    : PropertyCase<T, int>(target, start, result, write)
{
    protected override int Blend(int from, int to, float t) => (int)(from + (to - from) * t);
}

public abstract class Vector2Property<T>(T target, Vector2 start, Vector2 result, Action<T, Vector2> write)
    : PropertyCase<T, Vector2>(target, start, result, write)
{
    protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
}

public abstract class Vector3Property<T>(T target, Vector3 start, Vector3 result, Action<T, Vector3> write)
    : PropertyCase<T, Vector3>(target, start, result, write)
{
    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
}

public abstract class RotationProperty<T>(T target, Quaternion start, Quaternion result, Action<T, Quaternion> write)
    : PropertyCase<T, Quaternion>(target, start, result, write)
{
    protected override Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, t);
}

public abstract class ColorProperty<T>(T target, Color start, Color result, Action<T, Color> write)
    : PropertyCase<T, Color>(target, start, result, write)
{
    protected override Color Blend(Color from, Color to, float t) => Color.Lerp(from, to, t);
}

/// <summary>The colour of anything that is drawn.</summary>
public abstract class DrawableColor(Drawable drawable, Color result)
    : ColorProperty<Drawable>(drawable, drawable.Color, result, (d, color) => d.Color = color);

/// <summary>The alpha of anything that is drawn; the other channels stay free to change.</summary>
public abstract class DrawableFade(Drawable drawable, float result)
    : FloatProperty<Drawable>(drawable, drawable.Alpha, result, (d, alpha) => d.Alpha = alpha);
