/*
 * Sets up the customer, the counter and five steps, of which only the ties are visible at first.
 * The controller takes the steps in the order of its Activities. In the three rubbing steps a
 * ScratchBrush changes a surface, the HairCheck on the same tool watches its progress, and Done
 * puts the tool away and ends the step after HeartSeconds. The shampoo step ends itself after
 * pouring. Foam and Wet belong to the customer, so what one step leaves on them is the start of
 * the next.
 */
using static Tessmoor.Puzzles.CustomerLayout;

namespace Tessmoor.Puzzles;

/// <summary>A salon, where one tool after another appears on the counter in front of the customer.</summary>
static class HairWashLayout
{
    const float HeartSeconds = 1.3f;
    const float BrushRadius = 1.35f;

    static readonly Vector2 toolRest = new(0, -6.75f);

    public static void Build(Node root)
    {
        var customer = new CustomerLayout(root);
        root.AddSprite(Art + "counter", 0, -6.85f, order: 20, Stage.Board);

        var ties = root.AddChild("Ties");
        var (shampoo, lather, shower, comb) = (Later("Shampoo"), Later("Lather"), Later("Shower"), Later("Comb"));
        // The ties are built before the controller is added to the root, so their callbacks look
        // up its Instance when they run.
        var controller = root.Add(new HairWashController
        {
            Activities = [ties, shampoo, lather, shower, comb],
            TrayTween = HairTiesLayout.Build(ties, customer),
        });
        var bottle = ShampooLayout.Build(AddTool(shampoo, "bottle"), shampoo, customer);
        AddLather(lather, customer);
        AddShower(shower, customer);
        AddComb(comb, customer);

        controller.Advanced += step =>
        {
            // The five activities have indexes 0 to 4, so 5 means that the last one is over.
            if (step == controller.Activities.Count)
                customer.Beam();
        };
        controller.Completed += () => customer.Face.React(CustomerMood.Giggle, 1);
        root.AddCue(() => NextMove(root, bottle));

        Node Later(string name) => root.AddChild(name).Hidden();
    }

    /// <summary>Takes a tool out of the hand for good, and leaves it where it is.</summary>
    public static void TakeAway(SimpleSelectDragItem tool)
    {
        // The place is read before LetGo and put back after it, so that the caller's own movement
        // starts from where the tool was held.
        var place = tool.Node.LocalPosition;
        tool.LetGo();
        tool.Grip.Enabled = false;
        tool.Node.LocalPosition = place;
    }

    static void AddLather(Node step, CustomerLayout customer)
    {
        var sponge = AddTool(step, "sponge");
        // Foam starts fully erased, and restoring it brings its progress down; the step is done
        // below 0.15.
        var check = new ShowerHair { Surface = customer.Foam, CorrectHeart = AddHeart(step) };
        AddRubbing(sponge, check, RubMode.Restore, tip: Vector2.Zero, "bubbles");
        // Must follow AddRubbing, which puts the HairCheck on the tool that ReactTo requires.
        ReactTo(sponge, customer.Face, CustomerMood.Giggle);
        sponge.GivesOff(Emitters.Suds());
        sponge.OnMouseDown += () => customer.Shampoo.FadeTo(0, 2);
        check.Done += () => customer.Face.React(CustomerMood.Giggle, HeartSeconds);
    }

    static void AddShower(Node step, CustomerLayout customer)
    {
        var (shower, nozzle) = (AddTool(step, "shower"), new Vector2(0, 0.76f));
        var check = new ShowerHair { Surface = customer.Wet, CorrectHeart = AddHeart(step) };
        AddRubbing(shower, check, RubMode.Restore, nozzle, "water");
        // A second brush at the same nozzle works on the foam, but the check watches Wet alone;
        // Done fades whatever foam is left.
        shower.Node.Add(new ScratchBrush { Surface = customer.Foam, Tip = nozzle, Radius = BrushRadius });
        ReactTo(shower, customer.Face, CustomerMood.Squint);
        shower.GivesOff(tip: nozzle, spray: new ParticleSystem(Sprite.Load("particles/drop"))
        {
            Rate = 70,
            Area = Vector2.One,
            Lifetime = (0.4f, 0.7f),
            Speed = (2, 5),
            Direction = (190, 350),
            Gravity = 14,
            Width = (0.25f, 0.45f),
        });
        check.Done += () =>
        {
            // The wet hair has just been completed above it, so the dirt goes unseen, and the comb
            // will uncover sleek hair instead.
            customer.Dirty.Node.SetActive(false);
            customer.Foam.FadeTo(0, 0.3f);
            customer.Face.React(CustomerMood.Bliss, HeartSeconds);
        };
    }

