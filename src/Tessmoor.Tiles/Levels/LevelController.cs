namespace Tessmoor;

/// <summary>
/// Runs one level at a time, from its load to its win or loss. The scene has one, reached through the static members.
/// This file holds a level's life; <c>LevelController.Tiles.cs</c> holds what may be asked of its tiles.
/// </summary>
[StaticUnload]
public sealed partial class LevelController : Component
{
    const int RewardWithoutLevel = 5;
    const float ReplayRewardShare = 0.25f;
    const int TilesReturnedByRevive = 3;

    static LevelController? instance;

    readonly Dictionary<TileEffectType, TileEffect> effectsLink = [];
    readonly GameplayTimer timer = new();
    readonly LevelDatabase database;
    readonly LevelSpawnAnimation levelSpawnAnimation;
    readonly LevelScaler levelScaler;
    readonly Node levelObject;
    readonly Node layersParentObject;
    readonly DockBehavior dock;

    LevelProgress progress = null!;
    TileTraffic? traffic;
    bool firstTimeCompletedLevel;

    /// <param name="levelObject">Holds the board and the dock, and is on while a level is loaded.</param>
    public LevelController(
        LevelDatabase database,
        LevelSpawnAnimation levelSpawnAnimation,
        LevelScaler levelScaler,
        Node levelObject,
        Node layersParentObject,
        DockBehavior dock)
    {
        this.database = database;
        this.levelSpawnAnimation = levelSpawnAnimation;
        this.levelScaler = levelScaler;
        this.levelObject = levelObject;
        this.layersParentObject = layersParentObject;
        this.dock = dock;
    }

    /// <summary>The level that was loaded last.</summary>
    public static LevelData? Level { get; private set; }

    /// <summary>The board; none between levels.</summary>
    public static LevelRepresentation? LevelRepresentation { get; private set; }

    public static BackgroundBehavior? Background { get; private set; }

    /// <summary>The index for which the last level was loaded; -1 for a hand-made one.</summary>
    public static int LoadedLevelIndex { get; private set; } = -1;

    /// <summary>A level's spawn animation has ended in this scene.</summary>
    public static bool IsLevelLoaded { get; private set; }

    public static bool IsCustomLevel { get; private set; }

    /// <summary>A level is being loaded, or a power-up is acting.</summary>
    public static bool IsBusy { get; private set; }

    /// <summary>Off while the dock makes room for its extra slot.</summary>
    public static bool IsRaycastEnabled { get; set; } = true;

    public static LevelDatabase Database => Instance.database;
    public static DockBehavior Dock => Instance.dock;
    public static Node LevelObject => Instance.levelObject;
    public static GameplayTimer GameplayTimer => Instance.timer;
    public static int MaxReachedLevelIndex => Instance.progress.MaxReachedLevelIndex;
    public static int DisplayedLevelIndex => Instance.progress.DisplayLevelIndex;
    public static GridSize EvenLayerSize => Level!.EvenLayerSize;
    public static GridSize OddLayerSize => Level!.OddLayerSize;
    public static bool IsEvenLayerBigger => Level!.IsEvenLayerBigger;
    public static int CurrentReward => GetCurrentLevelReward();

    static LevelController Instance => instance ?? throw new InvalidOperationException("The scene has no level controller.");
    static UIGame GameUI => UIController.GetPage<UIGame>()!;

    public void Init()
    {
        levelScaler.Init();
        timer.OnTimerFinished += OnTimerFinished;
        database.Init();
        dock.Init(this);
        progress = new LevelProgress(SaveController.GetSaveObject<LevelSave>("level"), database);
        Node.Add(new RaycastController()).Init();

        foreach (var effect in database.TileEffects)
        {
            if (!effectsLink.TryAdd(effect.EffectType, effect))
                Log.Error($"Tile effect with type {effect.EffectType} has duplicates in the database!");
        }

        LoadBackground();
    }

    /// <param name="onLevelLoaded">Runs when the tiles have appeared and taps are on.</param>
    public void LoadLevel(int levelIndex, SimpleCallback? onLevelLoaded = null)
    {
        if (LevelRepresentation is not null)
            UnloadLevel();

        var level = progress.Start(levelIndex);
        SaveController.Save(false, true);
        (LoadedLevelIndex, IsCustomLevel) = (levelIndex, false);
        GameUI.PowerUpsUIController.OnLevelStarted(levelIndex);
        GameUI.UpdateLevelNumber(levelIndex + 1);

        if (level.Timer.Enabled)
        {
            timer.SetMaxTime(level.Timer.Value);
            timer.Start();
        }

        BuildBoard(level, board => board.SpawnObjects(database.AvailableForLevel(level)), onLevelLoaded);
        dock.PlayAppearAnimation();
        LoadBackground();
    }

