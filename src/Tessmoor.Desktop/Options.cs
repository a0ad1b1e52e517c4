/*
 * Turns the command line's words into one immutable record, taking them from a queue so that an
 * option can use up the word after it. A bad word ends the parsing with a StartupException, which
 * Program prints as one line. When an option is repeated, the last one holds.
 */
namespace Tessmoor.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options
{
    public const string Help = """
        Tessmoor, a tile-matching game and eleven small puzzles.

          --data-dir DIR   keep progress in DIR (default: your data folder)
          --size WxH       the window's first size, such as 540x960 (default: to fit the display)
          --seed N         repeat the chance of an earlier run
          --help           show this text
        """;

    const int ShortestSide = 90;
    const int LongestSide = 16384;

    /// <summary>
    /// Null means not asked for: the window then fits the display, and DesktopGame draws a random
    /// seed.
    /// </summary>
    public string? DataFolder { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public int? Seed { get; init; }
    public bool WantsHelp { get; init; }

    public static Options Parse(string[] arguments)
    {
        var options = new Options();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--seed" => options with { Seed = ParseSeed(Value()) },
                "--help" => options with { WantsHelp = true },
                _ => throw Refuse($"unknown option '{name}'"),
            };

            // Takes the next word whatever it looks like, so "--data-dir --help" names a folder
            // "--help"; a missing or empty word is refused.
            string Value() => words.TryDequeue(out var value) && value != "" ? value : throw Refuse($"{name} needs a value");
        }

        return options;
    }

    static int ParseSeed(string text) => int.TryParse(text, out var seed)
        ? seed
        : throw Refuse($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}");

    /// <summary>
    /// Needs exactly two parts around a small x: "540x960" gives (540, 960), while "540" and
    /// "1x2x3" are refused.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? (width, height)
            : throw Refuse($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 540x960");

    /// <summary>
    /// Null both for text that is no whole number and for one out of range: 89 fails, 90 passes.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;

    static StartupException Refuse(string reason) => new($"{reason} (see --help)");
}
