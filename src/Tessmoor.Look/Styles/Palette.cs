/*
 * Fixes the colours that buttons, ribbons, text and effects share. The style classes read them
 * into static fields of their own, so a change here reaches every style that uses the colour.
 */
namespace Tessmoor.Look;

/// <summary>The interface's colours. Each "Deep" shade is the outline that the art draws around its hue.</summary>
public static class Palette
{
    public static readonly Color Green = Color.FromRgb(0x6FD23A);
    public static readonly Color Blue = Color.FromRgb(0x43AAF5);
    public static readonly Color Red = Color.FromRgb(0xF8435A);
    public static readonly Color Gold = Color.FromRgb(0xFFD93E);
    public static readonly Color Orange = Color.FromRgb(0xFF9A2A);
    public static readonly Color Purple = Color.FromRgb(0xA164F0);

    /// <summary>
    /// Button and ribbon styles pair a Deep shade with the picture of the same hue, so change the
    /// two together.
    /// </summary>
    public static readonly Color DeepGreen = Color.FromRgb(0x1D6417);
    public static readonly Color DeepBlue = Color.FromRgb(0x12468A);
    public static readonly Color DeepRed = Color.FromRgb(0x7D1428);
    public static readonly Color DeepGold = Color.FromRgb(0x8A4A08);
    public static readonly Color DeepSlate = Color.FromRgb(0x59647E);

    /// <summary>
    /// Headings and body text on cream use this, and captions use SoftInk.
    /// </summary>
    public static readonly Color Ink = Color.FromRgb(0x6B3B1C);
    public static readonly Color SoftInk = Color.FromRgb(0x96683C);
    public static readonly Color Night = Color.FromRgb(0x14284E);
    /// <summary>
    /// Rays and glows take this when the caller passes no colour.
    /// </summary>
    public static readonly Color Sunlight = Color.FromRgb(0xFFE27A);

    /// <summary>What dims the screen behind a pop-up.</summary>
    public static readonly Color Shade = Color.FromRgb(0x0C1650, 0.78f);
}
