namespace Tessmoor.Tiles.Tests;

/// <summary>Levels for tests that are about what surrounds the board.</summary>
static class SmallLevels
{
    /// <summary>Six free tiles of one kind.</summary>
    public static LevelData Tiny(int seconds = 0) => new(Layer.FromPicture(".."), Layer.FromPicture("###", "###"))
    {
        ElementsPerLevel = 1,
        Timer = new(seconds > 0, seconds),
    };
}
