namespace Tessmoor.Puzzles;

/// <summary>
/// Where the pieces of a puzzle go. While a piece is in the hand, the edge of every place that would take it glows; and a
/// piece let go on a place that it does not fill is told apart from one that missed on open ground.
/// </summary>
public sealed class Landings : Component
{
    readonly List<Glow> glows = [];

    // Every light that this puzzle has chosen, to be freed with it.
    readonly HashSet<Sprite> lights = [];

    // The ground between two places, in units of the first and as the second lay against it, measured up to a limit: lights
    // are chosen again at every let-go, and places that move together, as the slots of a box that comes in, keep theirs.
    readonly Dictionary<(Shape, Shape, Matrix3x2), (float Ground, float Limit)> grounds = [];
    // The images that the lights and the pieces in hand will want, ordered once the lights are made.
    readonly List<(Sprite Sprite, float Zoom)> foreseen = [];
    Task? foreseenAfter;
    List<Draggable> pieces = [];
    Draggable? held;
    IReadOnlyList<Collider?> takers = [];
    volatile bool isLeft;

    /// <summary>Ends when the images of the lights chosen so far, as the puzzle started and as pieces were let go, are made.</summary>
    public Task Preparation { get; private set; } = Task.CompletedTask;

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

    protected override void OnStart()
    {
        pieces = [.. Node.GetInTree<Draggable>()];
        Prepare();

        // What a grab runs is run once now, out of sight, so that the first grab does not pay for code run for the first time,
        // nor for the player of a piece's tweens.
        foreach (var piece in pieces)
            TweenPlayer.On(piece.Node);
        if (pieces.Find(piece => piece.Takers.Count > 0) is { } any)
        {
            Light(any);
            Light(null);
        }
    }

    protected override void OnDestroy()
    {
        isLeft = true;
        Rims.Release(lights);
    }

    /// <summary>
    /// Chooses the light of every place that a piece would take now, and makes the images of those that are new on another
    /// thread, so that the first grab of a piece costs no more than a later one.
    /// </summary>
    void Prepare()
    {
        List<Sprite> wanted = [];
        foreach (var piece in pieces)
        {
            var places = piece.Takers;
            if (places.Count > 0 && piece.View.Sprite is { } picture)
            {
                // It may swell as it is picked up, and is drawn scaled until it stands still in the hand.
                var zoom = ZoomOf(piece.View.Node);
                foreseen.Add((picture, zoom * (1 + PuzzleTweens.BounceSwell)));
                foreseen.Add((picture, zoom));
            }

            foreach (var place in places)
            {
                if (place is null)
                    continue;

                // What is put there next may leave no room outside the place, so the light for that is made as well.
                if (Glow.Choose(piece, place) is var chosen && Keep(chosen.Sprite))
                {
                    wanted.Add(chosen.Sprite);
                    foreseen.Add((chosen.Sprite, chosen.Picture is { } shape ? ZoomOf(shape.Node) : 1));
                }

                if (Glow.LightOf(place, piece.View.Sprite, places, isCovered: true) is var covered && Keep(covered))
                    wanted.Add(covered);
            }

            // The lights themselves are made now too, and not in the frame of a grab.
            while (glows.Count < places.Count)
                glows.Add(new Glow(Node));
        }

        foreseenAfter = Preparation;
        if (wanted.Count == 0)
            return;

        var before = Preparation;
        Preparation = Task.Run(async () =>
        {
            // Read here, so that the first grab does not wait for the file.
            PuzzleSounds.Load(Draggable.PickUpSound);
            foreach (var light in wanted)
            {
                if (isLeft)
                    return;

                Rims.Prepare(light);
            }

            await before;
        });
        foreseenAfter = Preparation;
    }

    /// <summary>Screen pixels to one of a picture's own, for a picture on a node.</summary>
    static float ZoomOf(Node node) => MathF.Max(MathF.Abs(node.WorldScale.X), MathF.Abs(node.WorldScale.Y));

    /// <summary>Holds a light until the puzzle is left, and answers whether it is new to the puzzle.</summary>
    bool Keep(Sprite light)
    {
        if (!lights.Add(light))
            return false;

        Rims.Hold(light);
        return true;
    }

