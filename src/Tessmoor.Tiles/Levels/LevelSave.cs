namespace Tessmoor;

/// <summary>The player's progress through the levels, stored under the name "level".</summary>
public sealed class LevelSave : ISaveObject
{
    public int MaxReachedLevelIndex;

    /// <summary>The authored level that serves the displayed number.</summary>
    public int RealLevelIndex;

    /// <summary>The number shown to the player, minus one.</summary>
    public int DisplayLevelIndex;

    public bool IsPlayingRandomLevel;

    /// <summary>The authored level that was started last; -1 before the first.</summary>
    public int LastPlayerLevelIndex = -1;

    public void Flush()
    {
    }
}
