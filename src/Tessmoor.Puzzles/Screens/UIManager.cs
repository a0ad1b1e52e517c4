using Tessmoor.Ads;

namespace Tessmoor.Puzzles;

/// <summary>Switches between the puzzle game's screens, turns their buttons into events, and asks for the ads.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>How long the finished puzzle is admired before the completion screen.</summary>
    const float CompletionDelay = 2;

    Node? levelHint;

    /// <summary>The buttons were shown when the puzzle was won, and come back with the next one.</summary>
    bool buttonsAwaitNext;

    /// <summary>Raised when an ad has bought more time, for the layout to let play go on.</summary>
    public event Action? TimeAdded;

    public required Node MainMenu { get; init; }
    public required Node Gameplay { get; init; }
    public required Node GameplayButtons { get; init; }
    public required Node PauseMenu { get; init; }
    public required Node LevelCompletedMenu { get; init; }
    public required Node LevelFailedMenu { get; init; }
    public required Node HintMenu { get; init; }

    /// <summary>The place on the hint screen where the hint is built.</summary>
    public required Node HintHolder { get; init; }

    /// <summary>Tells, on the hint button, that the hint still costs an ad.</summary>
    public required Node HintVideoMark { get; init; }

    public required Image LevelCompleteMenuIcon { get; init; }
    public required Image LevelFailMenuIcon { get; init; }

    /// <summary>In the order of the catalogue.</summary>
    public required IReadOnlyList<LevelButton> LevelButtons { get; init; }

    bool IsHintRevealed
    {
        get;
        set => HintVideoMark.SetActive(!(field = value));
    }

    public void SetLevelData()
    {
        foreach (var (index, button) in LevelButtons.Index())
            button.SetLevelData(index, LevelManager.Instance.Levels.Levels[index].LevelIcon);
    }

    public void SetLevelCompleteIcon(Sprite icon) => LevelCompleteMenuIcon.Sprite = icon;

    public void OnGameStarted(GameEventParameters parameters)
    {
        ClearOverlays();
        MainMenu.SetActive(false);
        Gameplay.SetActive(true);
        if (buttonsAwaitNext)
            GameplayButtons.SetActive(true);
        buttonsAwaitNext = false;
    }

    public void OnLevelCompleted(GameEventParameters parameters)
    {
        // A puzzle's last movement may end under the pause screen, or just after more time has taken the failure screen away.
        ClearOverlays();
        AdsController.Instance?.ShowInterstitialAd();
        CallAfter(CompletionDelay, ShowCompletion);
    }

    public void OnLevelFailed(GameEventParameters parameters)
    {
        ClearOverlays();
        LevelFailMenuIcon.Sprite = LevelManager.Instance.GetCurrentLevelSprite();
        LevelFailedMenu.SetActive(true);
        AdsController.Instance?.ShowInterstitialAd();
    }

    /// <summary>At the last move the time stops and the pause and hint buttons go, though the puzzle completes later.</summary>
    public void OnLevelWon()
    {
        LevelCountDownTimer.Instance.StopTimer();
        buttonsAwaitNext = GameplayButtons.IsActive;
        GameplayButtons.SetActive(false);
    }

    public void OnNextButtonPressedEvent(GameEventParameters parameters)
    {
        ClearOverlays();
        Gameplay.SetActive(true);
    }

    public void OnRestartButtonPressedEvent(GameEventParameters parameters) => OnNextButtonPressedEvent(parameters);

    public void OnHomeButtonPressed()
    {
        ClearOverlays();
        MainMenu.SetActive(true);
        Gameplay.SetActive(false);
        GameplayButtons.SetActive(false);
        buttonsAwaitNext = false;
        EventsManager.Raise(GameEvents.OnGameReturnToMenu);
    }

    public void OnNextButtonPressed() => EventsManager.Raise(GameEvents.OnNextButtonPressed);

    public void OnRestartButtonPressed() => Restart(0);

    public void OnRestartButtonPressedFromLevelCompleted() => Restart(GameEvents.Replay);

    public void OnPauseButtonPressed()
    {
        if (!LevelManager.IsCurrentLevelWon)
            PauseMenu.SetActive(true);
    }

    /// <summary>A puzzle already won is not sold again.</summary>
    public void OnSkipLevel()
    {
        if (!LevelManager.IsCurrentLevelWon)
            AdsController.Instance?.ShowRewardAd(SkipLevelCallback);
    }

    public void SkipLevelCallback()
    {
        ClearOverlays();
        EventsManager.Raise(GameEvents.OnSkipLevel);
    }

    public void RewardAdForGameTimer() => AdsController.Instance?.ShowRewardAd(CallbackForGameTimer);

    public void CallbackForGameTimer()
    {
        LevelCountDownTimer.Instance.AddTimer();
        TimeAdded?.Invoke();
    }

    public void RewardAdForLevelHint()
    {
        // A puzzle that is won has nothing left to hint at, and after its completion the hint would be the next one's.
        if (!GameManager.IsPlaying || LevelManager.IsCurrentLevelWon)
            return;

        if (IsHintRevealed)
            HintMenu.SetActive(true);
        else
            AdsController.Instance?.ShowRewardAd(CallBackForGameHint);
    }

    public void CallBackForGameHint()
    {
        if (GameManager.Instance.CurrentGameState != GameState.Gameplay)
            return;

        IsHintRevealed = true;
        levelHint?.Hidden().Destroy();
        levelHint = LevelManager.Instance.ShowHint().Build(HintHolder);
        HintMenu.SetActive(true);
    }

    protected override void OnStart() => SetLevelData();

    void Restart(int which)
    {
        Gameplay.SetActive(false);
        EventsManager.Raise(GameEvents.OnRestartButtonPressed, which);
    }

    void ShowCompletion()
    {
        PauseMenu.SetActive(false);
        GameManager.Instance.CurrentGameState = GameState.GameOver;
        LevelCompletedMenu.SetActive(true);
    }

    /// <summary>Ends all that belongs to one attempt: its screens, a completion screen on its way, and its paid hint.</summary>
    void ClearOverlays()
    {
        StopRoutines();
        IsHintRevealed = false;
        foreach (var screen in (ReadOnlySpan<Node>)[PauseMenu, HintMenu, LevelCompletedMenu, LevelFailedMenu])
            screen.SetActive(false);
    }
}
