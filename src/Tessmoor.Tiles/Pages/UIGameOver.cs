/*
 * Runs the page shown after a loss, from its staged entrance to the three ways out of it.
 * PlayShowAnimation hides the content and schedules ShowContent, which brings the buttons in and
 * reports the page as opened. Replay and menu hide the page at once, while a revive waits for the
 * video's result in ReviveCallback. PlayHideAnimation stops the page's routines and the pulse
 * before it reports the page as closed.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>The page after a loss. It offers to go on for a video, to start again, or to go back to the map.</summary>
public sealed class UIGameOver : UIPage
{
    const float ContentDelay = 0.24f;
    const float ButtonOvershoot = 1.05f;

    TweenCase? continuePingPongCase;

    public required RectNode SafeAreaRectTransform { get; init; }
    public required UIScaleAnimation LevelFailed { get; init; }
    public required UIFadeAnimation BackgroundFade { get; init; }
    public required LossSummary Summary { get; init; }
    public required Button Menu { get; init; }
    public required Button Replay { get; init; }
    public required Button Revive { get; init; }
    public required UIScaleAnimation MenuButtonScalable { get; init; }
    public required UIScaleAnimation ReplayButtonScalable { get; init; }

    /// <summary>On a node around the button, whose own scale belongs to its pulse.</summary>
    public required UIScaleAnimation ReviveButtonScalable { get; init; }

    public override void Init()
    {
        Menu.Clicked += MenuButton;
        Replay.Clicked += ReplayButton;
        Revive.Clicked += ReviveButton;
        NotchSaveArea.RegisterRectTransform(SafeAreaRectTransform);
    }

    public override void PlayShowAnimation()
    {
        AdsController.Instance?.ShowInterstitialAd();

        // PlayHideAnimation leaves these scales as they are, so a second loss would otherwise open
        // with the content of the first already in view.
        LevelFailed.Hide(immediately: true);
        MenuButtonScalable.Hide(immediately: true);
        ReplayButtonScalable.Hide(immediately: true);
        ReviveButtonScalable.Hide(immediately: true);
        BackgroundFade.Show(0.3f);
        Summary.Redraw();
        CallAfter(ContentDelay, ShowContent);
    }

    public override void PlayHideAnimation()
    {
        StopRoutines();
        BackgroundFade.Hide(immediately: true);
        continuePingPongCase.KillActive();
        UIController.OnPageClosed(this);
    }

    public void ReviveButton()
    {
        ButtonFeedback.PlaySound();
        AdsManager.ShowRewardBasedVideo(ReviveCallback);
    }

    public void ReplayButton()
    {
        ButtonFeedback.PlaySound();
        if (!LivesSystem.CanStartLevel)
        {
            UIAddLivesPanel.Show();
            return;
        }

        // Reached only with a life to play with; without one the panel opens above and this page
        // stays as it is.
        LivesSystem.LockLife();
        UIController.HidePage<UIGameOver>();
        GameController.ReplayLevel();
    }

    public void MenuButton()
    {
        ButtonFeedback.PlaySound();
        UIController.HidePage<UIGameOver>(GameController.ReturnToMenu);
    }

    void ShowContent()
    {
        LevelFailed.Show();
        // Delays count from ShowContent, so after the show begins the revive button starts at
        // about 0.24 + 0.25 = 0.49 and these two at 0.24 + 0.75 = 0.99.
        MenuButtonScalable.Show(ButtonOvershoot, delay: 0.75f);
        ReplayButtonScalable.Show(ButtonOvershoot, delay: 0.75f);
        ReviveButtonScalable.Show(ButtonOvershoot, delay: 0.25f);
        continuePingPongCase = Revive.PulseOnce();
        UIController.OnPageOpened(this);
    }

    void ReviveCallback(bool isRewardEarned)
    {
        // The answer can come after the player has left by another button, and must not revive a
        // level then. Without a reward the page stays open with its choices.
        if (!isRewardEarned || !IsPageDisplayed)
            return;

        GameController.Revive();
        UIController.HidePage<UIGameOver>();
        UIController.ShowPage<UIGame>();
    }
}
