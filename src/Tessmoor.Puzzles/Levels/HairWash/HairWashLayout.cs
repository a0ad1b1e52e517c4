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
            if (step == controller.Activities.Count)
                customer.Beam();
        };
        controller.Completed += () => customer.Face.React(Mood.Giggle, 1);
        root.AddCue(() => NextMove(root, bottle));

        Node Later(string name) => root.AddChild(name).Hidden();
    }

    /// <summary>Takes a tool out of the hand for good, and leaves it where it is.</summary>
    public static void TakeAway(SimpleSelectDragItem tool)
    {
        var place = tool.Node.LocalPosition;
        tool.LetGo();
        tool.Grip.Enabled = false;
        tool.Node.LocalPosition = place;
    }

    static void AddLather(Node step, CustomerLayout customer)
    {
        var sponge = AddTool(step, "sponge");
        var check = new ShowerHair { Surface = customer.Foam, CorrectHeart = AddHeart(step) };
        AddRubbing(sponge, check, RubMode.Restore, tip: Vector2.Zero, "bubbles");
        ReactTo(sponge, customer.Face, Mood.Giggle);
        AddSpray(sponge, Vector2.Zero, new ParticleSystem(Sprite.Load("particles/bubble"))
        {
            Rate = 14,
            Area = new Vector2(2, 1.2f),
            Lifetime = (1, 1.8f),
            Speed = (0.5f, 2),
            Gravity = -1.5f,
            Width = (0.4f, 1),
        });
        sponge.OnMouseDown += () => customer.Shampoo.FadeTo(0, 2);
        check.Done += () => customer.Face.React(Mood.Giggle, HeartSeconds);
    }

    static void AddShower(Node step, CustomerLayout customer)
    {
        var (shower, nozzle) = (AddTool(step, "shower"), new Vector2(0, 0.76f));
        var check = new ShowerHair { Surface = customer.Wet, CorrectHeart = AddHeart(step) };
        AddRubbing(shower, check, RubMode.Restore, nozzle, "water");
        shower.Node.Add(new ScratchBrush { Surface = customer.Foam, Tip = nozzle, Radius = BrushRadius });
        ReactTo(shower, customer.Face, Mood.Squint);
        AddSpray(shower, nozzle, new ParticleSystem(Sprite.Load("particles/drop"))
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
            customer.Dirty.Node.SetActive(false);
            customer.Foam.FadeTo(0, 0.3f);
            customer.Face.React(Mood.Bliss, HeartSeconds);
        };
    }

    static void AddComb(Node step, CustomerLayout customer)
    {
        var (comb, teeth) = (AddTool(step, "comb"), new Vector2(-0.7f, -0.3f));
        var check = new CombHair { Surface = customer.Wet, CorrectHeart = AddHeart(step) };
        AddRubbing(comb, check, RubMode.Erase, teeth, "comb");
        ReactTo(comb, customer.Face, Mood.Bliss);
        AddSpray(comb, teeth, new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            Rate = 12,
            Area = new Vector2(2, 1),
            Lifetime = 0.6f,
            Width = (0.4f, 0.8f),
        });
        check.Done += () => customer.Face.React(Mood.Wink, HeartSeconds);
    }

    /// <summary>The tool springs up when its step begins, for a tween waits while its node is hidden.</summary>
    static SimpleSelectDragItem AddTool(Node step, string art)
    {
        var view = step.AddSprite(Art + art, toolRest.X, toolRest.Y);
        view.Node.Scaled(0.1f).ScaleTo(1, 0.4f).Paced(Pace.BackOut);
        return view.AsDraggable(new SimpleSelectDragItem());
    }

    static Node AddHeart(Node step)
    {
        var heart = step.AddSprite(Art + "heart", 3.7f, 5.7f, layer: SortingLayer.Effects).Node.Hidden();
        heart.Scaled(0).Turned(-14).ScaleTo(1, 0.4f).Paced(Pace.BackOut)
            .Then(() => heart.Bounce(swell: 0.2f).Then(() => heart.ScaleTo(0, 0.2f).After(0.3f)));
        return heart;
    }

    static void AddRubbing(SimpleSelectDragItem tool, HairCheck check, RubMode mode, Vector2 tip, string sound)
    {
        tool.Node.Add(new ScratchBrush { Surface = check.Surface, Mode = mode, Tip = tip, Radius = BrushRadius });
        tool.Node.Add(new ToolSound(sound));
        tool.Node.Add(check).Done += () =>
        {
            TakeAway(tool);
            tool.Node.MoveTo(toolRest, 0.5f).Then(() => tool.Node.ScaleTo(0.1f, 0.3f).After(HeartSeconds - 0.8f));
            PuzzleSounds.Play("heart");
            Sparkles.At(check.CorrectHeart.Position);
            check.CallAfter(HeartSeconds, () => HairWashController.Instance.EndActivityOf(tool.Node));
        };
    }

    static void ReactTo(SimpleSelectDragItem tool, Face face, Mood mood) =>
        tool.Node.Require<HairCheck>().Surface.ProgressChanged += () =>
        {
            if (tool.Grip.IsSelected)
                face.React(mood, 0.8f);
        };

    static void AddSpray(SimpleSelectDragItem tool, Vector2 tip, ParticleSystem spray)
    {
        (spray.Loops, spray.Layer) = (true, SortingLayer.Effects);
        tool.Node.AddChild("Spray").Placed(tip.X, tip.Y).Add(spray);
        tool.OnMouseDown += spray.Play;
        tool.OnMouseUp += () => spray.Stop();
    }

    static CueMove? NextMove(Node root, LiquidShampoo bottle)
    {
        if (root.GetInTree<PonyRemoval>().FirstOrDefault(tie => !tie.IsTapped) is { } next)
            return CueMove.Tap(next.Node);
        if (root.GetInTree<Grip>().FirstOrDefault(grip => grip.IsRunning)?.Node is not { } tool)
            return null;

        return tool == bottle.Node ? CueMove.Drag(tool, bottle.ShampooLiquid.Node) : CueMove.Rub(tool.Require<ScratchBrush>());
    }
}
