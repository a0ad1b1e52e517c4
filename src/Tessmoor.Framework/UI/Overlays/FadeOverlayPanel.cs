/*
 * Fades a CanvasGroup on its own node, with a separate easing for each direction. Init must run
 * first, because it adds the group that both tweens work on; the base class keeps and replaces
 * those tweens.
 */
namespace Tessmoor;

/// <summary>An overlay that fades whatever lies below its node in and out.</summary>
public sealed class FadeOverlayPanel : CanvasOverlayPanel
{
    CanvasGroup canvasGroup = null!;

    public Ease.Type ShowEasingType { get; init; }
    public Ease.Type HideEasingType { get; init; }

    public override void Init() => canvasGroup = Node.Add(new CanvasGroup { Alpha = 0 });

    protected override TweenCase StartShowing(float duration) =>
        canvasGroup.DOFade(1, duration, unscaledTime: true).SetEasing(ShowEasingType);

    protected override TweenCase StartHiding(float duration) =>
        canvasGroup.DOFade(0, duration, unscaledTime: true).SetEasing(HideEasingType);
}
