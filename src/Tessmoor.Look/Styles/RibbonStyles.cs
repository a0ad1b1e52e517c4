namespace Tessmoor.Look;

/// <summary>The cloth of a title ribbon, and the outline of its text.</summary>
public sealed record RibbonStyle(Sprite Cloth, Color Outline);

/// <summary>Blue informs, green and gold celebrate, and red is for a loss.</summary>
public static class RibbonStyles
{
    public static readonly RibbonStyle Blue = new(Sprite.Load("ui/ribbon-blue"), Palette.DeepBlue);
    public static readonly RibbonStyle Green = new(Sprite.Load("ui/ribbon-green"), Palette.DeepGreen);
    public static readonly RibbonStyle Gold = new(Sprite.Load("ui/ribbon-gold"), Palette.DeepGold);
    public static readonly RibbonStyle Red = new(Sprite.Load("ui/ribbon-red"), Palette.DeepRed);
}