    static void AddComb(Node step, CustomerLayout customer)
    {
        var (comb, teeth) = (AddTool(step, "comb"), new Vector2(-0.7f, -0.3f));
        // The comb erases the same surface that the shower restored, and is done above 0.9.
        var check = new CombHair { Surface = customer.Wet, CorrectHeart = AddHeart(step) };
        AddRubbing(comb, check, RubMode.Erase, teeth, "comb");
        ReactTo(comb, customer.Face, CustomerMood.Bliss);
        comb.GivesOff(tip: teeth, spray: new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            Rate = 12,
            Area = new Vector2(2, 1),
            Lifetime = 0.6f,
            Width = (0.4f, 0.8f),
        });
        check.Done += () => customer.Face.React(CustomerMood.Wink, HeartSeconds);
    }

    static SimpleSelectDragItem AddTool(Node step, string art)
    {
        var view = step.AddSprite(Art + art, toolRest.X, toolRest.Y);
        view.Node.PopIn();
        return view.AsDraggable(new SimpleSelectDragItem());
    }

    static Node AddHeart(Node step)
    {
        var heart = step.AddSprite(Art + "heart", 3.7f, 5.7f, layer: SortingLayer.Effects).Node.Hidden();
        heart.Turned(-14).PopIn().Then(() => heart.Bounce(swell: 0.2f).Then(() => heart.ScaleTo(0, 0.2f).After(0.3f)));
        return heart;
    }

    static void AddRubbing(SimpleSelectDragItem tool, HairCheck check, RubMode mode, Vector2 tip, string sound)
    {
        tool.Node.Add(new ScratchBrush { Surface = check.Surface, Mode = mode, Tip = tip, Radius = BrushRadius });
        tool.Node.Add(new ToolSound(sound));
        tool.Node.Add(check).Done += () =>
        {
            TakeAway(tool);
            // Half a second of moving, half a second of waiting and 0.3 of shrinking fill the 1.3
            // of HeartSeconds, which must not fall below 0.8 or the wait turns negative.
            tool.Node.MoveTo(toolRest, 0.5f).Then(() => tool.Node.ScaleTo(0.1f, 0.3f).After(HeartSeconds - 0.8f));
            PuzzleSounds.Play("heart");
            Sparkles.At(check.CorrectHeart.Position);
            // Told at once, the controller can win as soon as the comb is done, 1.3 seconds before
            // the step ends.
            HairWashController.Instance.OnToolDone(tool.Node);
            check.CallAfter(HeartSeconds, () => HairWashController.Instance.EndActivityOf(tool.Node));
        };
    }

    static void ReactTo(SimpleSelectDragItem tool, Face<CustomerMood> face, CustomerMood mood) =>
        tool.Node.Require<HairCheck>().Surface.ProgressChanged += () =>
        {
            // The shower and the comb share the Wet surface, so without this test each would also
            // react to the other's rubbing. Every change renews the mood, which fades 0.8 seconds
            // after the last.
            if (tool.Grip.IsSelected)
                face.React(mood, 0.8f);
        };

    static CueMove? NextMove(Node root, LiquidShampoo bottle)
    {
        // Ties come first, then the tool whose grip is running. TakeAway disables the grip, so a
        // finished tool gets no cue.
        if (CueMove.TapFirst(root.GetInTree<PonyRemoval>()) is { } tap)
            return tap;
        if (root.GetInTree<Grip>().FirstOrDefault(grip => grip.IsRunning)?.Node is not { } tool)
            return null;

        // The bottle has no ScratchBrush to require, so its cue is a drag to the liquid's place.
        return tool == bottle.Node ? CueMove.Drag(tool, bottle.ShampooLiquid.Node) : CueMove.Rub(tool.Require<ScratchBrush>());
    }
}
