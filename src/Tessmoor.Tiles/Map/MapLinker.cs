namespace Tessmoor;

/// <summary>All that the map knows of the game's levels.</summary>
public static class MapLinker
{
    public static int MaxLevelReached => LevelController.MaxReachedLevelIndex;

    /// <summary>The level that the map opens on. A save can be past the last one when levels are not endless.</summary>
    public static int FocusedLevel => HasLevel(MaxLevelReached) ? MaxLevelReached : LevelController.Database.AmountOfLevels - 1;

    public static bool HasLevel(int index) =>
        GameController.Data.InfiniteLevels || index < LevelController.Database.AmountOfLevels;
}
