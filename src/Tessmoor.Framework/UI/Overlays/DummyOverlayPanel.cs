/*
 * Fades a full-size image on a given canvas to cover or uncover the screen, in real time.
 * SetCanvas must come before Init, which puts the image there, and Init before Show or Hide. Clear
 * destroys the canvas node too, which ends the panel's use.
 */
namespace Tessmoor;

/// <summary>The overlay of a scene that brings none: a fade through black.</summary>
public sealed class DummyOverlayPanel : IOverlayPanel
{
    Canvas canvas = null!;
    Image image = null!;
    TweenCase? fadeTweenCase;

    public void SetCanvas(Canvas overlayCanvas) => canvas = overlayCanvas;

    /// <summary>
    /// Starts transparent, so switching the canvas on before the first fade shows nothing.
    /// </summary>
    public void Init() => image = canvas.Node.AddRect("Overlay Image").Stretched().Add(new Image { Color = Color.Clear });

    public void Clear()
    {
        fadeTweenCase.KillActive();
        canvas.Node.Destroy();
    }

    public void Show(float duration, SimpleCallback? onCompleted) => FadeTo(1, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => FadeTo(0, duration, onCompleted);

    public void SetState(bool state) => canvas.Enabled = state;

    public void SetLoadingState(bool state) { }

    void FadeTo(float alpha, float duration, SimpleCallback? onCompleted)
    {
        // Keeps two fades from pulling at the same alpha when a Hide interrupts a Show.
        fadeTweenCase.KillActive();
        fadeTweenCase = image.DOFade(alpha, duration, unscaledTime: true).OnComplete(onCompleted);
    }
}
