namespace Tessmoor;

/// <summary>
/// Teaches triples, layers and the power-ups on two hand-made levels. Each step leaves only its own move possible.
/// This file holds the start, the end and what leads from step to step; the files beside it hold the steps and their texts.
/// </summary>
public sealed partial class FirstLevelTutorial : BaseTutorial
{
    public const int STEP_1_PICK_APPLES = 0;
    public const int STEP_2_PICK_CHEESE = 1;
    public const int STEP_3_DEPTH = 2;
    public const int STEP_4_PRE_HINT_DELAY = 3;
    public const int STEP_5_HINT = 4;
    public const int STEP_6_SHUFFLE = 5;
    public const int STEP_7_PICK_ELEMENT = 6;
    public const int STEP_8_UNDO = 7;
    public const int STEP_9_FINISH = 8;

    const float FarewellTime = 1;

    bool isActive;
    int progress;
    TutorialBaseSave saveData = null!;
    UIGame gameUI = null!;

    /// <summary>The one thing that a step has put off. It must not outlive that step.</summary>
    TweenCase? pendingCase;

    /// <summary>Three apples over three cheeses, on layer 1.</summary>
    public required LevelData FirstLevelData { get; init; }
    public required PreloadedLevelData FirstPreloadedLevelData { get; init; }

    /// <summary>A pyramid with its top at (1, 1). It lacks one tile of the first kind, which is put into the dock.</summary>
    public required LevelData ThirdLevelData { get; init; }
    public required PreloadedLevelData ThirdPreloadedLevelData { get; init; }

    /// <summary>By default, the backdrop of the level reached.</summary>
    public BackgroundData? BackgroundData { get; init; }

    public required Color TileDisableColor { get; init; }

    public override bool IsActive => isActive;
    public override bool IsFinished => saveData.IsFinished;
    public override int Progress => progress;

    public override void Init()
    {
        saveData = TutorialBaseSave.Of(TutorialID);
        gameUI = UIController.GetPage<UIGame>() ?? throw new InvalidOperationException("The tutorial needs the in-game page.");
    }

    public override void StartTutorial()
    {
        if (isActive)
            return;

        isActive = true;
        EnableStep(STEP_1_PICK_APPLES);
        DockBehavior.MatchCombined += OnMatchCombined;
        DockBehavior.ElementAdded += OnElementAddedToDock;
        PUController.OnPowerUpUsed += OnPUUsed;
        AdsManager.DisableBanner();
    }

    public override void FinishTutorial()
    {
        StopListening();
        DisableTilePointer();
        foreach (var powerUp in PUController.ActivePowerUps)
            PUController.SetPowerUpAmount(powerUp.Settings.Type, powerUp.Settings.DefaultAmount);

        (isActive, saveData.IsFinished) = (false, true);
        SaveController.MarkAsSaveIsRequired();
    }

    public override void Unload()
    {
    }

    public void OnSkipButtonClicked()
    {
        if (isActive && !IsFinished)
            CompleteTutorial();
    }

    protected override void OnDestroy() => StopListening();

    void CompleteTutorial()
    {
        FinishTutorial();
        gameUI.DisableTutorial();
        AdsManager.EnableBanner();
        LevelController.CompleteCustomLevel();
        GameController.LoadLevel(0, gameUI.PowerUpsUIController.ShowPanels);

        // The page has been up all along, so it has to be closed to be shown afresh for the real level.
        UIController.DisablePage<UIGame>();
        UIController.ShowPage<UIGame>();
    }

    void StopListening()
    {
        pendingCase.KillActive();
        DockBehavior.MatchCombined -= OnMatchCombined;
        DockBehavior.ElementAdded -= OnElementAddedToDock;
        PUController.OnPowerUpUsed -= OnPUUsed;
    }

    void OnElementAddedToDock(ISlotable element)
    {
        if (element is not TileBehavior tile)
            return;

        if (tile == pointerTile)
            DisableTilePointer();

        switch (progress)
        {
            case STEP_1_PICK_APPLES:
                PointAtNext(appleTiles, tile);
                if (appleTiles.Count == 0)
                    EnableStep(STEP_2_PICK_CHEESE);
                break;
            case STEP_2_PICK_CHEESE:
                PointAtNext(cheeseTiles, tile);
                break;
            case STEP_3_DEPTH when tile == pyramidTile:
            case STEP_7_PICK_ELEMENT when tile == undoTile:
                EnableStep(progress + 1);
                break;
        }
    }

    void OnMatchCombined(List<ISlotable> triple)
    {
        if (progress == STEP_2_PICK_CHEESE && cheeseTiles.Count == 0)
        {
            EnableStep(STEP_3_DEPTH);
        }
        else if (progress == STEP_9_FINISH && Board.Tiles.Count == 0 && !pendingCase.ExistsAndActive())
        {
            gameUI.SetTutorialText(FinishTitle, "");
            pendingCase = Tween.DelayedCall(FarewellTime, CompleteTutorial);
        }
    }

    void OnPUUsed(PUType powerUpType)
    {
        if (progress is STEP_5_HINT or STEP_6_SHUFFLE or STEP_8_UNDO)
            EnableStep(progress + 1);
    }
}
