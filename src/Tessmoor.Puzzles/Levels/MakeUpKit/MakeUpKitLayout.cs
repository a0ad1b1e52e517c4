/*
 * Builds the make-up kit and wires its steps: a tap opens the lid, three tins are dragged onto the
 * pans, and a stamp presses each colour. A pan has two colliders: a slot in the filling step,
 * which a tin uses up, and a kit point, which stays to show the colour and be stamped. A good drop
 * of the stamp starts Punch, which leads through HopHome to OnPunchDone, where the stamp is
 * counted and either freed for the next pan or sent off. Level1 then shows the finale.
 */
namespace Tessmoor.Puzzles;

/// <summary>A scallop-shell compact on a table by the sea.</summary>
static class MakeUpKitLayout
{
    const string Art = "puzzles/make-up-kit/";
    const float KitY = -0.75f;
    const int LooseOrder = 3;

    /// <summary>
    /// Both AddPans calls follow this order, and MakeUpFiller uses the sibling index of a slot to
    /// find its kit point, so neither parent may have other children ahead of the pans. Their
    /// number must agree with Pans in Level1.
    /// </summary>
    static readonly Vector2[] pans = [new(-2.92f, 0.42f), new(0, -0.46f), new(2.92f, 0.42f)];

    /// <summary>Slim, so that a piece over one pan does not reach the next.</summary>
    static readonly Vector2 slotSize = new(0.4f, 0.8f);

    /// <summary>
    /// A name serves both the tin and its pressed picture, and the stamp finds coral-pressed by
    /// looking for coral in it. With one name inside another, such as rose and rosewood, the first
    /// match would win and might be the wrong one.
    /// </summary>
    static readonly (string Name, Color Powder)[] colours =
        [("coral", Color.FromRgb(0xFF9AA4)), ("lagoon", Color.FromRgb(0x7CE2EC)), ("sunshine", Color.FromRgb(0xFFDB78))];

    public static void Build(Node root)
    {
        var kit = root.AddChild("Kit").Placed(0, KitY);
        kit.AddSprite(Art + "base", layer: Stage.Board);
        var lid = new HingedLid(kit, Art, hingeY: 2.5f, outsideY: 0, insideY: 5.1f);
        var clasp = kit.AddTarget("Opening", 0, 0, 10, 5.6f).Node.Add(new OpenMakeUpKit());
        clasp.Tapped += lid.Open;

        var kitPoints = kit.AddChild("Kit points");
        var points = AddPans(kitPoints);
        foreach (var point in points)
            AddPowder(point.Node);

        var filling = kit.AddChild("Filling").Hidden();
        var fillers = AddFillers(filling, kitPoints);
        var stamping = kit.AddChild("Stamping").Placed(0, -2.4f).Hidden();
        var stamp = AddStamp(stamping, points);

        var finale = AddFinale(lid, points);
        var controller = root.Add(new Level1 { Activities = [clasp.Node, filling, stamping], LastActivity = finale });
        // Landing comes before counting: at the third landing the count is still 2, which is what
        // OnStampLanded tests for.
        stamp.Fitted += _ => controller.OnStampLanded();
        root.AddCue(() => CueMove.TapFirst(clasp) ?? CueMove.Place([.. fillers, stamp]));
    }

    static Collider[] AddPans(Node parent) =>
        [.. pans.Select(pan => parent.AddTarget("Pan", pan.X, pan.Y, slotSize.X, slotSize.Y))];

    /// <summary>Makes a kit point able to show a colour and to throw up a cloud of it.</summary>
    static void AddPowder(Node point)
    {
        point.Add(new SpriteView { Layer = Stage.Place });
        point.AddChild("Powder").Add(new ParticleSystem(Sprite.Load("particles/puff"))
        {
            Order = 5,
            Burst = 16,
            Lifetime = (0.45f, 0.75f),
            Speed = (6, 9),
            Drag = 4.5f,
            Width = (0.7f, 1.3f),
            Angle = (0, 360),
        });
    }

    static ParticleSystem PowderOf(Node point) => point.Children[0].Require<ParticleSystem>();

