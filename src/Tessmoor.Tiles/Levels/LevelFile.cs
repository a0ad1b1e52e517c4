/*
 * Turns the JSON files of the levels into LevelData. LoadAll lists them and passes each to Load,
 * which has Content.Read run Parse on the file's stream. Parse reads the JSON into a StoredLevel,
 * builds a Layer from each picture, and lets CheckStack judge the stack before any LevelData
 * exists. A broken rule ends in a FormatException that states the reason.
 */
using System.Text.Json;

namespace Tessmoor;

/// <summary>Reads the files under content/levels/, and refuses a level that could not be played to its end.</summary>
public static class LevelFile
{
    /// <summary>The game's levels in play order, which is the order of their file names.</summary>
    public static LevelData[] LoadAll() => [.. Content.List("levels", "*.json").Select(Load)];

    /// <exception cref="ContentException">The level is refused; the message gives the file and the reason.</exception>
    public static LevelData Load(string file) => Content.Read(file, Parse);

    static LevelData Parse(Stream json)
    {
        // A file whose whole content is the JSON word null deserializes to null without an error,
        // so it is refused here.
        var stored = JsonSerializer.Deserialize(json, LevelsJson.Default.StoredLevel)
            ?? throw new FormatException("The file holds no level.");
        Layer[] layers = [.. stored.Layers.Select(Layer.FromPicture)];
        CheckStack(layers);

        return new LevelData(layers)
        {
            BottomLayerWidth = stored.BottomLayerWidth,
            BottomLayerHeight = stored.BottomLayerHeight,
            UseInRandomizer = stored.UseInRandomizer,
            ElementsPerLevel = stored.ElementsPerLevel,
            CoinsReward = stored.CoinsReward,
            EditorNote = stored.EditorNote,
            Timer = new IntToggle(stored.Timer.Enabled, stored.Timer.Value),
        };
    }

    /// <summary>
    /// LevelData relies on these rules without testing them again: it takes the sizes of the whole
    /// stack from its last two layers, and its number of sets from a division by 3.
    /// </summary>
    static void CheckStack(Layer[] layers)
    {
        if (layers.Length < 2)
            throw new FormatException("A level needs at least two layers.");

        // Each layer is compared with its neighbour above and, from the third on, with the one two
        // above. Sizes 9x9, 10x10, 9x9 pass; 8x8, 9x9, 10x10 fail at layer 2, because 10x10
        // differs from 8x8.
        for (var i = 1; i < layers.Length; i++)
        {
            var (above, size) = (layers[i - 1].Size, layers[i].Size);
            var isOneCellApart = (size.X - above.X, size.Y - above.Y) is (1, 1) or (-1, -1);
            if (!isOneCellApart || (i >= 2 && size != layers[i - 2].Size))
                throw new FormatException($"Layer sizes must alternate by one cell, but layer {i} is {size.X} x {size.Y}.");
        }

        // Zero needs its own test, since 0 % 3 is also 0. 27 tiles pass as nine triples; 28 leave
        // one over.
        var tiles = layers.Sum(layer => layer.GetAmountOfFilledCells());
        if (tiles == 0 || tiles % 3 != 0)
            throw new FormatException($"{tiles} tiles do not make up triples.");
    }

    /// <summary>
    /// The initial values stand in for properties that the JSON leaves out, while LevelsJson makes
    /// an unknown property an error.
    /// </summary>
    internal sealed class StoredLevel
    {
        public string[][] Layers { get; set; } = [];
        public int BottomLayerWidth { get; set; } = 10;
        public int BottomLayerHeight { get; set; } = 10;
        public bool UseInRandomizer { get; set; }
        public int ElementsPerLevel { get; set; } = 8;
        public int CoinsReward { get; set; } = 20;
        public string? EditorNote { get; set; }
        public StoredTimer Timer { get; set; } = new();
    }

    internal sealed record StoredTimer(bool Enabled = false, int Value = 60);
}
