/*
 * Deals the cells of the movable tiles out anew and lets the board's tiles grow back in their new
 * places. Activate holds the level and the taps, SwapCells moves the tiles, and Regrow returns the
 * animation whose end releases both.
 */
namespace Tessmoor;

public sealed class PUShuffleSettings() : PUCustomSettings(PUType.Shuffle, () => new PUShuffleBehavior())
{
    public float ScaleTime { get; set; } = 0.5f;
    public float ScaleMinDelay { get; set; } = 0.05f;
    public float ScaleMaxDelay { get; set; } = 0.4f;
    public Ease.Type ScaleEasingType { get; set; } = Ease.Type.BackOut;
}

/// <summary>Lets the tiles of the board swap cells. Each keeps its kind and its effect.</summary>
public sealed class PUShuffleBehavior : PUBehavior<PUShuffleSettings>
{
    TweenCase? delayTweenCase;

    public override bool Activate()
    {
        if (LevelController.IsBusy || LevelController.LevelRepresentation is not { } board)
            return false;

        var candidates = board.Tiles.Where(tile => tile.IsShuffleAllowed()).ToList();
        // A single tile has no other cell to go to. Returning false keeps the player's count, as
        // PUController spends one only after a success.
        if (candidates.Count < 2)
            return false;

        HoldLevelAndTaps();
        SwapCells(board, candidates);
        delayTweenCase = Regrow(board, CustomSettings).OnComplete(ReleaseLevelAndTaps);
        return true;
    }

    public override void ResetBehavior()
    {
        delayTweenCase.KillActive();
        base.ResetBehavior();
    }

    static void SwapCells(LevelRepresentation board, List<TileBehavior> tiles)
    {
        // Collected before any tile moves, so each position is dealt exactly once. If A, B, C
        // shuffle to C, A, B, the first tile goes to C. A tile may draw its own cell again.
        var positions = tiles.ConvertAll(tile => tile.ElementPosition);
        positions.Shuffle();
        foreach (var (tile, position) in tiles.Zip(positions))
        {
            tile.SetPosition(position);
            board.PlaceOnCell(tile);
        }

        board.RelinkTiles();
    }

    static TweenCase Regrow(LevelRepresentation board, PUShuffleSettings timing) =>
        new OptimisedTilesScaleTweenCase(board.Tiles, timing.ScaleTime, timing.ScaleMinDelay, timing.ScaleMaxDelay)
            .SetEasing(timing.ScaleEasingType).StartTween();
}
