/*
 * Runs the payout after a win as a chain of callbacks: PlayShowAnimation counts the reward up, the
 * label gives a push, coins fly to the counter, and their arrival pays the sum and brings up the
 * buttons. A video watched to its reward repeats the count and the flight with a larger sum, while
 * one without a reward leads straight to the next level. The field owedCoins holds what is still
 * unpaid, and PayOwedCoins empties it, so a second call pays nothing. Init connects the buttons
 * and has to come before the page is shown.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>The page after a win. It pays the reward, offers it three times more for a video, and leads on.</summary>
public sealed class UIComplete : UIPage
{
    const int RewardMultiplier = 3;
    const int FlyingCoins = 10;
    const float CountTime = 0.3f;
    const float HideTime = 0.25f;

    readonly int coinsHash = StringHash.Of(nameof(CurrencyType.Coins));
    /// <summary>
    /// Kept apart from owedCoins, which is back at zero by the time the video's reward is worked
    /// out from this.
    /// </summary>
    int currentReward;

    /// <summary>Earned, but not in the balance until the first coin arrives.</summary>
    int owedCoins;

    /// <summary>
    /// Held so that a new count, or the end of the page, can stop a running one that would go on
    /// writing to the label.
    /// </summary>
    TweenCase? countCase;

    public required RectNode SafeAreaTransform { get; init; }
    public required UIFadeAnimation BackgroundFade { get; init; }
    public required UIScaleAnimation LevelCompleteLabel { get; init; }
    public required ParticleSystem Confetti { get; init; }
    public required UIScaleAnimation RewardLabel { get; init; }
    public required Label RewardAmountText { get; init; }
    public required UIScaleAnimation CoinsPanelScalable { get; init; }
    public required CurrencyUIPanelSimple CoinsPanelUI { get; init; }
    public required UIFadeAnimation MultiplyRewardButtonFade { get; init; }
    public required UIScaleAnimation HomeButtonScaleAnimation { get; init; }
    public required UIScaleAnimation NextLevelButtonScaleAnimation { get; init; }
    public required Button MultiplyReward { get; init; }
    public required Button Home { get; init; }
    public required Button NextLevel { get; init; }

    public override void Init()
    {
        MultiplyReward.Clicked += MultiplyRewardButton;
        Home.Clicked += HomeButton;
        NextLevel.Clicked += NextLevelButton;
        CoinsPanelUI.Init();
        NotchSaveArea.RegisterRectTransform(SafeAreaTransform);
    }

    public override void PlayShowAnimation()
    {
        AdsController.Instance?.ShowInterstitialAd();

        MultiplyRewardButtonFade.Hide(immediately: true);
        NextLevelButtonScaleAnimation.Hide(immediately: true);
        HomeButtonScaleAnimation.Hide(immediately: true);
        // All three buttons stay dead until the coins arrive, when ShowButtons revives them.
        // Otherwise the player could leave in the middle of the payout.
        MultiplyReward.Interactable = false;
        AllowLeaving(false);

        BackgroundFade.Show(0.3f);
        LevelCompleteLabel.Show();
        CoinsPanelScalable.Show();

        owedCoins = currentReward = LevelController.CurrentReward;
        ShowRewardLabel(currentReward, immediately: false, CountTime, () =>
        {
            // Not sooner: game time stands still under the ad, and the confetti does not.
            Confetti.Play();
            RewardLabel.Transform.DOPushScale(1.1f, 1, 0.2f, 0.2f).OnComplete(() => FlyCoins(ShowButtons));
        });
    }

    public override void PlayHideAnimation()
    {
        if (!IsPageDisplayed)
            return;

        BackgroundFade.Hide(HideTime);
        CoinsPanelScalable.Hide();
        // The page is reported closed only after the background has had its time to fade.
        CallAfter(HideTime, () => UIController.OnPageClosed(this));
    }

    /// <summary>Shows the reward's label and counts it up to the amount.</summary>
    public void ShowRewardLabel(float amount, bool immediately, float duration, SimpleCallback? onComplete = null)
    {
        // Two counts at once would both write to the same label.
        countCase.KillActive();
        RewardLabel.Show(immediately: immediately);
        WriteReward(immediately ? amount : 0);
        // Here the callback runs before this method returns. In the other branch it waits for the
        // count to end.
        if (immediately)
            onComplete?.Invoke();
        else
            countCase = Tween.DoFloat(0, amount, duration, WriteReward).OnComplete(onComplete);
    }

    public void MultiplyRewardButton()
    {
        ButtonFeedback.PlaySound();
        MultiplyReward.Interactable = false;
        AllowLeaving(false);
        AdsManager.ShowRewardBasedVideo(OnVideoEnded);
    }

    public void NextLevelButton()
    {
        // Indices start at 0, so with 20 levels the last is 19, and a reached index of 20 means
        // that none is left. The player then goes back to the map, unless levels are endless.
        var isEveryLevelDone = LevelController.MaxReachedLevelIndex >= LevelController.Database.AmountOfLevels;
        if (isEveryLevelDone && !GameController.Data.InfiniteLevels)
        {
            LevelController.ClampMaxReachedLevel();
            HomeButton();
            return;
        }

        // Played only on this path, because HomeButton plays the sound itself.
        ButtonFeedback.PlaySound();
        UIController.HidePage<UIComplete>(() => GameController.LoadNextLevel());
    }

    public void HomeButton()
    {
        ButtonFeedback.PlaySound();
        UIController.HidePage<UIComplete>(GameController.ReturnToMenu);
    }

    // The win is in the save already, so a player who closes the game during the ad or the count must get its coins too.
    protected override void OnQuit() => PayOwedCoins();

    protected override void OnDestroy() => countCase.KillActive();

    void OnVideoEnded(bool isRewardEarned)
    {
        if (!isRewardEarned)
        {
            // The buttons are still locked from the click on the video, so the way on is taken
            // here for the player.
            NextLevelButton();
            return;
        }

        MultiplyRewardButtonFade.Hide(immediately: true);
        // This comes on top of the plain reward, which was paid before the video button came
        // alive. A reward of 50 pays 50 first and 150 after the video.
        owedCoins = currentReward * RewardMultiplier;
        // Only the ways on are unlocked afterwards. The video button stays off, so the offer holds
        // once per showing.
        ShowRewardLabel(owedCoins, immediately: false, CountTime, () => FlyCoins(() => AllowLeaving(true)));
    }

    void FlyCoins(SimpleCallback onArrival)
    {
        var (from, to) = ((RectNode)RewardLabel.Transform, (RectNode)CoinsPanelScalable.Transform);
        // Combined delegates run in order, so the balance is paid before onArrival unlocks any
        // button.
        FloatingCloud.SpawnCurrency(coinsHash, from, to, FlyingCoins, "", PayOwedCoins + onArrival);
    }

    void PayOwedCoins()
    {
        if (owedCoins > 0)
            CurrencyController.Add(CurrencyType.Coins, owedCoins);
        owedCoins = 0;
    }

    void ShowButtons()
    {
        MultiplyRewardButtonFade.Show();
        MultiplyReward.Interactable = true;
        HomeButtonScaleAnimation.Show(1.05f, 0.25f, delay: 1);
        // The ways on appear a second after the video offer.
        NextLevelButtonScaleAnimation.Show(1.05f, 0.25f, delay: 1);
        AllowLeaving(true);
        UIController.OnPageOpened(this);
    }

    void AllowLeaving(bool isAllowed) => Home.Interactable = NextLevel.Interactable = isAllowed;

    /// <summary>
    /// The cast drops the fraction: 12.9 on the way up shows as +12.
    /// </summary>
    void WriteReward(float amount) => RewardAmountText.Text = $"+{(int)amount}";
}
