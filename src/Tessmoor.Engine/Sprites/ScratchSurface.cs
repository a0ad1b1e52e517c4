namespace Tessmoor.Engine;

public enum RubMode { Erase, Restore }

/// <summary>A picture in the world that a soft brush rubs away or back on. It starts fully covered.</summary>
public sealed class ScratchSurface : Drawable
{
    /// <summary>The share of the brush's radius over which it fades out.</summary>
    const float SoftEdge = 0.4f;

    const int CellsInPatch = 16;
    const float EdgeDiscount = 0.2f;

    readonly ScratchSprite sprite;
    readonly long whole;
    long erased;

    public ScratchSurface(Sprite picture)
    {
        sprite = new ScratchSprite(picture);
        whole = sprite.Opacity.Sum(opacity => (long)opacity * byte.MaxValue);
    }

    /// <summary>Raised after every rub that changed the progress.</summary>
    public event Action? ProgressChanged;

    /// <summary>From 0, nothing erased, to 1. Each place counts by how opaque the picture is there.</summary>
    public float Progress => whole == 0 ? 1 : (float)((double)erased / whole);

    /// <summary>In the node's own units.</summary>
    public Vector2 Size => sprite.WorldSize;

    /// <summary>Draws the brush along a line. The points and the radius are in the world.</summary>
    public void Rub(Vector2 from, Vector2 to, float radius, RubMode mode)
    {
        var before = erased;
        Stroke(ToCells(from), ToCells(to), radius * sprite.Columns / MathF.Abs(Size.X * Node.WorldScale.X), mode);
        if (erased != before)
            ProgressChanged?.Invoke();
    }

    public void EraseAll() => Fill(byte.MaxValue);

    public void CoverAll() => Fill(0);

    /// <summary>Measures the progress afresh from what is shown.</summary>
    public void ResetProgress()
    {
        var cells = sprite.Erased;
        erased = 0;
        for (var i = 0; i < cells.Length; i++)
            erased += cells[i] * sprite.Opacity[i];
    }

    /// <summary>The place in the world where most is left to rub; of places much alike, the one nearest the middle.</summary>
    public Vector2 MostLeft(RubMode mode)
    {
        var middle = new Vector2(sprite.Columns, sprite.Rows) / 2;
        var (most, place) = (0f, middle);
        for (var top = 0; top < sprite.Rows; top += CellsInPatch)
        {
            for (var left = 0; left < sprite.Columns; left += CellsInPatch)
            {
                var patch = new Vector2(left, top) + new Vector2(CellsInPatch / 2);
                var remoteness = Vector2.Distance(patch, middle) / middle.Length();
                var amount = LeftInPatch(left, top, mode) / (1 + EdgeDiscount * remoteness);
                if (amount > most)
                    (most, place) = (amount, patch);
            }
        }

        var local = new Vector2(place.X / sprite.Columns - 0.5f, 0.5f - place.Y / sprite.Rows) * Size;
        return Node.ToWorld(local.AtDepth()).Flat();
    }

    protected override void OnDestroy() => sprite.Dispose();

    protected internal override void Draw(QuadMesh mesh) => mesh.Add(sprite, Rect.Around(Vector2.Zero, Size), Color);

    void Stroke(Vector2 from, Vector2 to, float radius, RubMode mode)
    {
        var corner = new Vector2(sprite.Columns, sprite.Rows);
        var min = Vector2.Clamp(Vector2.Min(from, to) - new Vector2(radius), Vector2.Zero, corner);
        var max = Vector2.Clamp(Vector2.Max(from, to) + new Vector2(radius + 1), Vector2.Zero, corner);
        var cells = sprite.Erased;
        var before = erased;
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            for (var x = (int)min.X; x < (int)max.X; x++)
            {
                var depth = (1 - DistanceToLine(new Vector2(x + 0.5f, y + 0.5f), from, to) / radius) / SoftEdge;
                var strength = Color.ToByte(depth);
                var i = y * sprite.Columns + x;
                var value = mode == RubMode.Erase ? Math.Max(cells[i], strength) : Math.Min(cells[i], (byte)~strength);
                erased += (value - cells[i]) * sprite.Opacity[i];
                cells[i] = value;
            }
        }

        if (erased != before)
            sprite.Invalidate((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    int LeftInPatch(int left, int top, RubMode mode)
    {
        var cells = sprite.Erased;
        var amount = 0;
        for (var y = top; y < Math.Min(top + CellsInPatch, sprite.Rows); y++)
        {
            for (var x = left; x < Math.Min(left + CellsInPatch, sprite.Columns); x++)
            {
                var i = y * sprite.Columns + x;
                amount += sprite.Opacity[i] * (mode == RubMode.Erase ? byte.MaxValue - cells[i] : cells[i]);
            }
        }

        return amount;
    }

    void Fill(byte value)
    {
        sprite.Erased.Fill(value);
        sprite.Invalidate(0, 0, sprite.Columns, sprite.Rows);
        ResetProgress();
    }

    Vector2 ToCells(Vector2 point)
    {
        var fraction = Node.ToLocal(point.AtDepth()).Flat() / Size;
        return new Vector2((0.5f + fraction.X) * sprite.Columns, (0.5f - fraction.Y) * sprite.Rows);
    }

    static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = line == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + line * along);
    }
}
