/*
 * Mirrors LivesSystem.Status in a count, an infinity sign, a duration and an optional add button.
 * OnStatusChanged redraws all of them from the status it is given, and is subscribed only between
 * OnEnable and OnDisable. Show and Hide merely fade the canvas group, so a faded-out counter still
 * follows the status.
 */
namespace Tessmoor;

/// <summary>The counter of lives, with the time until the next one or until infinite lives end.</summary>
public sealed class LivesIndicator : Component
{
    const float FadeTime = 0.3f;

    TweenCase? canvasGroupTweenCase;
    /// <summary>
    /// False until OnStart has run, so a redraw before then keeps the button hidden.
    /// </summary>
    bool addButonEnabled;

    public required Label LivesCountText { get; init; }
    public required Image InfinityImage { get; init; }
    public required Label DurationText { get; init; }
    public Button? AddButton { get; init; }

    /// <summary>The place of the duration beside the add button.</summary>
    public required CachedRectTransform DefaultTransformData { get; init; }

    /// <summary>Its place without that button.</summary>
    public required CachedRectTransform FullTransformData { get; init; }

    /// <summary>
    /// Looked up on first use and kept; a node that has no group gets one.
    /// </summary>
    CanvasGroup CanvasGroup => field ??= Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());
    RectNode DurationRectTransform => DurationText.RectNode;

    public void Show()
    {
        CanvasGroup.Alpha = 0;
        FadeTo(1);
    }

    public void Hide() => FadeTo(0);

    protected override void OnCreate() => AddButton?.Clicked += OnAddButtonClicked;

    // Not on creation, when the interface controller may not know its pages yet.
    protected override void OnStart()
    {
        addButonEnabled = AddButton is not null && UIAddLivesPanel.Exists();
        // Draws again, because the flag set above decides on the button and on the place of the
        // duration.
        OnStatusChanged(LivesSystem.Status);
    }

    protected override void OnEnable()
    {
        LivesSystem.StatusChanged += OnStatusChanged;
        // Changes that came while the component was disabled were not heard, so the current status
        // is drawn at once.
        OnStatusChanged(LivesSystem.Status);
    }

    protected override void OnDisable() => LivesSystem.StatusChanged -= OnStatusChanged;

    static void OnAddButtonClicked()
    {
        ButtonFeedback.PlaySound();
        UIAddLivesPanel.Show();
    }

    void OnStatusChanged(LivesStatus status)
    {
        InfinityImage.Node.SetActive(status.InfiniteMode);
        LivesCountText.Node.SetActive(!status.InfiniteMode);
        LivesCountText.Text = status.LivesCount.ToString();
        // The order of the cases matters: infinite mode wins even if a life is being restored at
        // the same time. With neither, the text for full lives appears.
        DurationText.Text = status switch
        {
            { InfiniteMode: true } => LivesSystem.GetFormatedTime(status.InfiniteModeTime),
            { NewLifeTimerEnabled: true } => LivesSystem.GetFormatedTime(status.NewLifeTime),
            _ => LivesSystem.TEXT_FULL,
        };

        // With a life being restored and the panel present, the button shows and the duration
        // takes its place beside it. In infinite mode, or with no restoration running, the button
        // goes and the duration gets the full place.
        var offersLife = addButonEnabled && status is { InfiniteMode: false, NewLifeTimerEnabled: true };
        AddButton?.Node.SetActive(offersLife);
        (offersLife ? DefaultTransformData : FullTransformData).Apply(DurationRectTransform);
    }

    void FadeTo(float alpha)
    {
        // Ends a fade still under way, so that a Hide soon after a Show does not leave two tweens
        // driving the same alpha.
        canvasGroupTweenCase.KillActive();
        canvasGroupTweenCase = CanvasGroup.DOFade(alpha, FadeTime);
    }
}
