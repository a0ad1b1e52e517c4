/*
 * Drives the menu page over the level map, with the ways from it into a level and into the shop.
 * The play button and a tap on the map both end in OnPlayTriggered, which loads the level or first
 * asks for a life. PlayShowAnimation and PlayHideAnimation add and remove the handler for map
 * taps, so the page answers them only while it is up. StoreButton swaps the page for the shop and
 * listens for its closing, on which OnPageClosed brings the menu back.
 */
using Tessmoor.Map;
using Tessmoor.Store;

namespace Tessmoor;

/// <summary>The page between levels: the play button, the coins and the lives, over the level map.</summary>
public sealed class UIMainMenu : UIPage
{
    public const float STORE_AD_RIGHT_OFFSET_X = 300;

    /// <summary>The play button's pulse, or the growing or shrinking that takes its place.</summary>
    TweenCase? tapToPlayPingPong;

    public required RectNode SafeAreaRectTransform { get; init; }

    /// <summary>The part of the play button that is scaled.</summary>
    public required RectNode TapToPlayRect { get; init; }

    public required Button Play { get; init; }
    public required Label PlayButtonText { get; init; }
    public required UIScaleAnimation CoinsLabelScalable { get; init; }
    public required CurrencyUIPanelSimple CoinsPanel { get; init; }
    public required UIScaleAnimation LivesIndicatorScalable { get; init; }

    /// <summary>Kept off the screen: the coin counter leads to the shop.</summary>
    public required UIMainMenuButton IapStoreButton { get; init; }

    public override void Init()
    {
        CoinsPanel.Init();
        IapStoreButton.Init(STORE_AD_RIGHT_OFFSET_X);
        IapStoreButton.Button.Clicked += StoreButton;
        CoinsPanel.AddButton.Clicked += AddCoinsButton;
        Play.Clicked += PlayButton;
        NotchSaveArea.RegisterRectTransform(SafeAreaRectTransform);
    }

    public override void PlayShowAnimation()
    {
        IapStoreButton.Hide(immediately: true);
        ShowTapToPlay();
        CoinsLabelScalable.Show();
        LivesIndicatorScalable.Show();
        UILevelNumberText.Show();
        // The index counts from 0, so a furthest index of 4 reads as LEVEL 5.
        PlayButtonText.Text = $"LEVEL {LevelController.MaxReachedLevelIndex + 1}";
        MapLevelAbstractBehavior.OnLevelClicked += OnLevelOnMapSelected;
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        HideTapToPlayButton(immediately: true);
        CoinsLabelScalable.Hide(immediately: true);
        LivesIndicatorScalable.Hide(immediately: true);
        IapStoreButton.Hide(immediately: true);
        MapLevelAbstractBehavior.OnLevelClicked -= OnLevelOnMapSelected;
        UIController.OnPageClosed(this);
    }

    /// <summary>
    /// Without the flag the button grows from nothing, and the end of that push calls this method
    /// again with the flag set, which puts the scale at exactly one and starts the pulse. The old
    /// tween is killed first, so that only one drives the scale.
    /// </summary>
    public void ShowTapToPlay(bool immediately = false)
    {
        tapToPlayPingPong.KillActive();
        TapToPlayRect.LocalScale = immediately ? Vector3.One : Vector3.Zero;
        tapToPlayPingPong = immediately
            ? TapToPlayRect.PulseOnce()
            : TapToPlayRect.DOPushScale(1.2f, 1, 0.35f, 0.2f, Ease.Type.CubicOut, Ease.Type.CubicIn)
                .OnComplete(() => ShowTapToPlay(immediately: true));
    }

    public void HideTapToPlayButton(bool immediately = false)
    {
        // Left running, the old tween would go on writing the scale that is changed here, and a
        // push would start the pulse again at its end.
        tapToPlayPingPong.KillActive();
        if (immediately)
            TapToPlayRect.LocalScale = Vector3.Zero;
        else
            tapToPlayPingPong = TapToPlayRect.DOScale(0, 0.3f).SetEasing(Ease.Type.CubicIn);
    }

    /// <summary>Plays the furthest level reached.</summary>
    public void PlayButton() => OnLevelOnMapSelected(LevelController.MaxReachedLevelIndex);

    public void OnLevelOnMapSelected(int levelId)
    {
        ButtonFeedback.PlaySound();
        OnPlayTriggered(levelId);
    }

    public void StoreButton()
    {
        // Keeps a repeated click from subscribing OnPageClosed twice, which would show the menu
        // twice when the shop closes.
        if (UIController.IsDisplayed<UIStore>())
            return;

        UILevelNumberText.Hide(immediately: true);
        UIController.HidePage<UIMainMenu>();
        UIController.ShowPage<UIStore>();
        // The handler passes over other pages and stays subscribed until the shop closes or this
        // page is destroyed.
        UIController.PageClosed += OnPageClosed;
        MapBehavior.DisableScroll();
        ButtonFeedback.PlaySound();
    }

    public void AddCoinsButton()
    {
        StoreButton();
        ButtonFeedback.PlaySound();
    }

    protected override void OnDestroy()
    {
        // Both events are static and would keep calling a destroyed page. Removing a handler that
        // is not subscribed does nothing, so the page may be destroyed in any state.
        MapLevelAbstractBehavior.OnLevelClicked -= OnLevelOnMapSelected;
        UIController.PageClosed -= OnPageClosed;
    }

    void OnPageClosed(UIPage page, Type pageType)
    {
        if (page is not UIStore)
            return;

        UIController.PageClosed -= OnPageClosed;
        MapBehavior.EnableScroll();
        UIController.ShowPage(this);
    }

    static void OnPlayTriggered(int levelId)
    {
        if (LivesSystem.CanStartLevel)
        {
            GameController.LoadLevel(levelId);
            return;
        }

        // The callback remembers levelId, so the level that was asked for starts once a life is
        // received; otherwise nothing is loaded.
        UIAddLivesPanel.Show(lifeReceived =>
        {
            if (lifeReceived)
                GameController.LoadLevel(levelId);
        });
    }
}
