/*
 * Builds a tidying puzzle from one table of things, each with a home on the dresser and a spot in
 * the heap. Build makes one drop target for each distinct home, then a shadow and a draggable item
 * for each thing. The items report their own drops to KitchenLevel, which counts them. Its
 * Completed event then lights the stove, pops the toast and brings in the cat.
 */
namespace Tessmoor.Puzzles;

/// <summary>A heap on the table, a dresser that shows each thing's shadow, and the cat that made the mess.</summary>
static class KitchenItemsLayout
{
    const string Art = "puzzles/kitchen-items/";

    static readonly Color shadowTint = Color.FromRgb(0xB4BCFF, alpha: 0.36f);
    /// <summary>
    /// Three plates share this exact value, and it is what makes them share one target, so they can
    /// be stacked in whatever order they are dropped.
    /// </summary>
    static readonly Vector2 plateStand = new(-3.64f, 6.12f);
    static readonly Vector2 leftBurner = new(-3.26f, -1.28f);
    static readonly Vector2 rightBurner = new(-0.56f, -1.28f);

    /// <summary>Later ones lie on top, in the heap and on the plate stand.</summary>
    static readonly Thing[] things =
    [
        new("large-plate", plateStand, Heap: new(3.95f, -4.2f), Angle: 0, "plate"),
        new("pan", new(-3.8f, 2.44f), Heap: new(-3.85f, -4.35f), Angle: -50, "snap", Hangs: true),
        new("pot", new(-3.26f, -0.44f), Heap: new(-3.8f, -7.4f), Angle: 8, "lid-close", LoosePart.Lid),
        new("kettle", new(-0.66f, -0.3f), Heap: new(0.2f, -4.1f), Angle: -14),
        new("toaster", new(2.3f, -0.8f), Heap: new(3.95f, -7.6f), Angle: -8, "place", LoosePart.Toast),
        new("clock", new(3.65f, 6.04f), Heap: new(0.15f, -7.5f), Angle: 35, "tick"),
        new("middle-plate", plateStand, Heap: new(-1.75f, -5.75f), Angle: 0, "plate"),
        new("pasta-jar", new(-1.54f, 6.08f), Heap: new(2.1f, -4.15f), Angle: 12, "lid-close", LoosePart.Lid),
        new("mitt", new(1.5f, 2.8f), Heap: new(1.95f, -7.2f), Angle: 14, "squish", Hangs: true),
        new("biscuit-jar", new(-0.06f, 5.88f), Heap: new(-1.6f, -7.55f), Angle: -10, "lid-close", LoosePart.Lid),
        new("rolling-pin", new(3.75f, 1.74f), Heap: new(-3.85f, -5.95f), Angle: -8),
        new("ladle", new(-2.1f, 2.56f), Heap: new(-2.3f, -4.05f), Angle: 52, "snap", Hangs: true),
        new("whisk", new(-0.92f, 2.56f), Heap: new(3.75f, -5.85f), Angle: 82, "snap", Hangs: true),
        new("spatula", new(0.22f, 2.56f), Heap: new(0.95f, -5.75f), Angle: -98, "snap", Hangs: true),
        new("jam-jar", new(1.42f, 5.68f), Heap: new(-4.5f, -3.1f), Angle: 10, "lid-close", LoosePart.Lid),
        new("small-plate", plateStand, Heap: new(-0.75f, -6.5f), Angle: 0, "plate"),
        new("mug", new(2.92f, 3.54f), Heap: new(-1.25f, -3.35f), Angle: 16, "plate"),
        new("cup", new(4.32f, 3.44f), Heap: new(2.6f, -5.7f), Angle: -10, "plate"),
    ];

    public static void Build(Node root)
    {
        var controller = root.Add(new KitchenLevel());
        // ToDictionary throws on a repeated key, so shared homes are reduced to one first:
        // eighteen things give sixteen places.
        var places = things.DistinctBy(thing => thing.Home)
            .ToDictionary(thing => thing.Home, thing => root.AddTarget("Place", thing.Home.X, thing.Home.Y, 1, 1));
        // Keyed by name, so names have to be unique, and the finale below looks up "toaster".
        var items = things.ToDictionary(thing => thing.Name, thing => AddThing(root, thing, places[thing.Home]));

        // Leaves half a second after the last drop before the stove comes to life.
        controller.Completed += () => controller.CallAfter(0.5f, () =>
        {
            // The offset puts the steam at (-3.26, 0.32), straight above the pot's home.
            LightBurner(root, leftBurner, steam: new Vector2(0, 1.6f));
            // Here the steam rises at (-1.71, 0.02), to the left of the kettle's home.
            LightBurner(root, rightBurner, steam: new Vector2(-1.15f, 1.3f));
            // The toaster is listed with a loose toast, so its SubTarget is not null. Dropping it
            // sent the toast to the toaster's origin, and from there it now jumps to 0.35 above.
            items["toaster"].SubTarget!.JumpTo(new Vector2(0, 0.35f), 1.2f, 1, 0.6f).Paced(Pace.Even);
            PuzzleSounds.Play("pop");
        });
        controller.Completed += () => AddCat(root);
        // Later things lie on top, so going backwards offers those that are not covered first.
        root.AddCue(() => CueMove.Place(items.Values.Reverse()));
    }

