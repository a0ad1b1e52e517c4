/*
 * Builds the cooking step, in which foods are washed, peeled where they have a skin, chopped and
 * put on the plate. AddCooking makes the targets and tools first, bundles them in a Station, then
 * makes one draggable food for each entry of the menu. Each food reports a met need through
 * NeedMet, and Answer turns that into a splash, strokes of a tool or a place on the plate. The
 * tools, the beacons and NextMove read the same list of foods, so what they offer follows the
 * state of the foods.
 */
namespace Tessmoor.Puzzles;

// Washing, peeling, chopping and the plate.
static partial class KitchenLayout
{
    /// <summary>
    /// With StrokeSeconds at 0.22, the strokes of one job start at 0, 0.22, 0.44 and 0.66 seconds.
    /// </summary>
    const int Strokes = 4;
    const float StrokeSeconds = 0.22f;

    /// <summary>
    /// The plug starts its step here too, so moving the board moves the plug with it.
    /// </summary>
    static readonly Vector2 board = new(0, -1.52f);

    /// <summary>
    /// The name picks the art, as in "carrot-muddy", "-washed", "-chopped" and "-served". An entry
    /// without a Skin, here the pepper and the tomato, gets no peeler step and loads no "-peeled"
    /// sprite.
    /// </summary>
    static readonly FoodPlan[] menu =
    [
        new("carrot", Tray: new(-3.05f, 4.35f, 5, 0.76f), Afloat: new(-1.22f, 0.45f, 8, 0.6f), Flesh: 0xFFAB4A, Skin: 0xE65F10),
        new("cucumber", Tray: new(-2.85f, 3.3f, 0, 0.76f), Afloat: new(1.22f, 0.5f, -8, 0.6f), Flesh: 0xD6F2A2, Skin: 0x2F9A45),
        new("pepper", Tray: new(-1.8f, 2.05f, -10, 0.68f), Afloat: new(1.6f, -0.8f, -14, 0.62f), Flesh: 0xFFD230),
        new("tomato", Tray: new(-4.1f, 2.1f, 8, 0.68f), Afloat: new(-1.6f, -0.8f, 10, 0.62f), Flesh: 0xFF5A52),
        new("kiwi", Tray: new(-2.95f, 1.4f, 0, 0.66f), Afloat: new(0, -0.85f, 0, 0.62f), Flesh: 0x93D23A, Skin: 0xA5723E),
    ];

    static List<DragItemInWater> AddCooking(Node worktop, Node step, KitchenController controller)
    {
        // The tools capture this list while it is still empty and read it only when asked for
        // takers, which breaks the circle of foods needing tools and tools needing foods.
        List<DragItemInWater> foods = [];
        // The water and the board hang from the step and show up with it, while the plate and the
        // tools hang from the worktop and are there from the start.
        var station = new Station(
            Water: step.AddTarget("Water", pool.X, pool.Y, 3.8f, 2.6f),
            Board: step.AddTarget("Board", board.X, board.Y, 5, 2.4f),
            Plate: worktop.AddSprite(Art + "plate", 0, -6.2f, order: 3, Stage.Board).WithCollider(new Vector2(4)),
            Peeler: AddTool(worktop, foods, "peeler", x: -4.22f, edgeY: 1.1f, heldAngle: -35, sound: "peel"),
            Knife: AddTool(worktop, foods, "knife", x: 4.22f, edgeY: 0.7f, heldAngle: 50, sound: "chop"));
        // Fills the captured list in place. Assigning a new list instead would leave the tools
        // looking at an empty one.
        foods.AddRange(menu.Select(plan => AddFood(worktop, station, plan)));
        AddBeacons(worktop, station, foods);

        // They are in view from the plug on, but wait for their step.
        List<Draggable> waiting = [.. foods, station.Peeler.Item, station.Knife.Item];
        // These pieces are children of the worktop, so hiding the step does not stop them. Their
        // grips are set again at each advance and open only when this step is the active one.
        controller.Advanced += _ => waiting.ForEach(piece => piece.Grip.Enabled = step.IsActive);
        controller.Completed += () => Smile(station.Plate.Node);
        return foods;
    }

    /// <summary>Lights the tool that the food on the board waits for.</summary>
    static void AddBeacons(Node worktop, Station station, List<DragItemInWater> foods)
    {
        foreach (var tool in (Tool[])[station.Peeler, station.Knife])
        {
            // The beacon is a child of the worktop, set once to where the tool rests, so it stays
            // behind when the tool is dragged away.
            Beacon.AddTo(worktop, new Vector2(2.7f, 5.2f), () => foods.Exists(food => food.WantedTool == tool.Edge), order: 1)
                .Position = tool.Item.Node.Position.Flat().AtDepth();
        }
    }

