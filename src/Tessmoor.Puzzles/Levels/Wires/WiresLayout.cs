namespace Tessmoor.Puzzles;

/// <summary>Six parted wires on a workbench, to be joined and fitted into a robot's chest.</summary>
static class WiresLayout
{
    const int SlotRows = 3;
    const int MatColumns = 3;
    const int JoinedOrder = 1;
    const float HalfScale = 1.18f;

    static readonly Vector2 firstSlot = new(-1.9f, 2.72f);
    static readonly Vector2 slotPitch = new(3.8f, -1.32f);
    static readonly Vector2 slotSize = new(3.4f, 1.1f);
    static readonly Vector2 firstSpot = new(-3.2f, -3.15f);
    static readonly Vector2 spotPitch = new(3.2f, -1.52f);

    /// <summary>In the order of the slots and the bulbs. No two halves of a wire are neighbours, even corner to corner.</summary>
    static readonly Wire[] wires =
    [
        new("red", 0xFF5560, PlugSpot: 0, SocketSpot: 5),
        new("orange", 0xFFA238, PlugSpot: 9, SocketSpot: 2),
        new("yellow", 0xFFEC48, PlugSpot: 1, SocketSpot: 7),
        new("green", 0x66E852, PlugSpot: 11, SocketSpot: 3),
        new("blue", 0x48B8FF, PlugSpot: 4, SocketSpot: 10),
        new("violet", 0xC280FF, PlugSpot: 6, SocketSpot: 8),
    ];

    public static void Build(Node root)
    {
        root.Add(new Level2());
        var robot = RobotLayout.Build(root, wires.Select(wire => Color.FromRgb(wire.Light)));
        foreach (var (index, wire) in wires.Index())
        {
            var joined = AddJoined(root, wire, firstSlot + slotPitch * new Vector2(index / SlotRows, index % SlotRows));
            joined.Fitted += _ => robot.CallAfter(FinalWireDrag.GlideSeconds, () => robot.Light(index));

            // Nothing tells a player which half to move, so each is the other's socket.
            var plug = AddHalf(root, $"{wire.Name}-plug", wire.PlugSpot);
            var socket = AddHalf(root, $"{wire.Name}-socket", wire.SocketSpot);
            MakeDraggable(plug, socket, joined.Node);
            MakeDraggable(socket, plug, joined.Node);
        }

        root.AddCue(() => CueMove.Place(root.GetInTree<FinalWireDrag>()) ?? CueMove.Place(root.GetInTree<DragWire>()));
    }

    static FinalWireDrag AddJoined(Node root, Wire wire, Vector2 slotPlace)
    {
        // As large as its place in the chest, so that a half dropped anywhere there is known to be in no place of its own.
        var slot = root.AddTarget("Slot", slotPlace.X, slotPlace.Y, slotSize.X, slotSize.Y);
        var view = root.AddSprite($"{RobotLayout.Art}{wire.Name}-cable", order: JoinedOrder);
        view.Node.Hidden();
        return view.AsDraggable(new FinalWireDrag { Target = [slot], PlaceSound = "plug" });
    }

    static Collider AddHalf(Node root, string art, int spot)
    {
        var place = firstSpot + spotPitch * new Vector2(spot % MatColumns, spot / MatColumns);
        var view = root.AddSprite(RobotLayout.Art + art, place.X, place.Y);
        view.Node.Turned(Rng.Range(-10, 10)).Scaled(HalfScale);
        return view.WithCollider(view.Size);
    }

    static void MakeDraggable(Collider half, Collider other, Node joined)
    {
        var grip = half.Node.Add(new Grip());
        grip.Selected += () => other.Node.Bounce(scale: HalfScale);
        half.Node.Add(new DragWire { Target = other, FinalObject = joined, PlaceSound = "snap" }).Fitted += _ => joined.Bounce();
    }

    /// <param name="Light">The colour of its bulb.</param>
    /// <param name="PlugSpot">The spots of the mat are counted row by row.</param>
    sealed record Wire(string Name, int Light, int PlugSpot, int SocketSpot);
}
