namespace Tessmoor.Engine;

/// <summary>Looping curves that drive one value together: each layer covers those below it as far as its weight says.</summary>
public sealed class MotionLayers(Action<float> apply) : Component
{
    readonly List<(string Name, Curve Curve, float Duration, float Weight)> layers = [];
    double elapsed;

    /// <summary>Adds a layer on top, which reads its curve from 0 to 1 over the duration.</summary>
    public MotionLayers Layer(string name, Curve curve, float duration, float weight = 1)
    {
        layers.Add((name, curve, duration, weight));
        return this;
    }

    public int IndexOf(string name) => layers.FindIndex(layer => layer.Name == name) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no layer named '{name}'.", nameof(name));

    public float GetWeight(int index) => layers[index].Weight;

    public void SetWeight(int index, float weight) => layers[index] = layers[index] with { Weight = Math.Clamp(weight, 0, 1) };

    // Late, so that it shows the weights that this frame's updates have set.
    protected override void LateUpdate()
    {
        elapsed += Clock.Delta;
        var value = 0f;
        foreach (var (_, curve, duration, weight) in layers)
            value = float.Lerp(value, curve.Evaluate((float)(elapsed / duration % 1)), weight);
        apply(value);
    }
}
