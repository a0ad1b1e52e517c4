namespace Tessmoor.Puzzles;

/// <summary>Short ways to lay out a puzzle.</summary>
public static class PieceLayout
{
    /// <summary>No piece is harder to hit than this, in world units.</summary>
    const float SmallestGrab = 1.1f;

    /// <summary>Enough for the longest way across the play area.</summary>
    const int WayDots = 32;

    static readonly Vector2 fingertip = new(-0.7f, 0.64f);

    /// <summary>Gives a sprite a collider and a grip, and the component that makes it a piece or a tool.</summary>
    public static T AsDraggable<T>(this SpriteView view, T piece, Vector2? size = null) where T : Draggable
    {
        view.WithCollider(size);
        view.Node.Add(new Grip());
        return view.Node.Add(piece);
    }

    public static T AsTappable<T>(this SpriteView view, T piece, Vector2? size = null) where T : TapPiece
    {
        view.WithCollider(size);
        return view.Node.Add(piece);
    }

    /// <summary>Gives a sprite a collider: of the size given, or else of its own, but large enough to grab.</summary>
    public static Collider WithCollider(this SpriteView view, Vector2? size = null) =>
        view.Node.Add(new Collider(size ?? Vector2.Max(view.Size, new Vector2(SmallestGrab))));

    /// <summary>Adds an unseen box to drop things on.</summary>
    public static Collider AddTarget(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddChild(name).Placed(x, y).Add(new Collider(new Vector2(width, height)));

    public static ScratchSurface AddScratch(
        this Node parent, string art, float x = 0, float y = 0, int order = 0, SortingLayer layer = default) =>
        parent.AddChild(art).Placed(x, y).Add(new ScratchSurface(Sprite.Load(art)) { Order = order, Layer = layer });

    /// <summary>Gives a puzzle's root the glove that shows what to do next, and the lights of the places that take a piece.</summary>
    public static Cue AddCue(this Node root, Func<CueMove?> nextMove)
    {
        root.Add(new Landings());
        var finger = root.AddChild("Cue").Hidden();
        var way = root.AddChild("Cue's way").Hidden();
        return root.Add(new Cue
        {
            NextMove = nextMove,
            Finger = finger,
            Way = way,
            Dots = [.. Enumerable.Range(0, WayDots).Select(_ => way.AddSprite("particles/way", order: 9, layer: SortingLayer.Effects))],
            Ring = finger.AddSprite("particles/ring", order: 10, layer: SortingLayer.Effects),
            Glove = finger.AddSprite("tiles/pointer", -fingertip.X, -fingertip.Y, 11, SortingLayer.Effects),
        });
    }
}
