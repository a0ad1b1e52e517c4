/*
 * Drives the tutorial as a chain of numbered steps. EnableStep cancels whatever the last step had
 * put off, records the new number, and sets up the tiles, power-up and pointer for it. The
 * handlers for the dock, matches and power-ups compare the player's move with the tiles remembered
 * here, and call EnableStep again when it fits. Two steps load a level, and look up their tiles
 * only in the callback that follows the load. A power-up's BeginLesson is undone by EndLesson at
 * the start of the next step.
 */
namespace Tessmoor;

// What each step sets up: which tiles and buttons can be used, and where the pointer goes.
public sealed partial class FirstLevelTutorial
{
    const float PreHintDelay = 0.6f;
    const float ShuffledPointerDelay = 0.3f;

    /// <summary>
    /// Both rows shrink as their tiles reach the dock, and the handlers take an empty row as the
    /// sign that the step's picking is done.
    /// </summary>
    List<TileBehavior> cheeseTiles = [];
    List<TileBehavior> appleTiles = [];
    List<TileBehavior> undoClickableTiles = [];
    /// <summary>
    /// Null while the pointer is on a power-up's button, so a tile that reaches the dock then does
    /// not switch the pointer off.
    /// </summary>
    TileBehavior? pointerTile;
    TileBehavior? pyramidTile;
    TileBehavior? undoTile;

    /// <summary>
    /// Nothing is checked here, so use it only once a level has been loaded.
    /// </summary>
    static LevelRepresentation Board => LevelController.LevelRepresentation!;

    void EnableStep(int step)
    {
        // If the tile of step 7 is picked within 0.3 seconds, its delayed pointer would otherwise
        // appear after step 8 has begun.
        pendingCase.KillActive();
        progress = step;

        switch (step)
        {
            case STEP_1_PICK_APPLES:
                gameUI.SetTutorialText(FirstStepTitle, FirstStepMessage);
                Load(FirstLevelData, FirstPreloadedLevelData, animateDock: true, OfferApples);
                break;
            // A match of the apples that combines during this step does not end it, because
            // OnMatchCombined also asks for an empty cheese row.
            case STEP_2_PICK_CHEESE:
                gameUI.SetTutorialText(SecondStepTitle, SecondStepMessage);
                Unblock(cheeseTiles);
                ActivateTilePointer(cheeseTiles[0]);
                break;
            case STEP_3_DEPTH:
                gameUI.SetTutorialText(ThirdStepTitle, ThirdStepMessage);
                Load(ThirdLevelData, ThirdPreloadedLevelData, animateDock: false, OfferPyramidTop);
                break;
            case STEP_4_PRE_HINT_DELAY:
                gameUI.SetTutorialText(FourthStepTitle, FourthStepMessage);
                // Taps stay off until the shuffle has played.
                RaycastController.Disable();
                pendingCase = Tween.DelayedCall(PreHintDelay, () => EnableStep(STEP_5_HINT));
                break;
            case STEP_5_HINT:
                gameUI.SetTutorialText(FifthStepTitle, FifthStepMessage);
                BeginLesson(PUType.Hint, frameOffset: 1);
                break;
            case STEP_6_SHUFFLE:
                gameUI.SetTutorialText(SixthStepTitle, SixthStepMessage);
                EndLesson(PUType.Hint);
                BeginLesson(PUType.Shuffle, frameOffset: 2);
                break;
            case STEP_7_PICK_ELEMENT:
                gameUI.SetTutorialText(SeventhStepTitle, SeventhStepMessage);
                EndLesson(PUType.Shuffle);
                OfferTileToUndo();
                break;
            case STEP_8_UNDO:
                gameUI.SetTutorialText(EighthStepTitle, EighthStepMessage);
                BeginLesson(PUType.Undo, frameOffset: 1);
                break;
            case STEP_9_FINISH:
                gameUI.SetTutorialText(NinthStepTitle, NinthStepMessage);
                EndLesson(PUType.Undo);
                // The tile offered for the undo was never in this list, so with these the whole
                // board is free again. OnMatchCombined ends the tutorial once no tile is left.
                Unblock(undoClickableTiles);
                break;
        }
    }

