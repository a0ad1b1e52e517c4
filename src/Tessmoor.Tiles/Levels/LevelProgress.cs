namespace Tessmoor;

/// <summary>Keeps the saved progress: which level serves a number, and what a win changes.</summary>
sealed class LevelProgress(LevelSave levelSave, LevelDatabase database)
{
    public int MaxReachedLevelIndex => levelSave.MaxReachedLevelIndex;
    public int DisplayLevelIndex => levelSave.DisplayLevelIndex;

    /// <summary>Records the start of a numbered level. One that had to be drawn serves its retries too.</summary>
    public LevelData Start(int levelIndex)
    {
        var isRetryOfDrawnLevel = levelSave.IsPlayingRandomLevel && levelIndex == levelSave.DisplayLevelIndex
            && database.GetLevel(levelSave.RealLevelIndex) is not null;
        if (!isRetryOfDrawnLevel)
        {
            var real = database.GetRandomLevelIndex(levelIndex, levelSave.LastPlayerLevelIndex, replayingLevel: false);
            levelSave.LastPlayerLevelIndex = levelSave.RealLevelIndex = real;
            levelSave.IsPlayingRandomLevel |= real != levelIndex;
        }

        levelSave.DisplayLevelIndex = levelIndex;
        return database.Levels[levelSave.RealLevelIndex];
    }

    /// <summary>Records a win, and tells whether it was the first on that level.</summary>
    public bool Complete()
    {
        levelSave.IsPlayingRandomLevel = false;
        levelSave.DisplayLevelIndex++;
        SaveController.MarkAsSaveIsRequired();

        var isFirstTime = levelSave.MaxReachedLevelIndex < levelSave.DisplayLevelIndex;
        if (isFirstTime)
            levelSave.MaxReachedLevelIndex = levelSave.DisplayLevelIndex;
        return isFirstTime;
    }

    public void ClampMaxReachedLevel() =>
        levelSave.MaxReachedLevelIndex = Math.Clamp(levelSave.MaxReachedLevelIndex, 0, database.AmountOfLevels - 1);
}
