/*
 * Shows the lives and the time to the next one, and trades a rewarded video for an extra life.
 * Show stores the caller's callback and opens the page; the close button answers it with false, a
 * watched video with true. While enabled, the page redraws its texts whenever LivesSystem raises
 * StatusChanged. LivesSystem.Init has to run before this Init, which reads the status at once.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>The pop-up that counts down to the next life, and offers one at once for a video.</summary>
public sealed class UIAddLivesPanel : UIPage, IPopupWindow
{
    const float SlideTime = 0.3f;

    /// <summary>
    /// The resting place and full colour, read in Init before the first show animation overwrites
    /// both.
    /// </summary>
    Vector3 showPos;
    Color backColor;
    SimpleBoolCallback? panelClosed;
    TweenCase? fadeCase;
    TweenCase? slideCase;

    public required RectNode Panel { get; init; }

    /// <summary>Where the panel waits, off the screen.</summary>
    public required Vector3 HidePos { get; init; }

    public required Image BackgroundImage { get; init; }

    /// <summary>Plays the video.</summary>
    public required Button Button { get; init; }

    public required Button CloseButton { get; init; }
    public required Node TimerObject { get; init; }
    public required Node FullObject { get; init; }
    public required Label LivesAmountText { get; init; }
    public required Label TimeText { get; init; }
    public SoundClip? LifeRecievedAudio { get; init; }

    public bool IsOpened => Canvas.Enabled;

    public static bool Exists() => UIController.GetPage<UIAddLivesPanel>() is not null;

    /// <param name="onPanelClosed">Gets true when a life was received, and false when the player went without.</param>
    public static void Show(SimpleBoolCallback? onPanelClosed = null)
    {
        if (UIController.GetPage<UIAddLivesPanel>() is not { } page)
        {
            // Without a page the caller still gets its answer, so a flow that waits for it goes
            // on.
            onPanelClosed?.Invoke(false);
            return;
        }

        // While it slides away the buttons behind it can be pressed already, and must not seem dead.
        if (!page.GraphicRaycaster.Enabled)
            UIController.DisablePage<UIAddLivesPanel>();

        page.panelClosed = onPanelClosed;
        UIController.ShowPage(page);
    }

    public override void Init()
    {
        (backColor, showPos) = (BackgroundImage.Color, Panel.AnchoredPosition3D);
        Button.Clicked += OnButtonClick;
        CloseButton.Clicked += OnCloseButtonClicked;
        OnStatusChanged(LivesSystem.Status);
    }

    public override void PlayShowAnimation()
    {
        (BackgroundImage.Color, Panel.AnchoredPosition3D) = (backColor.WithAlpha(0), HidePos);
        Slide(showPos, backColor.A, Ease.Type.SineOut);
        UIController.OnPageOpened(this);
        UIController.OnPopupWindowOpened(this);
    }

    /// <summary>
    /// The page counts as closed only when the slide has ended, whereas panelClosed is called as
    /// soon as hiding has been requested.
    /// </summary>
    public override void PlayHideAnimation() => Slide(HidePos, 0, Ease.Type.SineIn).OnComplete(() =>
    {
        UIController.OnPageClosed(this);
        UIController.OnPopupWindowClosed(this);
    });

    public void OnCloseButtonClicked()
    {
        ButtonFeedback.PlaySound();
        UIController.HidePage<UIAddLivesPanel>();
        panelClosed?.Invoke(false);
    }

    /// <summary>
    /// The panel stays open behind the video; OnVideoWatched hides it.
    /// </summary>
    public void OnButtonClick()
    {
        ButtonFeedback.PlaySound();
        AdsController.Instance?.ShowRewardAd(OnVideoWatched);
    }

    protected override void OnEnable() => LivesSystem.StatusChanged += OnStatusChanged;

    protected override void OnDisable() => LivesSystem.StatusChanged -= OnStatusChanged;

    void OnVideoWatched()
    {
        UIController.HidePage<UIAddLivesPanel>();
        // The life is added before the callback runs, so a caller that starts a level finds it
        // there. Lives may have filled up during the video, and the reward still counts: 5 of 5
        // becomes 6.
        LivesSystem.AddLife(1, overrideMax: true);
        if (LifeRecievedAudio is not null)
            AudioController.PlaySound(LifeRecievedAudio);
        panelClosed?.Invoke(true);
    }

    void OnStatusChanged(LivesStatus status)
    {
        LivesAmountText.Text = status.LivesCount.ToString();
        // The timer flag decides here, not the count, so FullObject also shows when infinite mode
        // has switched the timer off.
        TimerObject.SetActive(status.NewLifeTimerEnabled);
        FullObject.SetActive(!status.NewLifeTimerEnabled);
        if (status.NewLifeTimerEnabled)
            TimeText.Text = LivesSystem.GetFormatedTime(status.NewLifeTime);
    }

    TweenCase Slide(Vector3 position, float backgroundAlpha, Ease.Type easing)
    {
        // A hide can begin while the show is still moving; without this, two tweens would pull the
        // same panel and background in opposite directions. Both new ones last SlideTime, so the
        // returned slide can stand for the pair.
        fadeCase.KillActive();
        slideCase.KillActive();
        fadeCase = BackgroundImage.DOFade(backgroundAlpha, SlideTime);
        return slideCase = Panel.DOAnchoredPosition(position, SlideTime).SetEasing(easing);
    }
}
