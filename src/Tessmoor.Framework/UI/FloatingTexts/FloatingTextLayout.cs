using Tessmoor.Look;

namespace Tessmoor;

/// <summary>The floating texts that a scene can register.</summary>
public static class FloatingTextLayout
{
    /// <summary>An outlined word or amount that springs up over the world and rises.</summary>
    public static Template Rising { get; } = Template.ForCanvas("Rising Text", root =>
        root.AsWorldCanvas(layer: SortingLayer.Effects).Add(new FloatingTextBehavior
        {
            TextRef = root.AddLabel("", TextStyles.Title),
            Offset = new Vector3(0, 1.6f, 0),
            Time = 0.9f,
            Easing = Ease.Type.SineOut,
            ScaleTime = 0.3f,
            ScaleAnimationCurve = Curve.Through((0, 0), (0.6f, 1.2f), (1, 1)),
        }));
}
