using System.Text.RegularExpressions;

namespace Tessmoor.Engine;

/// <summary>A stretch of a line: a word, a blank or an inline sprite. Its width is for a font size of 1.</summary>
readonly record struct TextPiece(string Text, float Width, GlyphRun Run = default, Sprite? Sprite = null);

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits a box.</summary>
sealed partial class TextBlock
{
    /// <summary>The height of an inline sprite, for a font size of 1.</summary>
    public const float SpriteHeight = 1.15f;

    const float ShrinkStep = 0.96f;
    const float SmallestSize = 8;

    readonly TextStyle style;

    /// <param name="box">An axis of 0 sets no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var pieces = Pieces().Matches(text).Select(Measure).ToList();
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            Lines = Break(pieces, style.Wraps && box.X > 0 ? box.X / FontSize - 2 * style.OutlineWidth : float.MaxValue);
            Size = FontSize * new Vector2(Lines.Max(WidthOf) + 2 * style.OutlineWidth, 1 + (Lines.Count - 1) * style.LineHeight);
            var fits = (box.X <= 0 || Size.X <= box.X + 0.01f) && (box.Y <= 0 || Size.Y <= box.Y + 0.01f);
            if (fits || FontSize <= SmallestSize)
                break;
        }
    }

    public float FontSize { get; }
    public List<List<TextPiece>> Lines { get; }

    /// <summary>With the outline at the sides; the capitals stand in the middle of the height.</summary>
    public Vector2 Size { get; }

    /// <summary>Where a line's baseline starts, from the top left of the block, with y running down.</summary>
    public Vector2 StartOf(int line)
    {
        var slack = Lines.Max(WidthOf) - WidthOf(Lines[line]);
        return FontSize * new Vector2(
            style.OutlineWidth + slack * (int)style.Align / 2, (1 + Typeface.CapHeight) / 2 + line * style.LineHeight);
    }

    static float WidthOf(List<TextPiece> line) => line.Sum(piece => piece.Width);

    static List<List<TextPiece>> Break(List<TextPiece> pieces, float width)
    {
        List<List<TextPiece>> lines = [[]];
        foreach (var piece in pieces)
        {
            if (piece.Text == "\n")
            {
                lines.Add([]);
                continue;
            }

            var line = lines[^1];
            if (line is [_, .., { Text: " " }] && WidthOf(line) + piece.Width > width)
            {
                line.RemoveAt(line.Count - 1);
                lines.Add([]);
            }

            lines[^1].Add(piece);
        }

        return lines;
    }

    TextPiece Measure(Match match)
    {
        if (match.Groups["name"].Success && InlineSprites.Find(match.Groups["name"].Value) is { } sprite)
            return new TextPiece(match.Value, SpriteHeight * sprite.Size.X / sprite.Size.Y, Sprite: sprite);

        var run = Typeface.Shape(match.Value, style.HasEvenDigits);
        return new TextPiece(match.Value, run.Advances.Sum(), run);
    }

    [GeneratedRegex("<sprite name=(?<name>[^>]+)>|[ \n<]|[^ \n<]+")]
    private static partial Regex Pieces();
}
