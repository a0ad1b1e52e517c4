/*
 * Builds the last three steps of the repair puzzle: fitting the parts, plugging in the cord and
 * switching on. The parts form a chain in which fitting one offers the next, while the cord passes
 * through three sprites, of which one shows at a time. What must outlast its step hangs from root
 * or is moved there. The tap on the remote ends the last step, and the level is completed
 * RunSeconds later.
 */
namespace Tessmoor.Puzzles;

// The new parts go in, the power comes back, and the unit runs.
sealed partial class RepairLayout
{
    /// <summary>
    /// A part has three sizes: this one on the table, HeldScale in the hand, and 1 once it is
    /// fitted.
    /// </summary>
    const float LyingScale = 0.52f;
    const float HeldScale = 0.8f;

    /// <summary>In the order of fitting.</summary>
    static readonly (string Name, Vector2 Lying, Vector2 Fitted)[] parts =
    [
        ("drum", new(-2.55f, -5.7f), new(0, 2.72f)),
        ("air-filter", new(-2.6f, -7.3f), new(0, 4.9f)),
        ("cover", new(2.35f, -6.6f), front),
    ];

    void AddAssembly()
    {
        var step = AddStep("Assemble");
        // Filled from the last part backwards, because each part needs the next one's collider
        // when it is made. Inserting at the front still leaves the row in the order of fitting.
        List<AssembleAc> row = [];
        for (var i = parts.Length - 1; i >= 0; i--)
            row.Insert(0, AddPart(step, i, row.FirstOrDefault()));

        // A step's node is hidden when the step is over, so the end action moves the fitted parts
        // to the root, where they stay in sight.
        Direct(
            () => CueMove.Place(row),
            begin: () =>
            {
                row.ForEach(part => SlideIn(part.Node));
                row[0].ReferenceCollider.Enabled = true;
                Offer(row[0]);
            },
            end: () => row.ForEach(part => part.Node.SetParent(root)));
    }

    static AssembleAc AddPart(Node step, int index, AssembleAc? next)
    {
        var (name, lying, fitted) = parts[index];

        // On the table the earlier parts lie on top, so that one that missed is never buried.
        var view = step.AddSprite(Art + name, lying.X, lying.Y, order: parts.Length - index);
        view.Node.Scaled(LyingScale).Add(new Grip()).Selected += () => view.Node.ScaleTo(HeldScale, 0.2f);
        view.Color = Color.FromRgb(0xC3CBE0);
        var part = view.Node.Add(new AssembleAc
        {
            TargetCollider = AddOutline(step, name, fitted),
            ReferenceCollider = view.WithCollider(Vector2.Max(view.Size, new Vector2(2.4f))),
            NextCollider = next?.ReferenceCollider,
            PlaceSound = next is null ? "lid-close" : "snap",
        });
        // A part waits for its turn: AddAssembly switches on the first, and each later collider is
        // given to the part before it as NextCollider.
        part.ReferenceCollider.Enabled = false;
        Beacon.AddTo(view.Node, view.Size + new Vector2(3), () => part.ReferenceCollider.Enabled && !part.Grip.IsSelected);
        part.Grip.Deselected += () => view.Node.ScaleTo(LyingScale, 0.2f);
        part.Fitted += _ =>
        {
            // The order on the table is reversed in the unit: the drum goes from 3 to 0 and the
            // cover from 1 to 2, in front of the others.
            view.Order = index;
            view.Node.ScaleTo(1, 0.45f).Paced(Pace.BackOut);
            part.TargetCollider.Node.SetActive(false);
            if (next is not null)
                Offer(next);
        };
        return part;
    }

    /// <summary>Adds a target, hidden, with a pulsing ghost of the part that belongs there.</summary>
    static Collider AddOutline(Node step, string name, Vector2 place)
    {
        var ghost = step.AddSprite(Art + name, place.X, place.Y, order: parts.Length, Stage.Place);
        ghost.Node.Hidden().Pulse(0.3f, 0.7f, 1.2f, alpha => ghost.Alpha = alpha);
        // The boxes of the filter and the cover overlap, from 4.3 to 5.5 and from 3.64 to 4.84 in
        // height. That does no harm while one target is active at a time, which is why Fitted
        // hides its own before it offers the next.
        return ghost.WithCollider(new Vector2(4, 1.2f));
    }

    static void Offer(AssembleAc part)
    {
        part.View.Color = Color.White;
        part.Node.Bounce(scale: LyingScale);
        part.TargetCollider.Node.SetActive(true);
    }

