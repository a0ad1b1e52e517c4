namespace Tessmoor;

/// <summary>The one overlay for toasts and the blocking loading panel. It works from its first frame on.</summary>
[StaticUnload]
public sealed class SystemMessage : Component
{
    const float FadeTime = 0.5f;
    const float TapFadeTime = 0.3f;
    const float SpinnerDegreesPerSecond = -50;

    static SystemMessage? floatingMessage;

    CanvasGroup messagePanelCanvasGroup = null!;
    TweenCase? animationTweenCase;
    bool isLoadingActive;

    public required RectNode MessagePanelRectTransform { get; init; }
    public required Label MessageText { get; init; }
    public required Node LoadingPanelObject { get; init; }
    public required Label LoadingStatusText { get; init; }
    public required RectNode LoadingIconRectTransform { get; init; }

    /// <summary>Shows a toast in place of the last one. It is dropped while the loading panel is up.</summary>
    /// <param name="duration">Seconds of real time before it fades.</param>
    public static void ShowMessage(string message, float duration = 2.5f)
    {
        if (floatingMessage is null)
        {
            Log.Info($"[System Message]: {message}");
            Log.Error("[System Message]: ShowMessage() method has called, but module isn't initialized!");
        }
        else if (!floatingMessage.isLoadingActive)
        {
            floatingMessage.ShowToast(message, duration);
        }
    }

    public static void ShowLoadingPanel()
    {
        if (floatingMessage is not { isLoadingActive: false } overlay)
            return;

        overlay.animationTweenCase.KillActive();
        overlay.HideToast();
        overlay.SetLoading(true);
    }

    public static void ChangeLoadingMessage(string message) => floatingMessage?.LoadingStatusText.Text = message;

    public static void HideLoadingPanel() => floatingMessage?.SetLoading(false);

    public static void UnloadStatic() => floatingMessage = null;

    public void OnPanelClick()
    {
        // Each further tap would start the fade again, and keep an invisible toast between the player and the board.
        messagePanelCanvasGroup.CatchesPointer = false;
        FadeToast(TapFadeTime);
    }

    protected override void OnStart()
    {
        if (floatingMessage is not null)
            return;

        floatingMessage = this;
        Node.Require<CanvasScaler>().MatchSize();

        // The group is the toast's alone, so that a faded toast cannot leave the loading panel invisible.
        messagePanelCanvasGroup = MessagePanelRectTransform.Add(new CanvasGroup());
        MessagePanelRectTransform.AddEvent(PointerAction.Click, _ => OnPanelClick());
        SetLoading(false);
        HideToast();
    }

    protected override void Update()
    {
        if (isLoadingActive)
            LoadingIconRectTransform.LocalAngle += SpinnerDegreesPerSecond * Clock.Delta;
    }

    protected override void OnDestroy()
    {
        animationTweenCase.KillActive();
        if (floatingMessage == this)
            floatingMessage = null;
    }

    void ShowToast(string message, float duration)
    {
        animationTweenCase.KillActive();
        MessageText.Text = message;
        MessagePanelRectTransform.SetActive(true);
        (messagePanelCanvasGroup.Alpha, messagePanelCanvasGroup.CatchesPointer) = (1, true);

        // With no time to wait there is no delayed call, and the fade has already begun.
        if (Tween.DelayedCall(duration, () => FadeToast(FadeTime), unscaledTime: true) is { } wait)
            animationTweenCase = wait;
    }

    void FadeToast(float time)
    {
        animationTweenCase.KillActive();
        animationTweenCase = messagePanelCanvasGroup.DOFade(0, time, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut).OnComplete(HideToast);
    }

    void HideToast() => MessagePanelRectTransform.SetActive(false);

    void SetLoading(bool isLoading)
    {
        isLoadingActive = isLoading;
        LoadingPanelObject.SetActive(isLoading);
    }
}
