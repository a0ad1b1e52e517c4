/*
 * Scales, fades and drifts a container, and can keep the text's node at an offset from a target.
 * The drift changes the container's local position and the following changes the node's position,
 * so neither overwrites the other. Activate forgets the target and sets the text colour, so
 * FixToTarget and SetIconAndColor belong after it. The end of the drift, not of the fade,
 * completes the text.
 */
namespace Tessmoor;

/// <summary>A text with an icon that pops up, drifts and fades, and can stay with a moving target meanwhile.</summary>
public sealed class FloatingTextUpgradesBehavior : FloatingTextBaseBehavior
{
    Node? targetTransform;
    Vector3 targetOffset;

    public required Node ContainerTransform { get; init; }
    public required CanvasGroup ContainerCanvasGroup { get; init; }
    public required Image IconImage { get; init; }
    public required Vector3 Offset { get; init; }
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }
    public required float FadeTime { get; init; }
    public Ease.Type FadeEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        // A copy may be used again, and would otherwise jump to the target of its last use.
        targetTransform = null;
        Write(text, color);
        // An earlier run leaves the container faded out and moved by Offset, so both are put back
        // before the new tweens start from them.
        ContainerCanvasGroup.Alpha = 1;
        ContainerTransform.LocalPosition = Vector3.Zero;

        // The container grows to the multiplier itself, without DefaultScale: 1.5 gives a scale of
        // 1.5 on each axis.
        ScaleUp(ContainerTransform, new Vector3(scaleMultiplier), ScaleTime, ScaleAnimationCurve);
        Keep(ContainerCanvasGroup.DOFade(0, FadeTime).SetEasing(FadeEasing));
        Keep(ContainerTransform.DOLocalMove(Offset, Time).SetEasing(Easing).OnComplete(() =>
        {
            Node.SetParent(null);
            Complete();
        }));
    }

    public void SetIconAndColor(Sprite icon, Color color) =>
        (IconImage.Sprite, IconImage.Color, TextRef.Color) = (icon, color, color);

    public void FixToTarget(Node target, Vector3 offset) => (targetTransform, targetOffset) = (target, offset);

    protected override void LateUpdate()
    {
        // Once the target is gone the node stays at its last position, while the container goes on
        // drifting.
        if (targetTransform.Exists())
            Node.Position = targetTransform.Position + targetOffset;
    }
}
