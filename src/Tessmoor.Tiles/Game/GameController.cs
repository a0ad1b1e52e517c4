/*
 * Keeps the level, pages, lives, ads and map in step at each turn of play. OnCreate sets up the
 * companion controllers, then OnStart begins the tutorial or presses the menu's play button.
 * LoadLevel turns IsGameActive on once the menu is hidden; LevelController reports the end through
 * OnLevelCompleted or OnLevelFailed, which turn it off and swap the game page for an end page. The
 * static members go through Instance, so they need OnCreate to have run.
 */
using Tessmoor.Map;

namespace Tessmoor;

/// <summary>Starts the tile game's scene, and owns every turn in a level's life: start, win, loss, revive and leaving.</summary>
[StaticUnload]
public sealed class GameController : Component
{
    const int HomeSceneIndex = 1;

    static GameController? gameController;

    LevelController levelController = null!;
    TweenCase? reviveCase;

    public static GameData Data => Instance.GameData;

    /// <summary>A level is being played. Only the first of its ends counts, because that switches this off.</summary>
    public static bool IsGameActive { get; private set; }

    public required GameData GameData { get; init; }
    public required UIController UiController { get; init; }
    public required MusicSource MusicSource { get; init; }
    public required UIMainMenu MainMenu { get; init; }
    public required MapBehavior MapBehavior { get; init; }

    static GameController Instance => gameController ?? throw new InvalidOperationException("The scene has no game controller.");

    /// <param name="onLevelLoaded">Runs when the tiles have appeared and taps are on.</param>
    public static void LoadLevel(int index, SimpleCallback? onLevelLoaded = null)
    {
        LivesSystem.LockLife();
        AdsManager.ShowInterstitial();
        Instance.MapBehavior.Hide();
        // The load waits for the menu to be hidden, so IsGameActive is still off when this method
        // returns.
        UIController.HidePage<UIMainMenu>(() =>
        {
            AdsManager.EnableBanner();
            Instance.levelController.LoadLevel(index, onLevelLoaded);
            UIController.ShowPage<UIGame>();
            SetGameActive(true);
        });
    }

    /// <summary>Starts a hand-made level, which costs no life and shows no ad.</summary>
    public static void LoadCustomLevel(
        LevelData levelData,
        PreloadedLevelData preloadedLevelData,
        BackgroundData? backgroundData,
        bool animateDock,
        SimpleCallback? onLevelLoaded = null)
    {
        Instance.levelController.LoadCustomLevel(levelData, preloadedLevelData, backgroundData, animateDock, onLevelLoaded);
        UIController.ShowPage<UIGame>();
        SetGameActive(true);
    }

    public static void LoadNextLevel(SimpleCallback? onLevelLoaded = null) =>
        LoadLevel(LevelController.DisplayedLevelIndex, onLevelLoaded);

    public static void OnLevelCompleted()
    {
        if (!IsGameActive)
            return;

        // Given back with the win itself, so that closing the game on the complete page or under its ad costs nothing.
        LivesSystem.UnlockLife(decrease: false);
        SaveChanges();
        UIController.HidePage<UIGame>(UIController.ShowPage<UIComplete>);
        SetGameActive(false);
    }

    public static void OnLevelFailed()
    {
        if (!IsGameActive)
            return;

        // A loss can come while taps are on, from the timer or a full dock. A win needs no such
        // line, since LevelController turns them off before it reports one.
        RaycastController.Disable();
        SaveChanges();
        UIController.HidePage<UIGame>(UIController.ShowPage<UIGameOver>);
        SetGameActive(false);
    }

    public static void ReplayLevel()
    {
        SetGameActive(false);
        SaveChanges();
        // LoadLevel does its work in the callback of hiding this page, so the page is shown first.
        // The old board is unloaded there too.
        UIController.ShowPage<UIMainMenu>();
        LoadLevel(LevelController.DisplayedLevelIndex);
    }

    public static void ReturnToMenu()
    {
        // Goes off before the board is cleared, so that a take queued for the next frame finds no
        // game and does nothing.
        SetGameActive(false);
        LevelController.UnloadLevel();
        Instance.MapBehavior.Show();
        AdsManager.ShowInterstitial();
        ShowMainPage();
        SaveChanges();
    }

    public static void Revive()
    {
        LevelController.Revive();
        Instance.reviveCase.KillActive();
        // LevelController.Revive has already enabled taps, but they also need this flag, so none
        // reaches the board before the next frame.
        Instance.reviveCase = Tween.NextFrame(() => SetGameActive(true));
    }

    public void OnHomeButtonClicked() => Scenes.Load(HomeSceneIndex);

    protected override void OnCreate()
    {
        gameController = this;
        var particlesController = Companion<ParticlesController>();
        var floatingTextController = Companion<FloatingTextController>();
        var level = Companion<LevelController>();
        var powerUpController = Companion<PUController>();
        var tutorialController = Companion<TutorialController>();
        // All five are looked up before this check, so each missing one gets its own line in the
        // log.
        if (particlesController is null || floatingTextController is null || level is null || powerUpController is null
            || tutorialController is null)
        {
            Enabled = false;
            return;
        }

        levelController = level;
        MusicSource.Init();
        MusicSource.Activate();
        UiController.Init();
        particlesController.Init();
        floatingTextController.Init();
        powerUpController.Init();
        levelController.Init();
        tutorialController.Init();
        // Pages come after the controllers: LevelController.DisplayedLevelIndex, for one, reads
        // progress that exists only after its Init.
        UiController.InitPages();
    }

    protected override void OnStart()
    {
        // A tutorial that is missing, finished or switched off in the settings leads to normal
        // play.
        if (TutorialController.GetTutorial(TutorialID.FirstLevel) is { IsFinished: false } tutorial && GameData.ShowTutorial)
            tutorial.StartTutorial();
        else
            PlayFurthestLevel();
        GameLoading.MarkAsReadyToHide();
    }

    protected override void OnDestroy()
    {
        // Killed before the instance is dropped, because the delayed call goes through Instance,
        // which would throw by then.
        reviveCase.KillActive();
        UnloadStatic();
    }

    /// <summary>Whatever sets the flag overrules a revive that is about to.</summary>
    static void SetGameActive(bool isActive)
    {
        Instance.reviveCase.KillActive();
        IsGameActive = isActive;
    }

    static void ShowMainPage()
    {
        UIController.ShowPage<UIMainMenu>();
        AdsManager.EnableBanner();
    }

    void PlayFurthestLevel()
    {
        // Without a life only a pop-up opens, and a player who closes it needs somewhere to be.
        if (!LivesSystem.CanStartLevel)
        {
            MapBehavior.Show();
            ShowMainPage();
        }

        MainMenu.PlayButton();
    }

    static void SaveChanges() => SaveController.Save(false, true);

    /// <summary>
    /// Looks on this controller's own node, so the companions must be added there. A missing one is
    /// logged and returned as null, which leaves the decision to OnCreate.
    /// </summary>
    T? Companion<T>() where T : Component
    {
        var companion = Node.Get<T>();
        if (companion is null)
            Log.Error($"Scripts Holder doesn't have {typeof(T).FullName} script added to it");
        return companion;
    }

    static void UnloadStatic() => (gameController, IsGameActive) = (null, false);
}