    /// <param name="foods">Those that wait for the tool are what it takes.</param>
    static Tool AddTool(Node worktop, List<DragItemInWater> foods, string art, float x, float edgeY, float heldAngle, string sound)
    {
        var rest = new Vector2(x, -1.66f);
        // Declared ahead of the item because FindTakers captures it, while the edge itself can be
        // made only once the item's node exists to carry it.
        Collider? edge = null;
        var item = worktop.AddSprite(Art + art, rest.X, rest.Y, order: 3).AsDraggable(
            new SimpleSelectDragItem { FindTakers = () => [.. foods.Where(food => food.WantedTool == edge).Select(food => food.Collider)] },
            new Vector2(1.7f, 3.8f));
        item.Node.LocalZ = DragItemInWater.RestingZ;
        // The tool tips to its working angle while it is held and stands upright again when
        // released. Stroke swings out from that same angle.
        item.OnMouseDown += () => item.Node.TurnTo(heldAngle, 0.15f);
        item.OnMouseUp += () => item.Node.TurnTo(0, 0.15f);

        // As a child of the tool, the edge moves and turns with it. NextMove relies on this too,
        // and finds the tool as the edge's parent.
        edge = item.Node.AddTarget("Edge", 0, edgeY, 0.4f, 0.4f);
        return new Tool(item, edge, heldAngle, sound);
    }

    static DragItemInWater AddFood(Node worktop, Station station, FoodPlan plan)
    {
        var art = Art + plan.Name;
        // The seat holds the position, angle and size of the tray pose, so the food itself lies at
        // its seat's origin.
        var food = AddSeat(worktop, plan.Tray).AddSprite(art + "-muddy", order: 2).AsDraggable(new DragItemInWater
        {
            WaterParent = AddFloat(worktop, plan.Afloat),
            WaterCollider = station.Water,
            BoardCollider = station.Board,
            KnifeCollider = station.Knife.Edge,
            PeelerCollider = station.Peeler.Edge,
            WaterSprite = Sprite.Load(art + "-washed"),
            HasPeeler = plan.Skin is not null,
            Plate = [station.Plate],
        });
        // The later looks are children that start transparent, ready to be shown without loading
        // anything in the middle of play.
        food.Node.AddSprite(art + "-chopped", order: 2).Alpha = 0;
        if (food.HasPeeler)
            food.Node.AddSprite(art + "-peeled", order: 2).Alpha = 0;

        // Its share of the face waits on the plate at scale zero until Arrange pops it in. It is
        // added without an offset, so the art has to carry its own place in the face.
        var served = station.Plate.Node.AddSprite(art + "-served", order: 4, layer: Stage.Board).Node.Scaled(0);
        food.Grip.Selected += () => food.Node.Bounce(0.1f);
        food.NeedMet += met => Answer(met, food, plan, station, served);
        return food;
    }

    /// <summary>
    /// Called once for each need the food reports as met; a value not handled here does nothing.
    /// </summary>
    static void Answer(FoodNeed met, DragItemInWater food, FoodPlan plan, Station station, Node served)
    {
        if (met == FoodNeed.Water)
        {
            // The drops spring from the floating seat rather than from the food.
            AddSpray(food.WaterParent, "particles/drop", 0xFFFFFF, count: 12).Play();
            return;
        }

        // Skin!.Value relies on the peeler need being met only by foods with HasPeeler, which
        // AddFood sets from the same Skin.
        if (met == FoodNeed.Peeler)
            Work(station.Peeler, food, AddSpray(food.Node, Art + "shaving", plan.Skin!.Value, count: 4));
        else if (met == FoodNeed.Knife)
            Work(station.Knife, food, AddSpray(food.Node, Art + "bit", plan.Flesh, count: 5));
        else if (met == FoodNeed.Plate)
            Arrange(food, served);
    }

    /// <summary>A seat that bobs on the water.</summary>
    static Node AddFloat(Node worktop, Pose place)
    {
        var seat = AddSeat(worktop, place);
        // The length of the pulse depends on X, so the foods bob out of step: 1.68 for the tomato
        // at -1.6, 2 for the kiwi at 0 and 2.32 for the pepper at 1.6. Each pulse sets the
        // position afresh from the pool, which replaces the one AddSeat took from the pose.
        seat.Pulse(-0.05f, 0.05f, 2 + 0.2f * place.X, rise => seat.Placed(pool.X + place.X, pool.Y + place.Y + rise));
        return seat;
    }

