namespace Tessmoor;

/// <summary>Everything that levels are made of: their layouts in play order, the kinds of tile, effects and backdrops.</summary>
public sealed class LevelDatabase
{
    public required LevelData[] Levels { get; init; }
    public required TileData[] Tiles { get; init; }

    /// <summary>One template for each type of effect.</summary>
    public TileEffect[] TileEffects { get; init; } = [];

    /// <summary>In the order in which they become available.</summary>
    public BackgroundData[] BackgroundData { get; init; } = [];

    // For a level editor to draw its grid with; the game does not read them.
    public Color SelectedColor { get; init; }
    public Color UnselectedColor { get; init; }
    public Color TintColor { get; init; }
    public Color BackgroundColor { get; init; }
    public Color GridColor { get; init; }

    public int AmountOfLevels => Levels.Length;

    /// <summary>The database that ships with the game.</summary>
    public static LevelDatabase Load()
    {
        var settings = TileSettings.Load();
        return new LevelDatabase
        {
            Levels = LevelFile.LoadAll(),
            Tiles = Array.ConvertAll(settings.Tiles, kind =>
                new TileData(TileLayout.Kind(kind.Name), kind.AvailableFromLevel, kind.CollectionID)),
            TileEffects = TileEffectLayout.All(),
            BackgroundData = Array.ConvertAll(settings.Backgrounds, backdrop => new BackgroundData(
                BackgroundBehavior.Showing(backdrop.Name), backdrop.AvailableFromLevel, backdrop.CollectionId)),
        };
    }

    public void Init()
    {
        for (var i = 0; i < Tiles.Length; i++)
            Tiles[i].Init(i);
        Array.ForEach(TileEffects, effect => effect.Init());
    }

    public void Unload()
    {
        Array.ForEach(Tiles, kind => kind.Unload());
        Array.ForEach(TileEffects, effect => effect.Unload());
    }

    public LevelData? GetLevel(int i) => Levels.ElementAtOrDefault(i);

    public TileData? GetTile(int i) => Tiles.ElementAtOrDefault(i);

    /// <summary>The level that serves a displayed index: its own, or past the last one a drawn level. It always exists.</summary>
    public int GetRandomLevelIndex(int displayLevelNumber, int lastPlayedLevelNumber, bool replayingLevel)
    {
        if (GetLevel(displayLevelNumber) is not null)
            return displayLevelNumber;
        if (replayingLevel && GetLevel(lastPlayedLevelNumber) is not null)
            return lastPlayedLevelNumber;

        var drawable = Enumerable.Range(0, AmountOfLevels)
            .Where(i => Levels[i].UseInRandomizer || i == lastPlayedLevelNumber).ToArray();
        return drawable.Length > 0 ? drawable[Rng.Range(0, drawable.Length)] : Rng.Range(0, AmountOfLevels);
    }

    public TileData[] AvailableForLevel(LevelData level) => AvailableForLevel(Math.Max(0, Array.IndexOf(Levels, level)));

    /// <summary>As many kinds as the level asks for, drawn from those that have arrived by then.</summary>
    public TileData[] AvailableForLevel(int levelId)
    {
        var kinds = Array.FindAll(Tiles, kind => kind.AvailableFromLevel <= levelId);
        var wanted = Math.Max(1, Levels[levelId].ElementsPerLevel);
        if (wanted >= kinds.Length)
            return kinds;

        kinds.Shuffle();
        return kinds[..wanted];
    }

    /// <summary>The latest backdrop that the player has reached.</summary>
    public BackgroundData? GetLastAvailableBackgroundData() => GetBackgroundFor(LevelController.MaxReachedLevelIndex + 1);

    /// <summary>Before the first one's time it serves all the same, unless it is the only one.</summary>
    public BackgroundData? GetBackgroundFor(int levelNumber) =>
        Array.FindLast(BackgroundData, backdrop => backdrop.AvailableFromLevel <= levelNumber)
        ?? (BackgroundData.Length > 1 ? BackgroundData[0] : null);

    /// <summary>For authoring: gives every level a number of kinds that suits its size.</summary>
    public void AdjustLevelsDifficulty()
    {
        foreach (var level in Levels)
        {
            var (least, most) = (level.SetsAmount, level.AmountOfLayers) switch
            {
                ( < 20, _) or (_, < 3) => (1f, 1.7f),
                ( < 30, _) or (_, < 4) => (2f, 2.4f),
                ( > 39, > 4) => (3f, 4f),
                _ => (2.4f, 3.2f),
            };
            var difficulty = MathF.Round(Rng.Range(least, most) * 10) / 10;
            level.ElementsPerLevel = (int)MathF.Round(level.SetsAmount / difficulty);
        }
    }
}
