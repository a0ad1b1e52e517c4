namespace Tessmoor.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>How a label's text is set. Lengths other than the size are fractions of the size, so they shrink with it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0.1 is a sturdy one.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out downwards, which gives the letters thickness.</summary>
    public float OutlineDrop { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Lines break between words to fit the width; otherwise only at a line feed.</summary>
    public bool Wraps { get; init; }

    public float LineHeight { get; init; } = 1.22f;

    /// <summary>All digits are equally wide, so that a running clock does not jitter.</summary>
    public bool HasEvenDigits { get; init; }
}