    /// <summary>
    /// Hands back a spray that the caller has to play. Work plays one spray again for each stroke,
    /// so four strokes of the peeler throw four bursts of four shavings.
    /// </summary>
    static ParticleSystem AddSpray(Node parent, string art, int tint, int count) =>
        parent.AddChild("Spray").Add(new ParticleSystem(Sprite.Load(art))
        {
            Layer = SortingLayer.Effects,
            Burst = count,
            Area = new Vector2(2, 0.4f),
            Lifetime = (0.45f, 0.7f),
            Speed = (4, 7),
            Direction = (40, 140),
            Gravity = 18,
            Width = (0.35f, 0.6f),
            Spin = (-200, 200),
            Tints = [Color.FromRgb(tint)],
        });

    /// <summary>Acts out the strokes of a tool while the food changes under it.</summary>
    static void Work(Tool tool, DragItemInWater food, ParticleSystem scraps)
    {
        for (var i = 0; i < Strokes; i++)
        {
            // The pitch climbs through 1, 1.06, 1.12 and 1.18. It is a local of the loop body, so
            // each delayed call keeps its own value.
            var pitch = 1 + 0.06f * i;
            food.CallAfter(i * StrokeSeconds, () =>
            {
                // A quick player can have the food on the plate before the last stroke is due. The
                // strokes left over are dropped, or the tool would go on working on a food that
                // has faded.
                if (food.IsPlaced)
                    return;

                tool.Stroke(pitch);
                scraps.Play();
                food.Node.Bounce(0.06f, StrokeSeconds / 2);
            });
        }
    }

    /// <summary>The heap of slices gives way to its share of the face.</summary>
    static void Arrange(DragItemInWater food, Node served)
    {
        // Covers the muddy, peeled and chopped views alike, whichever is showing.
        foreach (var view in food.Node.GetInTree<SpriteView>())
            view.FadeTo(0, 0.25f);

        served.PopIn(delay: 0.1f);
    }

    /// <summary>The plate comes forward, opens its eyes and rocks with joy.</summary>
    static void Smile(Node plate)
    {
        // The pupils and the rays are added before the loop below, so that it lifts them to the
        // effects layer along with the plate and the served foods.
        var pupils = plate.AddSprite(Art + "pupils", 0, 0.32f, order: 5).Node.Scaled(0);
        var rays = plate.AddSprite("ui/rays", order: 1).Node.Scaled(0);
        foreach (var view in plate.GetInTree<SpriteView>())
            view.Layer = SortingLayer.Effects;

        rays.ScaleTo(1.1f, 0.6f).After(0.3f);
        rays.TurnTo(60, 4).Paced(Pace.Even);
        plate.MoveTo(new Vector2(0, -0.8f), 0.5f).After(0.25f).Paced(Pace.BackOut);
        // The eyes open only when the plate has finished growing, 0.75 seconds after the start.
        plate.ScaleTo(1.8f, 0.5f).After(0.25f).Paced(Pace.BackOut).Then(() =>
        {
            PuzzleSounds.Play("heart");
            pupils.PopIn();
            plate.Sway(6, 0.9f);
        });
    }

    /// <summary>The food that is furthest along goes first.</summary>
    static CueMove? NextMove(List<DragItemInWater> foods) =>
        foods.Where(food => !food.IsPlaced).MaxBy(food => food.Need) switch
        {
            { Need: FoodNeed.Peeler } food => CueMove.Rub(food.PeelerCollider.Node.Parent!, board),
            { Need: FoodNeed.Knife } food => CueMove.Drag(food.KnifeCollider.Node.Parent!, food.Node),
            { } food => CueMove.Place(food),
            null => null,
        };

    /// <param name="Afloat">Measured from the middle of the water.</param>
    /// <param name="Skin">The colour of its peel, if it has to be peeled.</param>
    sealed record FoodPlan(string Name, Pose Tray, Pose Afloat, int Flesh, int? Skin = null);

    sealed record Station(Collider Water, Collider Board, Collider Plate, Tool Peeler, Tool Knife);

    sealed record Tool(SimpleSelectDragItem Item, Collider Edge, float HeldAngle, string Sound)
    {
        public void Stroke(float pitch)
        {
            PuzzleSounds.Play(Sound, pitch);
            // A tool that was let go keeps sounding but does not swing, since its release has
            // already sent it back to 0. For the knife the swing goes from 50 to 80 degrees and
            // back in about 0.18 seconds, which fits within one stroke of 0.22.
            if (Item.Grip.IsSelected)
                Item.Node.TurnTo(1.6f * HeldAngle, StrokeSeconds / 3).Then(() => Item.Node.TurnTo(HeldAngle, StrokeSeconds / 2));
        }
    }
}
