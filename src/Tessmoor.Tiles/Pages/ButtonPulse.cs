namespace Tessmoor;

/// <summary>The movement with which a page points to its most important button.</summary>
static class ButtonPulse
{
    /// <summary>Swells a little and settles, in real time.</summary>
    public static TweenCase PulseOnce(this IPlaced button) =>
        button.DOPingPongScale(1, 1.05f, 0.9f, Ease.Type.QuadIn, Ease.Type.QuadOut, unscaledTime: true);
}
