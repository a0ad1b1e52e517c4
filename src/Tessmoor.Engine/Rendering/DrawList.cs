using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>Everything to be seen in a frame, back to front. It is filled anew for each frame and reuses its memory.</summary>
public sealed class DrawList : ISceneVisitor
{
    /// <summary>Room for the busiest screen, so that no list has to grow in the middle of play.</summary>
    internal const int UsualQuads = 768;

    readonly QuadMesh mesh = new();
    readonly SteadySort sort = new();
    List<Quad> quads = new(UsualQuads);
    List<Quad> previous = new(UsualQuads);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>False when the last two captures look the same, so that drawing can be skipped.</summary>
    public bool HasChanged => !Quads.SequenceEqual(CollectionsMarshal.AsSpan(previous));

    void ISceneVisitor.Visit(Node node, Drawable drawable, in Surroundings surroundings)
    {
        mesh.Begin(node, drawable, surroundings);
        try
        {
            drawable.Draw(mesh);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        for (var owners = sort.Owners; owners.Count < mesh.Count;)
            owners.Add(drawable.Serial);
    }

    internal void Capture()
    {
        mesh.Clear();
        SceneWalk.Run(this);
        mesh.End();
        sort.Sort(CollectionsMarshal.AsSpan(mesh.orders));

        (quads, previous) = (previous, quads);
        var orders = CollectionsMarshal.AsSpan(mesh.orders);
        CollectionsMarshal.SetCount(quads, orders.Length);
        var sorted = CollectionsMarshal.AsSpan(quads);
        var unsorted = CollectionsMarshal.AsSpan(mesh.quads);
        for (var i = 0; i < orders.Length; i++)
            sorted[i] = unsorted[orders[i].Sequence];
    }
}