    void Load(LevelData level, PreloadedLevelData tiles, bool animateDock, SimpleCallback onLoaded) =>
        GameController.LoadCustomLevel(level, tiles, BackgroundData, animateDock, onLoaded);

    void OfferApples()
    {
        (cheeseTiles, appleTiles) = (Row(0), Row(1));
        Block(cheeseTiles);
        ActivateTilePointer(appleTiles[0]);

        // The level must have a tile in each of these cells. With a match size of 3, Row(1) reads
        // (0, 1), (1, 1) and (2, 1) on layer 1.
        static List<TileBehavior> Row(int y) =>
            [.. Enumerable.Range(0, DockRules.MatchSize).Select(x => Board.GetTile(new ElementPosition(x, y, 1))!)];
    }

    void OfferPyramidTop()
    {
        pyramidTile = Board.GetTile(new ElementPosition(1, 1, 0));
        ActivateTilePointer(pyramidTile);
        // The pyramid holds two tiles of this kind, its top and one in the bottom layer, so the
        // one in the dock makes up the triple.
        LevelController.SpawnDockTile(0)?.PlaySpawnAnimation(0);
    }

    void OfferTileToUndo()
    {
        undoTile = Board.Tiles.FirstOrDefault(tile => tile.IsClickable);
        // Everything but the chosen tile is blocked, because OnElementAddedToDock moves on only
        // when that very tile arrives.
        undoClickableTiles = [.. Board.Tiles.Where(tile => tile != undoTile)];
        Block(undoClickableTiles);
        // The tile's position is read when the delay ends, not now, so the pointer goes to where
        // the tile is by then.
        pendingCase = Tween.DelayedCall(ShuffledPointerDelay, () => ActivateTilePointer(undoTile));
    }

    /// <param name="frameOffset">Gives the bar time to put the button in its place.</param>
    void BeginLesson(PUType powerUp, int frameOffset)
    {
        var button = gameUI.PowerUpsUIController.GetPanel(powerUp)!.Node;
        button.SetActive(true);
        PUController.SetPowerUpAmount(powerUp, 1);
        // The button's place is read only after the frames have passed. It is turned into a world
        // position because ActivatePointer expects one and converts it back to the screen.
        pendingCase = Tween.NextFrame(() => PointAt(Camera.Main.ScreenToWorld(button.Position.Flat()).AtDepth()), frameOffset);
    }

    void EndLesson(PUType powerUp)
    {
        DisableTilePointer();
        gameUI.PowerUpsUIController.HidePanel(powerUp);
    }

    void Block(List<TileBehavior> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.SetBlockState(true);
            tile.SetColor(TileDisableColor);
        }
    }

    static void Unblock(List<TileBehavior> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.SetBlockState(false);
            Board.UpdateState(tile);
        }
    }

    /// <summary>
    /// With a, b and c in the row and the pointer on a, taking b leaves it on a, while taking a
    /// moves it to b. After the last tile there is nothing to point at, and the pointer stays off.
    /// </summary>
    void PointAtNext(List<TileBehavior> row, TileBehavior taken)
    {
        row.Remove(taken);
        ActivateTilePointer(row.FirstOrDefault());
    }

    void ActivateTilePointer(TileBehavior? tile)
    {
        if (tile is null)
            return;

        PointAt(tile.Node.Position);
        pointerTile = tile;
    }

    void DisableTilePointer()
    {
        TutorialCanvasController.ResetPointer();
        pointerTile = null;
    }

    static void PointAt(Vector3 position) =>
        TutorialCanvasController.ActivatePointer(position, TutorialCanvasController.POINTER_DEFAULT);
}
