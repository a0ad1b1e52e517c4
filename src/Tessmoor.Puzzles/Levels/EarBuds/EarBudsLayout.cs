namespace Tessmoor.Puzzles;

/// <summary>Three animal cases on a desk, and their six buds strewn over a mat.</summary>
static class EarBudsLayout
{
    const string Art = "puzzles/ear-buds/";
    const float WellX = 0.88f;

    /// <summary>A case stands on its node; this is how far above that the middle of its tray is.</summary>
    const float TrayY = 1.5f;

    static readonly Animal[] animals =
    [
        new("frog", Place: new(-2.65f, -3.4f), LeftBud: new(-3.8f, -5.6f, -8), RightBud: new(2.35f, -7, -14), Pitch: 1),
        new("cat", Place: new(0, 2.42f), LeftBud: new(-1, -5.5f, 10), RightBud: new(3.85f, -5.6f, 10), Pitch: 1.125f),
        new("bear", Place: new(2.65f, -3.4f), LeftBud: new(-2.4f, -7.05f, 16), RightBud: new(0.85f, -5.8f, -15), Pitch: 1.5f),
    ];

    public static void Build(Node root)
    {
        var controller = root.Add(new EarBudController());
        var buds = new List<DragEarBud>();
        foreach (var animal in animals)
        {
            var item = AddCase(root, animal);
            buds.Add(AddBud(item, $"{animal.Name}-bud-left", animal.LeftBud, -WellX));
            buds.Add(AddBud(item, $"{animal.Name}-bud-right", animal.RightBud, WellX));
            controller.Completed += () => Dance(item.CloseEarBuCase);
        }

        root.AddCue(() => CueMove.Place(buds));
    }

    static EarBudItem AddCase(Node root, Animal animal)
    {
        var node = root.AddChild(animal.Name).Placed(animal.Place.X, animal.Place.Y);
        var (open, closed) = (node.AddChild("Open"), node.AddChild("Closed").Hidden());
        var picture = open.AddChild("Case");
        picture.AddSprite($"{Art}{animal.Name}-open", y: TrayY + 1.08f, layer: Stage.Board);
        closed.AddSprite($"{Art}{animal.Name}-closed", y: TrayY + 0.2f, layer: Stage.Board);
        AddNotes(closed);

        var item = node.Add(new EarBudItem { OpenEarBuCase = open, CloseEarBuCase = closed, NumberOfBuds = 2 });
        item.BudPlaced += () => picture.Bounce(swell: 0.04f);
        item.Closed += () =>
        {
            PuzzleSounds.Play("lid-close");
            PuzzleSounds.Play("heart", animal.Pitch);
            closed.LocalScale = new Vector3(0.9f, 1.45f, 1);
            closed.ScaleTo(1, 0.3f).Paced(Pace.BackOut);
        };
        return item;
    }

    /// <summary>A bud belongs to the open case wherever it lies, and so vanishes with it under the lid.</summary>
    static DragEarBud AddBud(EarBudItem item, string art, Pose lying, float wellX)
    {
        // Both wells take a drop anywhere on the tray, so nobody has to tell left from right.
        var well = item.OpenEarBuCase.AddTarget("Well", wellX, TrayY, 3, 2);
        well.Offset = new Vector2(-wellX, 0.3f);

        var view = item.OpenEarBuCase.AddSprite(Art + art, order: DragEarBud.LooseOrder);
        view.Node.Turned(lying.Degrees).Position = new Vector3(lying.X, lying.Y, 0);
        var bud = view.AsDraggable(new DragEarBud { TargetCollider = well, EarBudItem = item, PlaceSound = "snap" });
        bud.Grip.Selected += () => bud.Node.ScaleTo(1.15f, 0.15f);
        bud.Grip.Deselected += () => bud.Node.ScaleTo(1, 0.15f);
        return bud;
    }

    static void AddNotes(Node closed) =>
        closed.AddChild("Notes").Placed(0, 3.3f).Add(new ParticleSystem(Sprite.Load(Art + "note"))
        {
            Layer = Stage.Board,
            Order = -1,
            PlaysOnEnable = true,
            Loops = true,
            Burst = 3,
            Rate = 1.5f,
            Area = new Vector2(3, 0.3f),
            Lifetime = (1.2f, 1.6f),
            Speed = (1.3f, 1.9f),
            Direction = (55, 125),
            Width = (0.9f, 1.3f),
            Angle = (-20, 20),
            Tints = [Color.FromRgb(0xFF6FA8), Color.FromRgb(0x58B6FA), Color.FromRgb(0xB07CF5), Color.FromRgb(0x7ED84F)],
        });

    static void Dance(Node closed)
    {
        closed.GetInTree<ParticleSystem>().Single().Rate = 6;
        closed.Sway(8, 0.9f);
        closed.Pulse(0, 0.4f, 0.45f, height => closed.Placed(0, height));
    }

    /// <param name="Pitch">Of the note that it sings when it shuts.</param>
    sealed record Animal(string Name, Vector2 Place, Pose LeftBud, Pose RightBud, float Pitch);
}
