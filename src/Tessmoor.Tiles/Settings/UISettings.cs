/*
 * Shows and hides the settings page by sliding the panel and fading the shade together. Opening
 * first fits the panel to its rows, then puts it below the screen and slides it to zero; closing
 * runs the same Slide the other way. UIController learns that the page has opened or closed when
 * the animation completes, not when it starts. The close button and the shade both leave through
 * UIController.HidePage.
 */
namespace Tessmoor;

/// <summary>The settings pop-up. It slides up over a dimmed screen, as high as the rows that are present.</summary>
public sealed class UISettings : UIPage, IPopupWindow
{
    const float SlideTime = 0.3f;
    const float BackgroundAlpha = 0.3f;

    static readonly Vector2 belowScreen = new(0, -2000);

    TweenCase? slideCase;
    TweenCase? fadeCase;

    /// <summary>Dims the screen; a press on it closes the page.</summary>
    public required Image BackgroundImage { get; init; }

    public required RectNode PanelRectTransform { get; init; }

    /// <summary>The column of rows, stretched over the panel but for its margins.</summary>
    public required RectNode ContentRectTransform { get; init; }

    public required Button CloseButton { get; init; }

    public bool IsOpened => IsPageDisplayed;

    public override void Init()
    {
        CloseButton.Clicked += OnCloseButtonClicked;
        BackgroundImage.AddEvent(PointerAction.Down, OnBackgroundClicked);
    }

    public override void PlayShowAnimation()
    {
        // Measured at each opening, since rows can hide themselves, and before the slide, so that
        // the panel moves at its final height.
        RecalculatePanelSize();
        (PanelRectTransform.AnchoredPosition, BackgroundImage.Alpha) = (belowScreen, 0);
        Slide(Vector2.Zero, Ease.Type.SineOut, BackgroundAlpha, () =>
        {
            UIController.OnPageOpened(this);
            UIController.OnPopupWindowOpened(this);
        });
    }

    public override void PlayHideAnimation() => Slide(belowScreen, Ease.Type.SineIn, 0, () =>
    {
        UIController.OnPageClosed(this);
        UIController.OnPopupWindowClosed(this);
    });

    public void RecalculatePanelSize()
    {
        // The column is stretched, so its SizeDelta.Y is minus the sum of its top and bottom
        // margins. With margins of 166 in all and four rows of 168, the panel becomes 166 + 672 =
        // 838 high.
        var margins = MathF.Abs(ContentRectTransform.SizeDelta.Y);
        // A row with a SettingsElementsGroup counts while one of its children is active; other
        // rows go by their own active flag.
        var rows = ContentRectTransform.Children.OfType<RectNode>()
            .Where(row => row.Get<SettingsElementsGroup>()?.IsGroupActive() ?? row.IsActive);
        PanelRectTransform.Size = PanelRectTransform.Size with { Y = margins + rows.Sum(row => row.Size.Y) };
    }

    public void OnCloseButtonClicked()
    {
        ButtonFeedback.PlaySound();
        UIController.HidePage<UISettings>();
    }

    public void OnBackgroundClicked(PointerEvent pointer) => UIController.HidePage<UISettings>();

    void Slide(Vector2 position, Ease.Type easing, float alpha, SimpleCallback onCompleted)
    {
        // Without this, closing during the opening slide would leave two sets of tweens pulling at
        // the same panel and shade.
        slideCase.KillActive();
        fadeCase.KillActive();
        slideCase = PanelRectTransform.DOAnchoredPosition(position, SlideTime).SetEasing(easing);
        // The callback hangs on the fade alone and stands for both tweens because they share
        // SlideTime. With different times, the page could be reported done while the panel still
        // moves.
        fadeCase = BackgroundImage.DOFade(alpha, SlideTime).OnComplete(onCompleted);
    }
}
