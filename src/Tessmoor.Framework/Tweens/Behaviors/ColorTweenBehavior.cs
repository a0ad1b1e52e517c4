/*
 * Supplies the looping base class with the graphic's colour and its tween.
 */
namespace Tessmoor;

/// <summary>Loops a graphic's colour.</summary>
public sealed class ColorTweenBehavior : TweenBehavior<Graphic, Color>
{
    protected override Color TargetValue { get => TargetComponent.Color; set => TargetComponent.Color = value; }

    protected override TweenCase Animate(Color from, Color to) => TargetComponent.DOColor(to, Duration);

    /// <summary>
    /// A factor of 1 means the end; 2 asks for the same step again.
    /// </summary>
    protected override Color Beyond(Color start, Color end) => Color.Lerp(start, end, 2);
}