    protected override void Update()
    {
        if (foreseenAfter is { IsCompleted: true })
        {
            foreach (var (sprite, zoom) in foreseen)
                sprite.Foresee(zoom);
            foreseenAfter = null;
            foreseen.Clear();
        }

        var inHand = InHand();
        if (inHand != held)
        {
            // What a piece let go has changed may change what the others are taken by.
            if (inHand is null)
                Prepare();
            Light(inHand);
        }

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
        {
            if (takers[i] is not { } place)
                continue;

            var chosen = Glow.Choose(piece!, place);
            glows[i].Fit(chosen, place);
            Keep(chosen.Sprite);
        }
    }

    /// <summary>What a place shows, to measure ground by: the edge of a picture, or a box of a size where it has none.</summary>
    readonly record struct Shape(Vector2[]? Edge, Vector2 Box);

    /// <summary>A place's light, and the picture along whose edge it lies, if any.</summary>
    readonly record struct PlaceLight(Sprite Sprite, SpriteView? Picture);

    /// <summary>A pulsing light along the edge of a place: of its picture where it has one, and of its box where not.</summary>
    sealed class Glow
    {
        const int FrontOrder = 40;

        // How far it reaches out from the place, as a share of the place's smaller side, within bounds, and never past a
        // quarter of it, so that places side by side are told apart.
        const float Reach = 0.22f;
        const float LeastReach = 0.12f;
        const float MostReach = 0.4f;

        // A basket that holds something has its light only outside it, since what stands in it and its front lie over the rest.
        const float MostReachOfBack = 0.65f;

        // Kept off the middle of the ground to the next place by a pixel of a small window and more, so that some of it
        // shows; and rounded down to a pixel of a large one, so that few lights of a shape are made.
        const float Margin = 0.025f;
        const float Step = 0.01f;
        readonly SpriteView light;
        Node? shape;
        float strength;
        float swell = 1;

        public Glow(Node parent)
        {
            light = parent.AddChild("Glow").Add(new SpriteView { Layer = Stage.Board });
            light.Node.Hidden().Pulse(1, 0.8f, 1.1f, value => swell = value);
        }

        public Node Node => light.Node;

        public bool IsLit => strength > 0;

        /// <summary>
        /// The light of a place while a piece is in the hand, which the preparation of a puzzle asks for too, so that both
        /// always agree. The place's shape is what the piece in hand sees of it.
        /// </summary>
        public static PlaceLight Choose(Draggable piece, Collider place)
        {
            var held = piece.View.Sprite;
            return new PlaceLight(LightOf(place, held, piece.Takers), ShapeOf(place, held));
        }

        public void Fit(PlaceLight chosen, Collider place)
        {
            var picture = chosen.Picture;
            shape = picture?.Node;
            light.Sprite = chosen.Sprite;

            // Over the place, since a light under a picture is hidden where the picture is: over the placed pieces, so that
            // what has been put there does not hide it, and just over a loose piece, which leaves it under the piece in hand.
            // A place with no picture of its own, such as the edge of a tool, lies on that of what it belongs to.
            // A basket that holds something has its light on its back, under what stands in it and under its front.
            var under = picture ?? (place.Node.Parent is { } parent ? PictureOf(parent) : null);
            (light.Layer, light.Order) = under is not null && (under.Layer.Depth > Stage.Place.Depth || Holds(place, under))
                ? (under.Layer, under.Order + 1)
                : (Stage.Place, FrontOrder);
        }

        /// <summary>
        /// The light of a place among the others that take the same piece: along its outline, out by a share of its size, and
        /// never past half of the ground between it and the nearest of the others that are open, nor at all over something
        /// already put there that spreads beyond the place; what it lacks outside, it takes inside.
        /// </summary>
        /// <param name="held">What is in the hand, whose shadow at the place is what the place looks like to it.</param>
        public static Sprite LightOf(Collider place, Sprite? held, IReadOnlyList<Collider?> takers) =>
            LightOf(place, held, takers, IsCovered(place, ShapeOf(place, held)));

