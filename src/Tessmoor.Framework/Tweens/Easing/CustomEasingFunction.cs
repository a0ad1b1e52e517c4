using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>An easing curve that a designer has named in the tween settings.</summary>
public sealed class CustomEasingFunction(string name, Curve easingCurve) : AnimationCurveEasingFunction(easingCurve)
{
    [JsonConstructor]
    public CustomEasingFunction(string name, IReadOnlyList<CurveKey> keys) : this(name, new Curve([.. keys ?? []])) { }

    public string Name { get; } = name ?? throw new ArgumentException("A custom easing needs a name.", nameof(name));
}
