namespace Tessmoor.Look;

/// <summary>Movements that start whenever their node is switched on. They run on real time, through any pause.</summary>
public static class Motions
{
    const float PopSeconds = 0.36f;

    /// <summary>The node springs up from nothing to the scale that it has now, and takes no press until it has.</summary>
    public static Motion AddPopIn(this Node node, float delay = 0)
    {
        var (scale, duration) = (node.LocalScale, delay + PopSeconds);
        var start = delay / duration;
        var curve = new Curve(new(start, 0, 0, 3 / (1 - start)), new(float.Lerp(start, 1, 0.6f), 1.06f), new(1, 1));
        return node.Add(new Motion(duration) { UsesRealTime = true, IsEntrance = true }
            .Track(curve, share => node.LocalScale = scale * share));
    }

    /// <summary>The node swells and settles again and again, to draw the eye.</summary>
    public static Motion AddPulse(this Node node, float swell = 0.05f, float seconds = 1.4f)
    {
        var scale = node.LocalScale;
        return AddLoop(node, seconds, Curve.Through((0, 1), (0.5f, 1 + swell), (1, 1)), share => node.LocalScale = scale * share);
    }

    /// <summary>The node turns clockwise without end.</summary>
    public static Motion AddSpin(this Node node, float secondsPerTurn) =>
        AddLoop(node, secondsPerTurn, Curve.Linear(0, 0, 1, -360), degrees => node.LocalAngle = degrees);

    static Motion AddLoop(Node node, float seconds, Curve curve, Action<float> apply) =>
        node.Add(new Motion(seconds) { Loops = true, UsesRealTime = true }.Track(curve, apply));
}
