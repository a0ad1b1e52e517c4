using HarfBuzzSharp;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Glyphs and how far each moves the pen, for a font size of 1.</summary>
readonly record struct GlyphRun(ushort[] Glyphs, float[] Advances);

/// <summary>The game's one typeface, built into the engine so that no system font is needed.</summary>
static class Typeface
{
    /// <summary>The height of a capital, for a font size of 1.</summary>
    public const float CapHeight = 0.727f;

    static readonly Feature[] evenDigits = [Feature.Parse("tnum")];
    static readonly Font shaper;

    static Typeface()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("typeface.ttf");
        var data = SKData.Create(stream);
        Face = SKTypeface.FromData(data);

        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate, data.Dispose);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
    }

    public static SKTypeface Face { get; }

    /// <summary>Turns text into kerned glyphs.</summary>
    public static GlyphRun Shape(string text, bool withEvenDigits)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, withEvenDigits ? evenDigits : []);
        return new GlyphRun(
            Array.ConvertAll(buffer.GlyphInfos, glyph => (ushort)glyph.Codepoint),
            Array.ConvertAll(buffer.GlyphPositions, glyph => (float)glyph.XAdvance / Face.UnitsPerEm));
    }
}
