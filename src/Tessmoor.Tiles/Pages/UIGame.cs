/*
 * Connects the controls around the board to the game and switches between the normal view and the
 * tutorial. Init wires the buttons and registers both safe areas, and then PlayShowAnimation and
 * PlayHideAnimation frame each showing and report to UIController at their end. The exit button
 * leads through the quit pop-up, whose events are followed only while the page is enabled, to
 * ExitPopUpConfirmExitButton, which leaves the level. The tutorial methods swap the exit button
 * and the level number for a panel and fill in its texts.
 */
namespace Tessmoor;

/// <summary>What stands around the board during a level: exit, level number, coins, countdown, power-ups and tutorial.</summary>
public sealed partial class UIGame : UIPage
{
    public required RectNode SafeAreaRectTransform { get; init; }
    public required CurrencyUIPanelSimple CoinsPanel { get; init; }
    public required UILevelNumberText LevelNumberText { get; init; }
    public required TimerVisualiser GameplayTimer { get; init; }
    public required PUUIController PowerUpsUIController { get; init; }
    public required UILevelQuitPopUp ExitPopUp { get; init; }
    public required Button ExitButton { get; init; }
    public required UIFadeAnimation ExitButtonFadeAnimation { get; init; }
    public required Node DevOverlay { get; init; }
    public required RectNode TutorialPanelObject { get; init; }
    public required Label TutorialTitleText { get; init; }
    public required Label TutorialDescriptionText { get; init; }
    public required Button TutorialSkipButton { get; init; }

    public override void Init()
    {
        CoinsPanel.Init();
        ExitButton.Clicked += ShowExitPopUp;
        // Starts out hidden, so that PlayShowAnimation has something to fade in.
        ExitButtonFadeAnimation.Hide(immediately: true);
        NotchSaveArea.RegisterRectTransform(SafeAreaRectTransform);
        // The tutorial's safe area lies beside the page's, not inside it, so it needs a
        // registration of its own.
        NotchSaveArea.RegisterRectTransform(TutorialPanelObject);
        DevPanelEnabler.RegisterPanel(DevOverlay);
        TutorialSkipButton.Clicked += OnTutorialSkipButtonClicked;
    }

    public override void PlayShowAnimation()
    {
        CoinsPanel.Activate();
        ExitButtonFadeAnimation.Show();
        UILevelNumberText.Show();
        // The pattern also fails when there is no level, so the timer is then hidden just as for a
        // level without a time limit.
        if (LevelController.Level is { Timer.Enabled: true })
            GameplayTimer.Show(LevelController.GameplayTimer);
        else
            GameplayTimer.Hide();

        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        CoinsPanel.Disable();
        ExitButtonFadeAnimation.Hide();
        UILevelNumberText.Hide();
        GameplayTimer.Hide();

        // A tile in flight can end the level under a pop-up, which would then hold up the next one.
        ExitPopUp.Hide();
        PowerUpsUIController.PowerUpPurchasePanel.ClosePurchasePUPanel();

        // Reported at once, without waiting for the exit button to fade out.
        UIController.OnPageClosed(this);
    }

    public void UpdateLevelNumber(int levelNumber) => UILevelNumberText.UpdateLevelNumber(levelNumber);

    /// <summary>Asks before the level is left, unless that costs nothing just now.</summary>
    public void ShowExitPopUp()
    {
        // With endless lives there is nothing to warn of, so this takes the same path as a
        // confirmed pop-up.
        if (LivesSystem.InfiniteMode)
            ExitPopUpConfirmExitButton();
        else
            ExitPopUp.Show();
        ButtonFeedback.PlaySound();
    }

    /// <summary>
    /// Reached from the pop-up's confirm event or directly from ShowExitPopUp. Hiding the page also
    /// closes the pop-up, through PlayHideAnimation.
    /// </summary>
    public void ExitPopUpConfirmExitButton()
    {
        LivesSystem.UnlockLife(decrease: true);
        UIController.HidePage<UIGame>();
        GameController.ReturnToMenu();
    }

    public void ExitPopCloseButton() => ExitPopUp.Hide();

    public void ActivateTutorial()
    {
        ShowTutorialPanel(true);
        PowerUpsUIController.HidePanels();
    }

    public void DisableTutorial() => ShowTutorialPanel(false);

    public void SetTutorialText(string title, string description)
    {
        PopIn(TutorialTitleText, title);
        PopIn(TutorialDescriptionText, description);
    }

    /// <summary>
    /// If the first level's tutorial is not found under that type, the skip does nothing, but the
    /// click is still heard.
    /// </summary>
    public void OnTutorialSkipButtonClicked()
    {
        (TutorialController.GetTutorial(TutorialID.FirstLevel) as FirstLevelTutorial)?.OnSkipButtonClicked();
        ButtonFeedback.PlaySound();
    }

    protected override void OnEnable()
    {
        // Each subscription is undone in OnDisable. Without that, a page enabled twice would
        // handle one confirmation twice and call for a life to be taken each time.
        ExitPopUp.OnConfirmExitEvent += ExitPopUpConfirmExitButton;
        ExitPopUp.OnCancelExitEvent += ExitPopCloseButton;
    }

    protected override void OnDisable()
    {
        ExitPopUp.OnConfirmExitEvent -= ExitPopUpConfirmExitButton;
        ExitPopUp.OnCancelExitEvent -= ExitPopCloseButton;
    }

    static void PopIn(Label label, string text)
    {
        label.Text = text;
        // An empty title or description switches its label off, so a tutorial step can do with
        // only one of them.
        label.Node.SetActive(text.Length > 0);
        // The scale is set back for each text, because the last pop left it at 1 and there would
        // be nothing to see.
        label.Node.LocalScale = new Vector3(0.6f);
        label.DOScale(1, 0.3f).SetEasing(Ease.Type.BackOut);
    }

    /// <summary>The panel takes the place of the exit button and the level number.</summary>
    void ShowTutorialPanel(bool isShown)
    {
        // These three must change together: the skip button stands in the same top left corner as
        // the exit button.
        TutorialPanelObject.SetActive(isShown);
        ExitButton.Node.SetActive(!isShown);
        LevelNumberText.Node.SetActive(!isShown);
    }
}
