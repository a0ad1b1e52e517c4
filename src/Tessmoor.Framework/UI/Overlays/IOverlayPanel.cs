namespace Tessmoor;

/// <summary>A way of covering the whole screen for a transition. Durations are seconds of real time.</summary>
public interface IOverlayPanel
{
    void Init();

    void Clear();

    void Show(float duration, SimpleCallback? onCompleted);

    void Hide(float duration, SimpleCallback? onCompleted);

    /// <summary>Switches the panel's canvas on or off.</summary>
    void SetState(bool state);

    /// <summary>Shows or hides the panel's sign of work, if it has one.</summary>
    void SetLoadingState(bool state);
}