        /// <param name="isCovered">Whether what has been put there leaves no room for a light outside the place.</param>
        public static Sprite LightOf(Collider place, Sprite? held, IReadOnlyList<Collider?> takers, bool isCovered)
        {
            var picture = ShapeOf(place, held);
            var over = OverOf(place, picture);
            var size = picture?.Size ?? place.Bounds.Size.Flat();
            var side = MathF.Min(size.X, size.Y);
            var most = picture is not null && Holds(place, picture) ? MostReachOfBack : MostReach;
            var reach = MathF.Min(Math.Clamp(Reach * side, LeastReach, most), side / 4);

            // The ground is measured in the world, and the reach at the picture's own size; ground wider than twice the
            // reach leaves it as it is, and so does a picture shrunk to nothing, as before it pops in.
            var scale = picture is null ? 1 : ZoomOf(picture.Node);
            var within = 2 * (reach * scale + Margin);
            var room = isCovered ? 0
                : scale > 0 ? (Ground(place, picture, over, held, takers, within) / 2 - Margin) / scale
                : reach;
            reach = MathF.Max(0, MathF.Floor(MathF.Min(reach, room) / Step) * Step);
            return picture is null ? Rims.AroundBox(size, reach) : Rims.Around(picture.Sprite!, reach, over);
        }

        /// <summary>What is laid over the whole picture that a place follows, as a basket's front; none for its own picture.</summary>
        static Sprite? OverOf(Collider place, SpriteView? picture) =>
            picture is not null && picture.Node == place.Node.Parent ? FrontOf(picture) : null;

        /// <summary>The place's picture that its light follows, if it has one.</summary>
        static SpriteView? ShapeOf(Collider place, Sprite? held) =>
            PictureOf(place.Node) ?? ShadowOf(place.Node, held) ?? WholeOf(place.Node);

        /// <summary>
        /// Whether a piece already put at a place, or another of its pictures, spreads beyond what it is lit by, as a plate
        /// under a smaller one does, so that any light outside would lie over it.
        /// </summary>
        static bool IsCovered(Collider place, SpriteView? picture)
        {
            // What stands in a basket is drawn over the basket's light.
            if (picture is not null && Holds(place, picture))
                return false;

            var box = picture?.Bounds.Flat ?? place.Bounds.Flat;
            foreach (var child in picture?.Node == place.Node ? [] : place.Node.Children)
            {
                if (child.IsActiveInTree && PictureOf(child) is { } other && other != picture && Spreads(other, box))
                    return true;
            }

            foreach (var piece in Of(place.Node)?.pieces ?? [])
            {
                // Only one put there: not one on a place of its own that overlaps this one, as a bud in the other well, nor
                // one on the square beside it.
                if (piece is DragPiece { IsPlaced: true } placed && piece.View.Node.IsActiveInTree
                    && !place.Node.IsWithin(piece.Node) && placed.Places.Contains(place)
                    && box.Contains(piece.View.Bounds.Center.Flat()) && Spreads(piece.View, box))
                    return true;
            }

            return false;

            static bool Spreads(SpriteView view, Rect box) =>
                view.Bounds.Flat is var lying && lying.Overlaps(box) && !(box.Contains(lying.Min) && box.Contains(lying.Max));
        }

        /// <summary>
        /// The least ground between a place and any other that takes the piece, in world units, up to a limit: one already
        /// filled still stands beside it, and one yet to be shown will stand there when the piece is carried.
        /// </summary>
        static float Ground(
            Collider place, SpriteView? picture, Sprite? over, Sprite? held, IReadOnlyList<Collider?> takers, float within)
        {
            var (edge, toWorld) = EdgeOf(place, picture, over);
            var grounds = Of(place.Node)?.grounds;
            var scale = ScaleOf(toWorld);
            var toPlace = Matrix3x2.Identity;
            var isKept = grounds is not null && scale > 0 && Matrix3x2.Invert(toWorld, out toPlace);
            var least = within;
            foreach (var other in takers)
            {
                if (other is null || other == place)
                    continue;

                var otherPicture = ShapeOf(other, held);
                var (otherEdge, otherToWorld) = EdgeOf(other, otherPicture, OverOf(other, otherPicture));
                if (!isKept)
                {
                    least = MathF.Min(least, Outlines.Between(edge, toWorld, otherEdge, otherToWorld, within));
                    continue;
                }

                // A ground kept up to a smaller limit than this one's, and as wide as that, is measured again.
                var relative = otherToWorld * toPlace;
                var key = (ShapeFor(place, picture, edge), ShapeFor(other, otherPicture, otherEdge), relative);
                var limit = within / scale;
                if (!grounds!.TryGetValue(key, out var kept) || (kept.Ground >= kept.Limit && kept.Limit < limit))
                    grounds[key] = kept = (Outlines.Between(edge, Matrix3x2.Identity, otherEdge, relative, limit), limit);
                least = MathF.Min(least, MathF.Min(kept.Ground, limit) * scale);
            }

            return least;
        }

