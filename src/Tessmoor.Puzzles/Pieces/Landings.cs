namespace Tessmoor.Puzzles;

/// <summary>
/// Where the pieces of a puzzle go. While a piece is in the hand, every place that would take it glows; and a piece let go
/// on a place that it does not fill is told apart from one that missed on open ground.
/// </summary>
public sealed class Landings : Component
{
    readonly List<Glow> glows = [];
    List<Draggable> pieces = [];
    Draggable? held;
    IReadOnlyList<Collider?> takers = [];

    /// <summary>The place that glows for a collider, on the glows' own node; none while nothing glows for it.</summary>
    public Node? GlowFor(Collider place)
    {
        for (var i = 0; i < glows.Count && i < takers.Count; i++)
        {
            if (takers[i] == place && glows[i].IsLit)
                return glows[i].Node;
        }

        return null;
    }

    public static Landings? Of(Node node) => node.GetInParents<Landings>();

    /// <summary>
    /// Whether a piece lies on some place of the puzzle, its own included, other than the piece itself; and on none of a piece
    /// that would take it, where the two may meet.
    /// </summary>
    public bool IsOnAnotherPlace(Draggable piece)
    {
        var (takers, isOnPlace) = (piece.Takers, false);
        foreach (var other in Node.GetInTree<DragPiece>())
        {
            foreach (var place in other.Places)
            {
                if (place == piece.Collider || !piece.Collider.Overlaps(place))
                    continue;
                if (takers.Contains(other.Collider))
                    return false;

                isOnPlace = true;
            }
        }

        return isOnPlace;
    }

    protected override void OnStart() => pieces = [.. Node.GetInTree<Draggable>()];

    protected override void Update()
    {
        var inHand = InHand();
        if (inHand != held)
            Light(inHand);
        for (var i = 0; i < glows.Count; i++)
            glows[i].Follow(i < takers.Count ? takers[i] : null);
    }

    Draggable? InHand()
    {
        foreach (var piece in pieces)
        {
            if (piece.IsRunning && piece.Grip.IsSelected)
                return piece;
        }

        return null;
    }

    void Light(Draggable? piece)
    {
        (held, takers) = (piece, piece?.Takers ?? []);
        while (glows.Count < takers.Count)
            glows.Add(new Glow(Node));
        for (var i = 0; i < takers.Count; i++)
            glows[i].Fit(takers[i]);
    }

    /// <summary>A soft pulsing halo over a place.</summary>
    sealed class Glow
    {
        const float Margin = 0.8f;
        const float SmallestSize = 2.4f;
        const int FrontOrder = 40;

        readonly SpriteView light;
        Vector2 size = Vector2.One;
        bool isPicture;

        // A halo, as it lies over the place, which must still be told by its picture.
        public Glow(Node parent) => light = Beacon.AddLight(parent, () => size, order: 0, art: "particles/halo");

        public Node Node => light.Node;

        public bool IsLit => light.Alpha > 0;

        public void Fit(Collider? place)
        {
            if (place is null)
                return;

            var picture = PictureOf(place.Node);
            isPicture = picture is not null;
            var shown = picture is null ? place.Bounds.Size.Flat() : picture.Size * Vector2.Abs(place.Node.WorldScale.Flat());
            size = Vector2.Max(shown + new Vector2(Margin), new Vector2(SmallestSize));
            // Over the place, since a light under a picture shows no more than its faint rim: over the placed pieces, so that
            // what has been put there does not hide it, and just over a loose piece, which leaves it under the piece in hand.
            // A place with no picture of its own, such as the edge of a tool, lies on that of what it belongs to.
            var under = picture ?? (place.Node.Parent is { } parent ? PictureOf(parent) : null);
            (light.Layer, light.Order) = under is not null && under.Layer.Depth > Stage.Place.Depth
                ? (under.Layer, under.Order + 1)
                : (Stage.Place, FrontOrder);
        }

        static SpriteView? PictureOf(Node node) => node.Get<SpriteView>() is { Sprite: not null } view ? view : null;

        public void Follow(Collider? place)
        {
            var isWanted = place is { IsRunning: true };
            Beacon.Fade(light, isWanted);
            if (isWanted)
                light.Node.Position = (isPicture ? place!.Node.Position.Flat() : place!.Bounds.Center.Flat()).AtDepth();
        }
    }
}
