namespace Tessmoor.Engine;

/// <summary>Exact distances on a grid, in two passes of lines, each of which finds the lower envelope of parabolas.</summary>
public static class DistanceField
{
    /// <summary>The square of the distance from each cell to the nearest cell whose flag is <paramref name="wanted"/>.</summary>
    /// <remarks>A grid with no such cell gives distances larger than any on the grid.</remarks>
    public static float[] To(bool[] cells, int width, int height, bool wanted)
    {
        var far = (float)(width * width + height * height) + 1;
        var field = new float[width * height];
        for (var i = 0; i < field.Length; i++)
            field[i] = cells[i] == wanted ? 0 : far;

        var longest = Math.Max(width, height);
        var (line, result, hulls, bounds) = (new float[longest], new float[longest], new int[longest], new float[longest + 1]);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                line[y] = field[y * width + x];
            Line(line, height, result, hulls, bounds);
            for (var y = 0; y < height; y++)
                field[y * width + x] = result[y];
        }

        for (var y = 0; y < height; y++)
        {
            Array.Copy(field, y * width, line, 0, width);
            Line(line, width, result, hulls, bounds);
            Array.Copy(result, 0, field, y * width, width);
        }

        return field;
    }

    /// <summary>The squared distance along one line: the least, over all cells q, of (p - q)² + f(q).</summary>
    static void Line(float[] f, int count, float[] result, int[] hulls, float[] bounds)
    {
        var k = 0;
        (hulls[0], bounds[0], bounds[1]) = (0, float.NegativeInfinity, float.PositiveInfinity);
        for (var q = 1; q < count; q++)
        {
            var s = Meeting(f, q, hulls[k]);
            while (s <= bounds[k])
                s = Meeting(f, q, hulls[--k]);

            k++;
            (hulls[k], bounds[k], bounds[k + 1]) = (q, s, float.PositiveInfinity);
        }

        k = 0;
        for (var p = 0; p < count; p++)
        {
            while (bounds[k + 1] < p)
                k++;

            var q = hulls[k];
            result[p] = (p - q) * (p - q) + f[q];
        }
    }

    // Where the parabolas rooted at two cells cross.
    static float Meeting(float[] f, int q, int r) => (f[q] + q * q - (f[r] + r * r)) / (2f * (q - r));
}