        /// <summary>
        /// How many world units one of a place's own is, where its matrix turns and scales alike on both axes; else 0, and the
        /// ground to its neighbours is measured in the world every time.
        /// </summary>
        static float ScaleOf(in Matrix3x2 toWorld)
        {
            var (x, y) = (new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22));
            var (lengthX, lengthY) = (x.Length(), y.Length());
            return MathF.Abs(lengthX - lengthY) <= 1e-4f * lengthX && MathF.Abs(Vector2.Dot(x, y)) <= 1e-4f * lengthX * lengthY
                ? lengthX
                : 0;
        }

        /// <summary>What the ground from a place is measured to: the edge of its picture, or its box at its size now.</summary>
        static Shape ShapeFor(Collider place, SpriteView? picture, Vector2[] edge) =>
            picture is null ? new Shape(null, place.Bounds.Size.Flat()) : new Shape(edge, default);

        /// <summary>The points along what a place shows, and how they lie in the world.</summary>
        static (Vector2[] Edge, Matrix3x2 ToWorld) EdgeOf(Collider place, SpriteView? picture, Sprite? over) =>
            picture is null
                ? (Outlines.OfBox(place.Bounds.Size.Flat()), Matrix3x2.CreateTranslation(place.Bounds.Center.Flat()))
                : (Outlines.Of(picture.Sprite!, over), picture.Node.FlatMatrix);

        static SpriteView? PictureOf(Node node) => node.Get<SpriteView>() is { Sprite: not null } view ? view : null;

        /// <summary>A picture of the piece in hand that the place shows where it goes.</summary>
        static SpriteView? ShadowOf(Node place, Sprite? held)
        {
            foreach (var child in place.Children)
            {
                if (child.IsActive && PictureOf(child) is { } picture && picture.Sprite == held)
                    return picture;
            }

            return null;
        }

        /// <summary>The picture of what a place with none of its own is the whole of, such as a basket.</summary>
        static SpriteView? WholeOf(Node place) =>
            place.LocalPosition.Flat() == Vector2.Zero && place.Parent is { } whole ? PictureOf(whole) : null;

        /// <summary>
        /// Whether a place's light follows the back of what it is the whole of, with a front laid over it, and a piece stands
        /// in it, between the two, as groceries do in a basket.
        /// </summary>
        static bool Holds(Collider place, SpriteView back)
        {
            if (back.Node != place.Node.Parent || FrontOf(back) is null)
                return false;

            foreach (var piece in Of(place.Node)?.pieces ?? [])
            {
                if (piece.View.Node.IsActiveInTree && piece.Node.IsWithin(back.Node))
                    return true;
            }

            return false;
        }

        /// <summary>The picture laid over the whole one, as the front of a basket is over its back.</summary>
        static Sprite? FrontOf(SpriteView back)
        {
            foreach (var child in back.Node.Children)
            {
                if (child.LocalPosition.Flat() == Vector2.Zero && PictureOf(child) is { } front && front.Size == back.Size)
                    return front.Sprite;
            }

            return null;
        }

        public void Follow(Collider? place)
        {
            var isWanted = place is { IsRunning: true };
            strength = Beacon.Faded(strength, isWanted);
            light.Alpha = strength * swell;
            light.Node.SetActive(strength > 0);
            if (!isWanted)
                return;

            var node = light.Node;
            if (shape is null)
            {
                (node.Position, node.Rotation) = (place!.Bounds.Center.Flat().AtDepth(), Quaternion.Identity);
                node.LocalScale = Vector3.One;
                return;
            }

            (node.Position, node.Rotation) = (shape.Position.Flat().AtDepth(), shape.Rotation);
            node.LocalScale = shape.WorldScale / node.Parent!.WorldScale;
        }
    }
}
