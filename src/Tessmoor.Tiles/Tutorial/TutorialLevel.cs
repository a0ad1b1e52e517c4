namespace Tessmoor;

/// <summary>A hand-made level: its shape, and the kind of every tile.</summary>
sealed record TutorialLevel(LevelData LevelData, PreloadedLevelData PreloadedLevelData)
{
    /// <summary>Reads layers, the top one first, as they are seen on the screen: a digit is a kind's id, a dot no tile.</summary>
    public static TutorialLevel FromPictures(params string[][] layers)
    {
        var level = new LevelData([.. layers.Select(rows => Layer.FromPicture([.. rows.Select(ShapeOf)]))]);
        var tiles = level.GetFilledCells().Select(cell => cell.Position)
            .Select(place => new PreloadedLevelData.Tile(place, layers[place.LayerId][^(place.Y + 1)][place.X] - '0'));
        return new TutorialLevel(level, new PreloadedLevelData([.. tiles]));
    }

    static string ShapeOf(string row) => string.Concat(row.Select(sign => char.IsAsciiDigit(sign) ? '#' : sign));
}
