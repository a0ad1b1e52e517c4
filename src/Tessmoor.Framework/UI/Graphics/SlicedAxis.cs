namespace Tessmoor;

/// <summary>One axis of a nine-sliced picture: two borders and the stretched middle, cut off where the fill ends.</summary>
/// <param name="Length">In canvas units.</param>
/// <param name="SpriteLength">In the sprite's pixels, like the two borders.</param>
readonly record struct SlicedAxis(float Length, float SpriteLength, float LowBorder, float HighBorder, float PixelsPerUnit)
{
    public float Fill { get; init; } = 1;
    public bool FillsBackwards { get; init; }
    public bool PreservesBorder { get; init; }

    /// <summary>Slice 0, 1 or 2 from the low end, or null when nothing of it shows.</summary>
    public Slice? this[int index] => FillsBackwards ? Mirrored[2 - index]?.Mirrored(Length) : Forwards(index);

    SlicedAxis Mirrored => this with { LowBorder = HighBorder, HighBorder = LowBorder, FillsBackwards = false };

    Slice? Forwards(int index)
    {
        var (low, high) = GetAdjustedBorders();
        var filled = Length * Fill;
        var end = PreservesBorder ? filled : Length;
        ReadOnlySpan<float> stops = [0, low, MathF.Max(low, end - high), end];
        ReadOnlySpan<float> cuts = [0, LowBorder / SpriteLength, 1 - HighBorder / SpriteLength, 1];

        var (from, to) = (stops[index], stops[index + 1]);
        var shownTo = MathF.Min(to, filled);
        return shownTo > from
            ? new Slice(from, shownTo, cuts[index], float.Lerp(cuts[index], cuts[index + 1], (shownTo - from) / (to - from)))
            : null;
    }

    /// <summary>The borders in canvas units, shrunk together where the axis is too short for both.</summary>
    (float Low, float High) GetAdjustedBorders()
    {
        var (low, high) = (LowBorder / PixelsPerUnit, HighBorder / PixelsPerUnit);
        var fit = low + high > MathF.Max(Length, 0) ? Length / (low + high) : 1;
        return (low * fit, high * fit);
    }

    /// <summary>A stretch of the axis, and the stretch of the sprite that it shows, as fractions.</summary>
    public readonly record struct Slice(float From, float To, float SourceFrom, float SourceTo)
    {
        public Slice Mirrored(float length) => new(length - To, length - From, 1 - SourceTo, 1 - SourceFrom);
    }
}
