/*
 * Finds the first key later than the given time and blends towards it from the key before; without
 * keys the answer is white.
 */
namespace Tessmoor.Engine;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>A colour for every time: blended evenly between its keys and constant beyond them.</summary>
public sealed class Gradient(params GradientKey[] keys)
{
    readonly GradientKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<GradientKey> Keys => keys;

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;

        var from = keys[0];
        foreach (var to in keys)
        {
            // Before the first key, both are that same key, so its colour is returned without
            // dividing by zero.
            if (time < to.Time)
                return to == from ? to.Color : Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            from = to;
        }

        return from.Color;
    }
}
