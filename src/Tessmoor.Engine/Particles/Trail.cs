namespace Tessmoor.Engine;

/// <summary>
/// A tapering streak behind a moving node, made of overlapping stamps of a soft sprite. Lengths are in world units.
/// </summary>
public sealed class Trail(Sprite stamp) : Drawable
{
    const int MostStamps = 96;
    const float StampsPerWidth = 5;

    readonly Queue<(Vector2 Position, float Time)> stamps = new(MostStamps);
    Vector2? last;

    public float Width { get; set; } = 0.8f;
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Forgets the streak; the next one starts where the node then is.</summary>
    public void Clear()
    {
        stamps.Clear();
        last = null;
    }

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        while (stamps.TryPeek(out var oldest) && Clock.Time - oldest.Time >= Lifetime)
            stamps.Dequeue();

        var here = Node.Position.Flat();
        var from = last ??= here;
        var count = Math.Min(MostStamps, (int)(Vector2.Distance(from, here) / Width * StampsPerWidth));
        for (var i = 1; i <= count; i++)
        {
            if (stamps.Count == MostStamps)
                stamps.Dequeue();

            var share = (float)i / count;
            stamps.Enqueue((Vector2.Lerp(from, here, share), Clock.Time - Clock.Delta * (1 - share)));
            last = here;
        }
    }

    protected internal override void Draw(QuadMesh mesh)
    {
        foreach (var (position, time) in stamps)
        {
            var left = 1 - (Clock.Time - time) / Lifetime;
            mesh.AddLoose(stamp, position, Width * left, 0, Color.WithAlpha(Alpha * left));
        }
    }
}