    void AddWiring()
    {
        var step = AddStep("Plug in");
        // The cords and the socket hang from root, so they are there before this step and after
        // it. Hiding the step does not guard them, and their colliders must be switched on in turn
        // instead.
        var (loose, plugged) = (AddCord("loose").Node.Hidden(), AddCord("plugged").Node.Hidden());
        var coil = AddCord("coiled").AsTappable(new FinalWire { FinalWireObject = loose }, new Vector2(2.2f, 3.3f));
        var socket = root.AddSprite(Art + "socket", 4.2f, -1.1f, layer: Stage.Board)
            .AsTappable(new SocketClicked { ShowObject = plugged, HideObjects = [loose] }, new Vector2(3.6f, 3));

        // The socket's box takes in the loose plug, which is as likely to be pressed.
        var (coilBox, socketBox) = (coil.Node.Require<Collider>(), socket.Node.Require<Collider>());
        (coilBox.Enabled, coilBox.Offset) = (false, new Vector2(-0.65f, 0.55f));
        (socketBox.Enabled, socketBox.Offset) = (false, new Vector2(-0.6f, -0.4f));
        Beacon.AddTo(coil.Node, new Vector2(3.6f, 4.4f), () => coil.IsOnOffer, order: -1).Placed(-0.5f, 0.6f);
        Beacon.AddTo(socket.Node, new Vector2(4), () => socket.IsOnOffer, order: -1);
        coil.Tapped += () =>
        {
            PuzzleSounds.Play("whoosh");
            // The coil is hidden by now, but its place can still be read: the loose cord drops 1.1
            // units to it.
            loose.Placed(3.2f, -0.2f).MoveTo(coil.Node.LocalPosition, 0.35f).Paced(Pace.BackOut);
            // Not before the coil is tapped, or the plugged cord could appear while the coiled one
            // still shows.
            socketBox.Enabled = true;
        };
        socket.Tapped += () =>
        {
            PuzzleSounds.Play("plug");
            Sparkles.At(socket.Node.Position);
            socket.Node.Bounce().Then(() => controller.EndActivityOf(step));
        };
        Direct(() => CueMove.TapFirst(coil, socket), begin: () => coilBox.Enabled = true);
    }

    SpriteView AddCord(string state) => root.AddSprite($"{Art}cord-{state}", 3.2f, -1.3f, order: 1, Stage.Board);

    void AddSwitchingOn()
    {
        var step = AddStep("Switch on");
        // On the root and hidden, so that one SetActive by the remote's SocketClicked shows the
        // face, the lit remote and the cold air together, and they stay when the step is hidden.
        var running = root.AddChild("Running").Hidden();
        var lit = running.AddSprite(Art + "remote-on", 0.6f, -6.3f).Node;
        var face = running.AddSprite(Art + "face", front.X, front.Y + 0.1f).Node;
        AddColdAir(running);

        var view = step.AddSprite(Art + "remote", 0.6f, -6.3f);
        var remote = view.AsTappable(new SocketClicked { ShowObject = running, HideObjects = [view.Node] });
        remote.Tapped += () =>
        {
            PuzzleSounds.Play("tick");
            PuzzleSounds.Play("hum");
            lit.Bounce(-0.1f, 0.2f);
            face.Bounce();
            controller.OnActivityDone();
        };
        // Direct calls the end action when the controller moves one past this step, which the tap
        // brings about. The wait then lets the unit be seen running before the level is completed.
        Direct(
            () => CueMove.TapFirst(remote),
            begin: () => SlideIn(remote.Node),
            end: () => controller.CallAfter(RunSeconds, controller.OnLevelComplete));
        controller.Completed += CheerCat;
    }

    static void AddColdAir(Node running)
    {
        var breeze = running.AddSprite(Art + "breeze", 0, -2.2f, order: -1, Stage.Board);
        breeze.Node.Pulse(0.7f, 1, 0.9f, alpha => breeze.Alpha = alpha);
        // The snow starts when Running is shown, since it plays on enable. Flakes leave a strip 7
        // wide, within 20 degrees either side of 270.
        running.AddChild("Snow").Placed(0, 1.1f).Add(new ParticleSystem(Sprite.Load(Art + "snowflake"))
        {
            Order = 2,
            Loops = true,
            PlaysOnEnable = true,
            Rate = 20,
            Area = new Vector2(7, 0.1f),
            Lifetime = (1.6f, 2.4f),
            Speed = (2.5f, 5),
            Direction = (250, 290),
            Width = (0.4f, 0.9f),
            Spin = (-120, 120),
        });
    }

    void CheerCat()
    {
        cat.Sprite = Sprite.Load(Art + "cat-cool");
        cat.Node.Hop(0.7f);
        cat.Node.AddHearts(-0.7f, 1.5f, reach: 2.5f);
    }
}