    static DagKitchenItem AddThing(Node root, Thing thing, Collider place)
    {
        // The shadow hangs from the place and not from the item, so it stays on the dresser while
        // the thing is dragged.
        var shadow = AddShadow(place.Node, thing);
        var view = root.AddSprite(Art + thing.Name, thing.Heap.X, thing.Heap.Y, DagKitchenItem.LooseOrder);
        // The body is turned before its loose part is added, so the part's own tilt comes on top
        // of the angle in the heap.
        var item = view.AsDraggable(new DagKitchenItem
        {
            TargetColliders = [place],
            SubTarget = AddLoosePart(view.Node.Turned(thing.Angle), thing),
            PlaceSound = thing.Sound,
        });
        // A sprite exactly as wide as it is high is taken to be round, so the proportions of the
        // art decide the shape of the grip.
        item.Collider.IsRound = view.Size.X == view.Size.Y;
        item.Grip.Selected += () => item.Node.Bounce(0.1f);
        item.Arrived += () =>
        {
            // The hook is taken to be 0.2 below the top edge, so a sprite 3 high hangs 1.3 above
            // its middle. Swing sets the node that same length below the hook, so at angle 0 it is
            // back exactly on its home.
            var toHook = view.Size.Y / 2 - 0.2f;
            // Only this thing's shadow goes. Those of the other plates on the same place stay
            // until their own plates arrive.
            shadow.SetActive(false);
            if (thing.Hangs)
                Swing(item.Node, thing.Home + Vector2.UnitY * toHook, toHook);
            else
                item.Node.Bounce(0.08f, 0.2f);
        };
        return item;
    }

    static Node AddShadow(Node place, Thing thing)
    {
        var shadow = place.AddSprite(Art + thing.Name, layer: Stage.Board);
        shadow.Color = shadowTint;
        // A lid is a sprite of its own and needs a tinted copy to complete the outline. Toast gets
        // none, so the toaster's shadow is just its body.
        if (thing.Loose == LoosePart.Lid)
            shadow.Node.AddSprite($"{Art}{thing.Name}-lid", layer: Stage.Board).Color = shadowTint;

        return shadow.Node;
    }

    /// <summary>
    /// The offsets and angles here are only the untidy state. A good drop moves the part to the
    /// body's origin at angle 0, so the art has to fit together there. The toast is drawn one order
    /// below the body and so sticks out from behind it.
    /// </summary>
    static Node? AddLoosePart(Node body, Thing thing) => thing.Loose switch
    {
        LoosePart.Lid => body.AddSprite($"{Art}{thing.Name}-lid", -0.05f, 0.16f, DagKitchenItem.LooseOrder).Node.Turned(-14),
        LoosePart.Toast => body.AddSprite(Art + "toaster-toast", 0, 0.25f, DagKitchenItem.LooseOrder - 1).Node.Turned(10),
        _ => null,
    };

    /// <summary>Lets a thing swing out on its hook.</summary>
    static void Swing(Node node, Vector2 hook, float length) => node.Add(new Motion(1.2f)).Track(
        Curve.Through((0, 0), (0.15f, 7), (0.42f, -5), (0.7f, 2), (1, 0)),
        angle => node.Turned(angle).LocalPosition = (hook - length * Vectors.FromAngle(90 + angle)).AtDepth());

    static void LightBurner(Node root, Vector2 burner, Vector2 steam)
    {
        var flames = root.AddSprite(Art + "flames", burner.X, burner.Y).Node;
        // Only the height flickers, between 0.9 and 1.2, and the width stays as drawn.
        flames.Pulse(0.9f, 1.2f, 0.25f, height => flames.LocalScale = new Vector3(1, height, 1));

        var spout = burner + steam;
        root.AddChild("Steam").Placed(spout.X, spout.Y).Add(new ParticleSystem(Sprite.Load("particles/puff"))
        {
            Loops = true,
            PlaysOnEnable = true,
            Rate = 5,
            Lifetime = (0.8f, 1.1f),
            Speed = (1.4f, 2),
            Direction = (80, 115),
            Width = (0.6f, 0.95f),
        });
    }

    static void AddCat(Node root)
    {
        // Starts well below the heap at -12, then jumps up to -5.5. The sound and the hearts wait
        // until it has landed.
        var cat = root.AddSprite(Art + "cat", 0, -12, order: 2).Node;
        cat.JumpTo(new Vector2(0, -5.5f), 2.5f, 1, 0.6f).After(0.2f).Paced(Pace.Even).Then(() =>
        {
            PuzzleSounds.Play("heart");
            cat.Bounce(0.08f);
            cat.AddHearts(0, 0.8f, reach: 3.5f);
        });
    }

    /// <summary>
    /// None is the default for a Thing, and AddLoosePart answers it with null, which leaves the
    /// item without a SubTarget.
    /// </summary>
    enum LoosePart { None, Lid, Toast }

    /// <param name="Angle">How it lies in the heap.</param>
    /// <param name="Loose">The part of it that is out of place in the heap.</param>
    sealed record Thing(
        string Name, Vector2 Home, Vector2 Heap, float Angle,
        string Sound = "place", LoosePart Loose = LoosePart.None, bool Hangs = false);
}
