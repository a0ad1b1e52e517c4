/*
 * After each frame of a soak game, Check adds the tiles on the board, in flight back and in the
 * dock to those that MatchCombined has reported, and throws unless they make up the number dealt.
 */
namespace Tessmoor.Testing;

/// <summary>Counts a level's tiles from the deal on, so that not even a whole triple can come or go unnoticed.</summary>
sealed class TileLedger
{
    readonly List<ISlotable> cleared = [];
    LevelRepresentation? board;

    public void Check(TestGame game)
    {
        if (board != LevelController.LevelRepresentation)
        {
            board = LevelController.LevelRepresentation;
            cleared.Clear();
            // Unsubscribing first leaves one subscription however many boards follow; a second
            // would enter each triple twice.
            DockBehavior.MatchCombined -= Clear;
            DockBehavior.MatchCombined += Clear;
        }

        if (board is null || LevelController.IsCustomLevel)
            return;

        var dealt = LevelController.Level!.GetAmountOfFilledCells();
        // A combined triple can still be vanishing in the dock: with 24 tiles on the board and 3
        // vanishing, the sum is 27, not 30.
        var docked = game.DockTiles.Count(tile => !cleared.Contains(tile));
        var left = board.Tiles.Count + LevelController.ReturningTiles.Count + docked;
        if (left + cleared.Count != dealt)
            throw new InvalidOperationException($"Of {dealt} tiles, {cleared.Count} were cleared and {left} are left.");
    }

    void Clear(List<ISlotable> triple) => cleared.AddRange(triple);
}