    static List<MakeUpFiller> AddFillers(Node step, Node kitPoints)
    {
        // Each empty pan shows itself again, over the base, so that it lights up by its own outline.
        var slots = AddPans(step.AddChild("Slots"));
        foreach (var slot in slots)
            slot.Node.Add(new SpriteView(Sprite.Load(Art + "pan")) { Layer = Stage.Board, Order = 1 });
        List<MakeUpFiller> fillers = [];
        foreach (var (i, (name, powder)) in colours.Index())
        {
            var filler = step.AddSprite(Art + name, 3 * (i - 1), i == 1 ? -5.6f : -5.1f, LooseOrder)
                .AsDraggable(new MakeUpFiller { TargetColliders = slots, KitPoints = kitPoints, PlaceSound = "squish" });
            filler.Node.PopIn(delay: 0.3f + 0.12f * i);
            // The colour is set before the burst and stays on the kit point, so the stamp's later
            // puff has it too, whichever tin went there.
            filler.Filled += point =>
            {
                filler.Node.Bounce();
                point.Bounce();
                PowderOf(point).Color = powder;
                PowderOf(point).Play();
            };
            fillers.Add(filler);
        }

        return fillers;
    }

    static MakeUpKitStamp AddStamp(Node step, Collider[] points)
    {
        var shadow = step.AddSprite(Art + "stamp-shadow", MakeUpKitStamp.Rest.X, MakeUpKitStamp.Rest.Y, LooseOrder);
        var stamp = shadow.AsDraggable(
            new MakeUpKitStamp
            {
                TargetColliders = points,
                FinishSprites = [.. colours.Select(colour => Sprite.Load($"{Art}{colour.Name}-pressed"))],
                PlaceSound = "snap",
            },
            new Vector2(2.8f, 4.1f));
        stamp.Collider.Offset = new Vector2(0, 0.88f);
        stamp.Node.PopIn(delay: 0.3f);

        // What is dragged is the shadow; this picture is its child, so it can squash and jump
        // while the shadow stays. It must be the first child, as MakeUpKitStamp takes the
        // animation from Children[0].
        var die = stamp.Node.AddSprite(Art + "stamp", order: LooseOrder + 1).Node;
        var knob = die.AddChild("Knob").Placed(0, 0.46f);
        knob.AddSprite(Art + "stamp-knob", 0, 1.22f, LooseOrder + 2);
        die.Add(new AuthoredAnimation()).With(() => Punch(stamp, die, knob, points));
        return stamp;
    }

    static void Punch(MakeUpKitStamp stamp, Node die, Node knob, Collider[] points)
    {
        stamp.View.Alpha = 0;
        knob.ScaleTo(new Vector3(0.92f, 1.15f, 1), 0.2f).Then(() => knob.ScaleTo(new Vector3(1.15f, 0.65f, 1), 0.1f));
        // The knob stretches for 0.2 s and drops for 0.1 s; the same wait and press here make the
        // die strike with it, at 0.3 s.
        die.ScaleTo(new Vector3(1.08f, 0.92f, 1), 0.1f).After(0.2f).Paced(Pace.SpeedUp).Then(() =>
        {
            PuzzleSounds.Play("stamp");
            PowderOf(points.MinBy(point => Vector3.Distance(point.Node.Position, die.Position))!.Node).Play();
            stamp.OnPunch();
            knob.ScaleTo(1, 0.3f).After(0.1f).Paced(Pace.BackOut);
            die.ScaleTo(1, 0.2f).After(0.1f).Then(() => HopHome(stamp, die));
        });
    }

    /// <summary>The picture goes ahead, so that the stamp is not seen to be put back at once.</summary>
    static void HopHome(MakeUpKitStamp stamp, Node die) =>
        die.JumpTo(MakeUpKitStamp.Rest - stamp.Node.LocalPosition.Flat(), height: 2, jumps: 1, 0.5f).Paced(Pace.Even).Then(() =>
        {
            // The die has jumped in the stamp's local space: with the stamp at (-2.92, 2.82) it
            // went by (2.92, -6.38) to land at Rest. It returns to zero in the same callback in
            // which OnPunchDone moves the stamp to Rest, so the two moves cancel out.
            die.Placed(0, 0).Bounce(0.08f);
            stamp.View.Alpha = 1;
            stamp.OnPunchDone();
        });

    static Node AddFinale(HingedLid lid, Collider[] points)
    {
        var seal = lid.Inside.AddSprite(Art + "seal", 0, -0.2f).Node.Hidden();
        seal.PopIn();
        seal.AddTwinkles(new Vector2(9.5f, 10)).Node.Placed(0, -2.4f);
        // Level1 switches the seal on at the end of the chain, and that starts this. The pans
        // bounce in turn at 0.35, 0.53 and 0.71 s.
        seal.Add(new WhenShown(() =>
        {
            PuzzleSounds.Play("heart");
            foreach (var (i, point) in points.Index())
                point.Node.Bounce(0.22f, 0.4f).After(0.35f + 0.18f * i);
        }));
        return seal;
    }
}
