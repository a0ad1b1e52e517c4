namespace Tessmoor;

/// <summary>An overlay that sweeps a gradient band down the screen, and stops while the band's opaque part covers it.</summary>
public sealed class SwapOverlayPanel : CanvasOverlayPanel
{
    const int GradientPixels = 100;
    const float SideMargin = 10;

    Vector2 size;
    Vector2 center;

    public required Image Image { get; init; }

    /// <summary>From the bottom of the band to its top.</summary>
    public required Gradient Gradient { get; init; }

    Vector2 Above => new(0, size.Y);

    public override void Init()
    {
        var reference = UIController.CanvasScaler.ReferenceSize;
        var screen = Screen.Size * (UIController.IsTablet ? reference.Y / Screen.Size.Y : reference.X / Screen.Size.X);
        var (from, to) = OpaqueStretch();

        size = new Vector2(screen.X + SideMargin, screen.Y / (to - from));
        center = new Vector2(0, ((from + to) / 2 - 0.5f) * size.Y);
        Image.RectNode.AnchoredPosition = Above;
        Image.RectNode.SizeDelta = size;
        Image.Sprite = PaintBand();
    }

    protected override TweenCase StartShowing(float duration) => Sweep(Above, center, duration);

    protected override TweenCase StartHiding(float duration) => Sweep(center, -Above, duration);

    TweenCase Sweep(Vector2 from, Vector2 to, float duration)
    {
        Image.RectNode.AnchoredPosition = from;
        return Image.RectNode.DOAnchoredPosition(to, duration, unscaledTime: true);
    }

    /// <summary>The times between which the gradient hides what is behind it; all of it when it never does.</summary>
    (float From, float To) OpaqueStretch() =>
        Gradient.Keys.Where(key => key.Color.A == 1).ToArray() is [var first, .., var last] && last.Time > first.Time
            ? (first.Time, last.Time)
            : (0, 1);

    PixelSprite PaintBand()
    {
        var band = new PixelSprite(1, GradientPixels);
        for (var y = 0; y < GradientPixels; y++)
            band[0, y] = Gradient.Evaluate(y / (GradientPixels - 1f));
        return band;
    }
}
