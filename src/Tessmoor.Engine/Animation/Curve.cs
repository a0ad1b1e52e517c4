namespace Tessmoor.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A function of time, cubic between its keys and level beyond them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new Curve(new(fromTime, fromValue, slope, slope), new(toTime, toValue, slope, slope));
    }

    /// <summary>A curve that eases from each point to the next and is level at every one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Interpolate(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    static float Interpolate(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return (1 + 2 * t) * rest * rest * from.Value + t * rest * rest * span * from.OutTangent
            + (3 - 2 * t) * t * t * to.Value - t * t * rest * span * to.InTangent;
    }
}
