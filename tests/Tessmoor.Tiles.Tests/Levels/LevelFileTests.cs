/*
 * Writes short level files into the content folder and loads them as the game would, to check how
 * rows and symbols become cells and which mistakes are refused. Load writes and reads one fixed
 * file name, and Dispose removes it after each test.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class LevelFileTests : IDisposable
{
    const string Name = "level-under-test.json";

    static readonly string path = Path.Combine(AppContext.BaseDirectory, "content", Name);

    /// <summary>
    /// Runs after each case, since xUnit makes a new instance per case; File.Delete accepts a file
    /// that is already gone.
    /// </summary>
    public void Dispose() => File.Delete(path);

    [Fact]
    public void TheFirstRowOfAFileIsTheHighestOnTheBoard()
    {
        var level = Load("""
            { "elementsPerLevel": 1, "timer": { "enabled": true, "value": 45 }, "layers": [["?."], ["C.#", "#IL"]] }
            """);

        // Each character is one cell. The upper row of "C.#", "#IL" gets Y 1 and the lower Y 0,
        // while the first layer listed gets LayerId 0 and lies on top. Even and odd count from the
        // bottom, so the last layer sets EvenLayerSize.
        Assert.Equal(
            [(0, 0, 0, TileEffectType.Unknown), (0, 1, 1, TileEffectType.Crate), (2, 1, 1, TileEffectType.None),
                (0, 0, 1, TileEffectType.None), (1, 0, 1, TileEffectType.Ice), (2, 0, 1, TileEffectType.Link)],
            level.GetFilledCells().Select(c => (c.Position.X, c.Position.Y, c.Position.LayerId, c.Cell.Effect)));
        Assert.Equal((new GridSize(3, 2), new GridSize(2, 1)), (level.EvenLayerSize, level.OddLayerSize));
        // The file gives just the time; 20 coins and difficulty 2 are what a level has when its
        // file is silent.
        Assert.Equal((45, 20, 2f), (level.Timer.Handle(0), level.CoinsReward, level.Difficulty));
    }

    [Theory]
    [InlineData("""[["###"]]""", "two layers")]
    [InlineData("""[["#"], ["##", "#.#"]]""", "ragged")]
    [InlineData("""[[], ["###"]]""", "no cells")]
    [InlineData("""[["#"], ["#x", "#."]]""", "'x'")]
    [InlineData("""[["###"], ["###"]]""", "alternate")]
    [InlineData("""[["#", "#"], ["#."]]""", "alternate")]
    [InlineData("""[["#"], ["#.", ".."], ["#..", "...", "..."]]""", "alternate")]
    [InlineData("""[["#"], ["##", "##"]]""", "5 tiles")]
    [InlineData("""[["."], ["..", ".."]]""", "0 tiles")]
    public void ABrokenLevelIsRefusedWithItsFileAndTheReason(string layers, string reason)
    {
        // With two dollar signs single braces stay literal JSON, and just the doubled ones insert
        // the layers.
        var refusal = Assert.Throws<ContentException>(() => Load($$"""{ "layers": {{layers}} }"""));

        Assert.Contains(Name, refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    static LevelData Load(string json)
    {
        File.WriteAllText(path, json);
        return LevelFile.Load(Name);
    }
}
