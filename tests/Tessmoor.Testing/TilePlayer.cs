namespace Tessmoor.Testing;

/// <summary>Plays the present level of the tile game move by move, or to the frame in which it ends.</summary>
public static class TilePlayer
{
    extension(TestGame game)
    {
        /// <summary>
        /// Taps its way through, seeing even hidden kinds. Where the dock would fill up it takes a free hint or undo,
        /// so that no deal is too hard for it.
        /// </summary>
        /// <param name="mayUsePowerUps">False plays by taps alone, and fails when that loses.</param>
        public TestGame WinLevel(bool mayUsePowerUps = true)
        {
            game.PlayUntilTheEnd(() => game.MakeGoodMove(mayUsePowerUps));
            return game.BoardTiles.Count == 0 ? game : throw new InvalidOperationException("The level was lost.");
        }

        /// <summary>Fills the dock, taking the kinds that it holds fewest of.</summary>
        public TestGame LoseLevel()
        {
            game.PlayUntilTheEnd(() => game.Tap(game.FreeTiles.MinBy(game.Dock.CountTiles)!));
            return game.BoardTiles.Count > 0 ? game : throw new InvalidOperationException("The level is too easy to be lost.");
        }

        public bool IsReadyForMove =>
            RaycastController.AcceptsTaps && !LevelController.IsBusy && !game.Dock.HasTriple && game.FreeTiles.Count > 0;

        public void MakeGoodMove(bool mayUsePowerUps = true)
        {
            var (tile, slotsNeeded) = BestMove(game);

            // One slot is kept to spare, so that a hint always has room.
            if (!mayUsePowerUps || game.DockTiles.Count + slotsNeeded < game.Dock.Capacity - 1)
                game.Tap(tile);
            else if (!UseForFree(PUType.Hint))
                UseForFree(PUType.Undo);
        }

        void PlayUntilTheEnd(Action move)
        {
            game.WaitForBoard();
            game.RunUntil(() =>
            {
                if (game.ShowingAd is not null && GameController.IsGameActive)
                    game.CloseAds();
                if (game.IsReadyForMove)
                    move();
                return !GameController.IsGameActive;
            }, seconds: 300, what: "the level ends");
        }
    }

    /// <summary>A tile of the kind that is nearest to a triple, and the slots that are still in use after taking it.</summary>
    static (TileBehavior Tile, int SlotsNeeded) BestMove(TestGame game)
    {
        var free = game.FreeTiles;
        var tile = free.MaxBy(tile => (InReach(tile), tile.Effect is not LinkedTileEffect, game.Dock.CountTiles(tile)))!;
        var slotsNeeded = game.Dock.CountTiles(tile) == 2 ? -2 : 1;
        return (tile, tile.Effect is LinkedTileEffect ? slotsNeeded + 1 : slotsNeeded);

        int InReach(TileBehavior tile) => Math.Min(3, game.Dock.CountTiles(tile) + free.Count(tile.IsSameType));
    }

    static bool UseForFree(PUType type)
    {
        var stock = PUController.GetPowerUpBehavior(type)!.Settings.Save.Amount;
        var wasUsed = PUController.UsePowerUp(type);
        PUController.SetPowerUpAmount(type, stock);
        return wasUsed;
    }
}
