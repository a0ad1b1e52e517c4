/*
 * Supplies the looping base class with the group's alpha and its tween.
 */
namespace Tessmoor;

/// <summary>Loops a canvas group's alpha.</summary>
public sealed class FadeTweenBehavior : TweenBehavior<CanvasGroup, float>
{
    protected override float TargetValue { get => TargetComponent.Alpha; set => TargetComponent.Alpha = value; }

    protected override TweenCase Animate(float from, float to) => TargetComponent.DOFade(to, Duration);

    /// <summary>
    /// 0.2 to 0.5 gives 0.8; 0 to 1 gives 2, unclamped here.
    /// </summary>
    protected override float Beyond(float start, float end) => end + (end - start);
}