    /// <summary>Loads a hand-made level. It replaces the board, but leaves the dock, the save and the countdown alone.</summary>
    public void LoadCustomLevel(
        LevelData levelData,
        PreloadedLevelData preloadedLevelData,
        BackgroundData? backgroundData,
        bool animateDock,
        SimpleCallback? onLevelLoaded = null)
    {
        ClearBoard();
        (LoadedLevelIndex, IsCustomLevel) = (-1, true);
        GameUI.PowerUpsUIController.OnLevelStarted(0);
        GameUI.ActivateTutorial();

        BuildBoard(levelData, board => board.SpawnObjects(preloadedLevelData), onLevelLoaded);
        if (animateDock)
            dock.PlayAppearAnimation();
        LoadBackground(backgroundData);
    }

    /// <summary>Clears board and dock, and ends everything that the level had under way.</summary>
    public static void UnloadLevel()
    {
        PUController.ResetBehaviors();
        Instance.ClearBoard();
        Dock.DisposeQuickly();
        Dock.HideSlots();
        GameplayTimer.Reset();
        LevelObject.SetActive(false);
        (IsBusy, IsRaycastEnabled) = (false, true);
    }

    public static void CompleteCustomLevel()
    {
        if (LevelRepresentation is not null)
            UnloadLevel();
        IsCustomLevel = false;
    }

    /// <summary>Lets a lost level go on, with room in the dock and the countdown started again.</summary>
    public static void Revive()
    {
        RaycastController.Enable();
        // More than three go back only where the lent slots were all taken, and three would leave every slot full.
        ReturnTiles(Math.Max(TilesReturnedByRevive, Dock.KeptCount - Dock.Capacity + 1));
        if (Level is { Timer.Enabled: true })
            GameplayTimer.Start();
    }

    /// <summary>A triple has left the dock; the level is won if it was the last.</summary>
    public void OnMatchCompleted()
    {
        if (IsCustomLevel || traffic is not { IsBoardCleared: true } || !dock.IsEmpty)
            return;

        RaycastController.Disable();
        timer.Reset();
        firstTimeCompletedLevel = progress.Complete();
        GameController.OnLevelCompleted();
        AudioController.PlaySound(AudioController.AudioClips.LevelComplete);
    }

    public void OnSlotsFilled() => Lose();

    public static void SetBusyState(bool state) => IsBusy = state;

    public static void ClampMaxReachedLevel() => Instance.progress.ClampMaxReachedLevel();

    public static int GetCurrentLevelReward() => Level is null ? RewardWithoutLevel
        : Instance.firstTimeCompletedLevel ? Level.CoinsReward
        : (int)(Level.CoinsReward * ReplayRewardShare);

    /// <param name="backgroundData">By default, the latest one that the player has reached.</param>
    public void LoadBackground(BackgroundData? backgroundData = null)
    {
        Background?.Node.Destroy();
        backgroundData ??= database.GetLastAvailableBackgroundData();
        Background = backgroundData?.BackgroundTemplate.Build().Require<BackgroundBehavior>();
    }

    // Ahead of the game controller, which sets this one up as soon as it is created itself.
    protected override int ExecutionOrder => -1;

    protected override void OnCreate() => instance = this;

    protected override void Update() => timer.Update();

    protected override void LateUpdate()
    {
        if (GameController.IsGameActive && !IsBusy)
            LevelRepresentation?.ResolveDeadlock();
    }

    protected override void OnDestroy()
    {
        levelSpawnAnimation.Clear();
        dock.Unload();
        database.Unload();
        UnloadStatic();
    }

    void BuildBoard(LevelData level, Action<LevelRepresentation> spawnTiles, SimpleCallback? onLevelLoaded)
    {
        (Level, IsBusy, firstTimeCompletedLevel) = (level, true, false);
        levelObject.SetActive(true);
        levelScaler.Recalculate();
        layersParentObject.Position = levelScaler.LevelFieldCenter.AtDepth();

        LevelRepresentation = new LevelRepresentation(level, layersParentObject);
        traffic = new TileTraffic(LevelRepresentation, dock);
        spawnTiles(LevelRepresentation);

        RaycastController.Disable();
        levelSpawnAnimation.Play(LevelRepresentation, () =>
        {
            (IsLevelLoaded, IsBusy) = (true, false);
            RaycastController.Enable();
            onLevelLoaded?.Invoke();
        });
    }

    void ClearBoard()
    {
        StopRoutines();
        levelSpawnAnimation.Clear();
        traffic?.Clear();
        (traffic, LevelRepresentation) = (null, null);
    }

    void OnTimerFinished()
    {
        // Once the last tile is taken the dock holds only triples: the player was in time, and the win is on its way.
        if (traffic is { IsBoardCleared: false })
            Lose();
    }

    static void Lose()
    {
        if (!GameController.IsGameActive)
            return;

        GameController.OnLevelFailed();
        AudioController.PlaySound(AudioController.AudioClips.LevelFailed);
    }

    static void UnloadStatic()
    {
        (instance, Level, LevelRepresentation, Background) = (null, null, null, null);
        (LoadedLevelIndex, IsRaycastEnabled) = (-1, true);
        IsLevelLoaded = IsCustomLevel = IsBusy = false;
    }
}
