/*
 * Builds the make-up box scene and wires its three steps: a tap opens the lid, a sponge rubs off
 * the dirt, and loose pieces go from the mat into slots of their shape. Build makes the steps at
 * once, the later ones hidden, and hands them in order to MakeUpLidController, whose completion
 * starts Celebrate. AddFamily makes the slots and pieces of one shape, and AddSubItem ties a part
 * such as the puff to its piece through events on both. The same list of pieces serves the hints
 * and the finale.
 */
using static Tessmoor.Puzzles.MakeUpBoxContents;

namespace Tessmoor.Puzzles;

/// <summary>A vanity case on a dressing table, with a mat before it for the loose pieces.</summary>
static class MakeUpBoxLayout
{
    const string Art = "puzzles/make-up-box/";
    const int LooseOrder = 4;
    const int Lights = 7;

    /// <summary>Narrower than most pieces may be elsewhere, since they lie close together.</summary>
    const float SmallestGrab = 0.75f;

    /// <summary>So wide that a drop anywhere near a free slot of the right shape is good enough.</summary>
    static readonly Vector2 slotReach = new(3.2f, 1.2f);

    /// <summary>
    /// The box starts here and rises two units to atWork when opened, which brings up the mat: the
    /// lowest loose place, at -9.6 in the box, goes from -10 to -8.
    /// </summary>
    static readonly Vector2 onShow = new(0, -0.4f);
    static readonly Vector2 atWork = new(0, 1.6f);
    static readonly Vector2 traySize = new(10, 7.8f);

    public static void Build(Node root)
    {
        var box = root.AddChild("Box").Placed(onShow.X, onShow.Y);
        box.AddSprite(Art + "tray", layer: Stage.Board);
        var lid = new HingedLid(box, Art, hingeY: 3.9f, outsideY: 0, insideY: 4.95f);

        var latch = box.AddTarget("Opening", 0, 0, traySize.X, traySize.Y).Node.Add(new MakeUpLidOpen());
        latch.Tapped += lid.Open;
        latch.Tapped += () => box.MoveTo(atWork, 0.5f).Paced(Pace.Smooth);

        var cleaning = box.AddChild("Cleaning").Hidden();
        var sponge = AddCleaning(cleaning);

        var placing = box.AddChild("Placing").Hidden();
        // The spread runs AddFamily's iterator to its end here. Left lazy, it would create nothing
        // until first read, and a fresh set of pieces at each reading.
        List<DragItemPieces> pieces = [.. Families.SelectMany(family => AddFamily(box, placing, family))];
        placing.AddTwinkles(traySize).Duration = 0.6f;
        placing.Add(new WhenShown(() => PuzzleSounds.Play("whoosh")));

        // The order of the activities must match the cases of the cue below: 0 is the latch, 1 the
        // cleaning, and anything else the placing.
        var controller = root.Add(new MakeUpLidController { Activities = [latch.Node, cleaning, placing] });
        controller.Completed += () => Celebrate(box, lid, pieces);
        root.AddCue(() => controller.CurrentActivity switch
        {
            0 => CueMove.Tap(latch.Node),
            1 => CueMove.Rub(sponge),
            _ => NextDrag(pieces),
        });
    }

    static ScratchBrush AddCleaning(Node step)
    {
        var dirt = step.AddScratch(Art + "dirt", layer: Stage.Place);
        var sponge = step.AddSprite(Art + "sponge", 0, -7.1f, LooseOrder).AsDraggable(new SimpleSelectDragItem());
        sponge.Node.PopIn(delay: 0.45f);
        sponge.Node.Add(new ToolSound("scrub"));
        dirt.ProgressChanged += sponge.Node.Add(new CleaningTool { Surface = dirt }).CheckProgress;

        sponge.GivesOff(Emitters.Suds());
        return sponge.Node.Add(new ScratchBrush { Surface = dirt, Radius = 2 });
    }

    static IEnumerable<DragItemPieces> AddFamily(Node box, Node step, Family family)
    {
        var wells = Array.ConvertAll(family.Pieces, piece =>
            box.AddSprite($"{Art}{family.Shape}-slot", piece.Slot.X, piece.Slot.Y, order: 2, Stage.Board));
        var slots = new SlotFamily(wells.Select(well => well.WithCollider(slotReach)));
        foreach (var (art, _, loose, subItem) in family.Pieces)
        {
            var piece = AddLoose(step, art, loose, new DragItemPieces { TargetColliders = slots.Slots });
            slots.Admit(piece);
            if (subItem is not null)
                AddSubItem(step, piece, subItem);
            yield return piece;
        }
    }

