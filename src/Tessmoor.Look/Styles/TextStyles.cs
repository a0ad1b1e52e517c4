namespace Tessmoor.Look;

/// <summary>White with a dark outline on colour, dark brown on cream. Vary one with <c>with { Size = ... }</c>.</summary>
public static class TextStyles
{
    /// <summary>The one great line of a screen.</summary>
    public static readonly TextStyle Display = Outlined(120, Palette.DeepBlue);

    public static readonly TextStyle Title = Outlined(76, Palette.DeepBlue);
    public static readonly TextStyle Button = Outlined(58, Palette.DeepBlue);
    public static readonly TextStyle Small = Outlined(38, Palette.Night);

    /// <summary>Sentences over a backdrop or a shade.</summary>
    public static readonly TextStyle Message = Outlined(48, Palette.Night) with { Wraps = true };

    /// <summary>Amounts and clocks.</summary>
    public static readonly TextStyle Counter = Outlined(46, Palette.Night) with { HasEvenDigits = true };

    /// <summary>An amount that was won or is on offer.</summary>
    public static readonly TextStyle Reward = Outlined(96, Palette.DeepGold) with { Color = Palette.Gold };

    // On cream.
    public static readonly TextStyle Heading = new(58, Palette.Ink) { Wraps = true };
    public static readonly TextStyle Body = new(46, Palette.Ink) { Wraps = true };
    public static readonly TextStyle Caption = new(36, Palette.SoftInk) { Wraps = true };

    public static TextStyle Outlined(float size, Color outline) =>
        new(size, Color.White) { OutlineColor = outline, OutlineWidth = 0.11f, OutlineDrop = 0.06f };
}
