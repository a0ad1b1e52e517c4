namespace Tessmoor;

/// <summary>
/// Carries tiles between one level's board and the dock. It alone moves them, and so it keeps the game's central promise:
/// until its triple is cleared, a tile is in exactly one place, be that the board, the dock or the flight back.
/// </summary>
sealed class TileTraffic(LevelRepresentation board, DockBehavior dock)
{
    readonly List<TileBehavior> returning = [];

    public IReadOnlyList<TileBehavior> Returning => returning;

    /// <summary>No tile is on the board or on its way back there.</summary>
    public bool IsBoardCleared => board.Tiles.Count == 0 && returning.Count == 0;

    /// <summary>A tile that was taken already is passed over, and one for which no slot is free stays where it is.</summary>
    public void Take(params IEnumerable<TileBehavior> tiles)
    {
        foreach (var tile in tiles)
        {
            if (board.Holds(tile) && !dock.IsFilled)
                TakeOne(tile);
        }

        board.UpdateStates(withAnimation: true);
    }

    /// <summary>Tells whether there was any tile to send.</summary>
    /// <param name="onLanded">Runs once for each tile.</param>
    public bool SendBack(int count, SimpleCallback? onLanded)
    {
        var tiles = DockBehavior.RemoveObjects(count, HasCell).ConvertAll(element => (TileBehavior)element);
        var inFlight = tiles.Count;
        returning.AddRange(tiles);
        foreach (var tile in tiles)
        {
            var cell = board.Layers[tile.LayerID].LayerObject.ToWorld(LevelScaler.GetPosition(tile));
            tile.SubmitMove(cell, LevelScaler.TileSize.AtDepth(), () =>
            {
                tile.SetPosition(tile.ElementPosition);
                if (--inFlight == 0)
                    PutBack(tiles);
                onLanded?.Invoke();
            });
        }

        return tiles.Count > 0;
    }

    public void PutBack(params IEnumerable<TileBehavior> tiles)
    {
        foreach (var tile in tiles)
        {
            returning.Remove(tile);
            tile.ResetSubmitState();
            board.PlaceOnCell(tile);
            board.AddObject(tile);
        }

        board.UpdateStates(withAnimation: true);
    }

    /// <summary>Returns the board's tiles, and those on their way to it, to their pools.</summary>
    public void Clear()
    {
        returning.ForEach(tile => tile.Clear());
        board.Clear();
    }

    static bool HasCell(ISlotable element) => !((TileBehavior)element).ElementPosition.IsEmpty();

    void TakeOne(TileBehavior tile)
    {
        tile.MarkAsSubmitted();
        tile.Motion.StopShake();

        // A link may pull a covered tile, and a hand-made board may be cleared away under a triple that is still vanishing.
        tile.SetState(true);
        tile.Node.SetParent(dock.Node);
        board.RemoveObject(tile);
        dock.SubmitToSlot(tile, instant: false);
    }
}