    static T AddLoose<T>(Node step, string art, Pose pose, T piece) where T : Draggable
    {
        var view = step.AddSprite(Art + art, order: LooseOrder);
        pose.ApplyTo(view.Node);
        return view.AsDraggable(piece, Vector2.Max(view.Size, new Vector2(SmallestGrab)));
    }

    /// <summary>
    /// The part exists twice: a hidden picture seated on the piece, and a loose one to drag.
    /// HasSubItem being true means here that the part is still wanted, so the piece is a taker just
    /// that long, and NextDrag hints at it first.
    /// </summary>
    static void AddSubItem(Node step, DragItemPieces piece, SubItem part)
    {
        var seated = piece.Node.AddSprite(Art + part.Art, part.Seat.X, part.Seat.Y, LooseOrder + 1).Node.Hidden();
        var loose = AddLoose(step, part.Art, part.Loose,
            new SimpleSelectDragItem { SnapPosition = false, FindTakers = () => piece.HasSubItem ? [piece.Collider] : [] });

        // Out of the pieces' depth, or its own would sweep it up in flying out of the box.
        loose.Node.LocalZ = -1;
        loose.Node.PopIn(delay: 0.3f);
        loose.Grip.Selected += loose.OnSelect;
        loose.Grip.Selected += piece.OnSelectedSubItem;
        loose.Grip.Deselected += loose.OnDeselect;
        loose.Grip.Deselected += piece.OnDeSelectedSubItem;
        piece.SubItemCollider = loose.Collider;
        piece.OnMouseDown += loose.PositionItemOnSelect;
        piece.OnMouseUp += loose.PositionItemOnDeSelect;

        // Each calls attention to itself when the other is picked up.
        piece.OnMouseDown += () => Beckon(loose.Node);
        loose.OnMouseDown += () => Beckon(piece.Node);
        piece.Joined += () =>
        {
            // The seated picture starts from where the loose one is, converted into the piece's
            // own space, and slides to its seat from there.
            seated.LocalPosition = piece.Node.ToLocal(loose.Node.Position).Flat().AtDepth();
            seated.MoveTo(part.Seat, 0.15f).Then(() => Sparkles.At(seated.Position));
            piece.Node.Bounce();
            PuzzleSounds.Play("snap");
        };
    }

    static void Beckon(Node node) => node.Bounce(0.3f).Then(() => node.Bounce(0.3f));

    /// <summary>Joining comes first, being the one move that the slots do not explain.</summary>
    static CueMove? NextDrag(List<DragItemPieces> pieces) =>
        pieces.Find(piece => piece.HasSubItem) is { SubItemCollider: { } subItem } lacking
            ? CueMove.Drag(subItem.Node, lacking.Node)
            : CueMove.Place(pieces);

    /// <summary>
    /// The wave at the end takes its delay from where a piece lies: 0.8 s at the middle, about 0.5
    /// s at -4.2 and 1.1 s at 4.2. The box is home after 0.8 s.
    /// </summary>
    static void Celebrate(Node box, HingedLid lid, List<DragItemPieces> pieces)
    {
        box.MoveTo(onShow, 0.6f).After(0.2f).Paced(Pace.Smooth);
        box.AddTwinkles(traySize);
        for (var i = 0; i < Lights; i++)
        {
            // With seven lights, i - 3 runs from -3 to 3, which centres the row from -4.2 to 4.2,
            // while the pitch climbs from 1 to 2. The divisor 6 is Lights - 1 and must follow it;
            // an even count would put the row off centre.
            var (light, pitch) = (lid.Inside.AddSprite(Art + "light", 1.4f * (i - Lights / 2), 0.72f).Node, 1 + i / 6f);
            light.PopIn(delay: 0.1f * i).Then(() => PuzzleSounds.Play("tick", pitch));
        }

        // A wave runs through the tray from left to right, once the last piece has settled.
        foreach (var piece in pieces)
            piece.CallAfter(0.8f + 0.07f * piece.Node.LocalPosition.X, () => piece.Node.Bounce(0.25f, 0.4f));
    }
}
