using Tessmoor.Ads;

namespace Tessmoor.Puzzles;

/// <summary>One puzzle's card on the menu. While it is locked, its cover takes the press and offers an ad.</summary>
public sealed class LevelButton : Component
{
    const float UnlockDelay = 0.1f;

    int levelId;
    bool hasLevel;

    public required Image LevelIcon { get; init; }
    public required Node LockScreen { get; init; }
    public required Label LevelNumber { get; init; }

    /// <summary>Set by the layout for a level that is open from the start.</summary>
    public bool UnlockedLevel { get; set; }

    public void SetLevelData(int levelId, Sprite icon)
    {
        (this.levelId, hasLevel) = (levelId, true);
        LevelIcon.Sprite = icon;
        LevelNumber.Text = $"{levelId + 1:00}";
        ShowLock();
    }

    public void OnLevelButtonClicked()
    {
        GameSetting.Instance.OnButtonClicked();
        Log.Info($"Play level : {levelId}");
        EventsManager.Raise(GameEvents.OnGameStarted, levelId);
    }

    public void OnLockScreenClicked()
    {
        Log.Info($"Unlock level with reward : {levelId}");
        AdsController.Instance?.ShowRewardAd(OnUnlockLevelWithRewardCallBack);
    }

    public void OnUnlockLevelWithRewardCallBack() => CallAfter(UnlockDelay, OnUnlockLevel);

    public void OnUnlockLevel()
    {
        StaticManager.Unlock(levelId);
        ShowLock();
        PuzzleSounds.Play("sparkle");
        Node.Bounce();
    }

    /// <summary>Shows the button afresh.</summary>
    public void OnUnlockLevelWithReward() => SetLevelData(levelId, LevelIcon.Sprite!);

    // Before it is given its level, every button would take the first level's key for its own.
    protected override void OnEnable()
    {
        if (hasLevel)
            ShowLock();
    }

    void ShowLock()
    {
        UnlockedLevel |= StaticManager.IsUnlocked(levelId);
        LockScreen.SetActive(!UnlockedLevel);
    }
}
