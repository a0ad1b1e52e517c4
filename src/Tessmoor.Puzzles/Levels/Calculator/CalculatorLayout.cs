/*
 * Builds the calculator puzzle: the body, its display, and for each character of Signs a slot and
 * a loose key at its landing. The position in Signs ties these together: it gives the slot's row
 * and column, picks the landing, and later finds the key in the list. Each key's Fitted event
 * makes the display greet its sign. The controller's Completed event starts ShowOff, which plays
 * 6×7=42 on the keys and ends in a wave of bounces.
 */
namespace Tessmoor.Puzzles;

/// <summary>A calculator on a school desk, which sneezes its twenty keys over an exercise book.</summary>
static class CalculatorLayout
{
    const string Art = "puzzles/calculator/";

    /// <summary>The keys row by row, four to a row.</summary>
    const string Signs = "C√%÷789×456−123+±0•=";

    const int Columns = 4;
    const float BodyY = 2.45f;
    const float SignY = 0.08f;
    const float KeystrokeSeconds = 0.2f;

    static readonly Vector2 firstSlot = new(-2.28f, 3.8f);
    /// <summary>
    /// Y is negative because the rows run downwards: the 9, at index 6, is in column 2 of row 1, at
    /// (0.76, 2.48).
    /// </summary>
    static readonly Vector2 slotPitch = new(1.52f, -1.32f);
    static readonly TextStyle digitStyle = new(72, Color.FromRgb(0x6B4020));
    static readonly TextStyle slotStyle = new(64, Color.FromRgb(0x7FDDE0));
    static readonly TextStyle displayStyle = new(112, Color.FromRgb(0x2F5A34));

    /// <summary>Where the keys land, in the order of their signs.</summary>
    static readonly Vector2[] landings =
    [
        new(-1.9f, -4.15f), new(4.45f, 0.2f), new(-3.9f, -7.55f), new(0.9f, -5.85f),
        new(4.45f, 3.9f), new(2.05f, -7.55f), new(-4.45f, 0.4f), new(-4, -4.1f),
        new(3.95f, -3.95f), new(-1.9f, -7.6f), new(-4.45f, 4.1f), new(4.05f, -7.5f),
        new(3, -5.75f), new(-4.45f, 2.25f), new(-1.05f, -5.9f), new(4.45f, 2.05f),
        new(1.95f, -4), new(-3.1f, -5.85f), new(0.05f, -7.6f), new(0, -4.1f),
    ];

    /// <summary>The sum with which the mended calculator shows off.</summary>
    static readonly (char Key, string Shown)[] sum = [('6', "6"), ('×', "6×"), ('7', "6×7"), ('=', "42")];

    public static void Build(Node root)
    {
        var controller = root.Add(new Level3());
        var body = root.AddSprite(Art + "body", y: BodyY, layer: Stage.Board).Node;
        var display = AddDisplay(body);
        var (slots, loose) = (root.AddChild("Slots"), root.AddChild("Keys"));
        var keys = new List<DragCalculatorButton>();
        foreach (var (index, sign) in Signs.Index())
        {
            AddSlot(slots, sign, firstSlot + slotPitch * new Vector2(index % Columns, index / Columns));
            keys.Add(AddKey(loose, slots, sign, landings[index]));
            keys[index].Fitted += _ => display.Greet($"{sign}");
        }

        // The swell starts 0.3 seconds before ScatterDelay, and the sneeze's sounds and the
        // startled face wait until it has ended.
        body.Bounce(swell: 0.04f).After(ScatteredPiece.ScatterDelay - 0.3f).Then(() =>
        {
            PuzzleSounds.Play("pop");
            PuzzleSounds.Play("whoosh");
            display.Startle();
        });
        controller.Completed += () => ShowOff(controller, display, keys);
        root.AddCue(() => CueMove.Place(keys));
    }

    static CalculatorDisplay AddDisplay(Node body)
    {
        var screen = body.AddChild("Display").Placed(0, 3.13f);
        return screen.Add(new CalculatorDisplay
        {
            Face = Face<CalculatorDisplay.Mood>.AddTo(screen.AddChild("Left").Placed(-1.7f, 0), Art, order: 1),
            Figures = screen.AddChild("Figures").Placed(1.45f, 0)
                .Add(new WorldText("123", displayStyle) { Layer = Stage.Board, Order = 1 }),
        });
    }

    static void AddSlot(Node slots, char sign, Vector2 place)
    {
        var slot = slots.AddSprite(Art + "slot", place.X, place.Y, layer: Stage.Board);
        // DragCalculatorButton requires a collider on its home slot. This one is much smaller than
        // the slot pitch, so neighbouring targets do not overlap.
        slot.WithCollider(new Vector2(0.4f));
        slot.Node.AddChild("Sign").Add(new WorldText($"{sign}", slotStyle) { Layer = Stage.Board });
    }

    /// <summary>
    /// The digits and the • take the digit cap, as would any sign without a case of its own.
    /// </summary>
    static DragCalculatorButton AddKey(Node loose, Node slots, char sign, Vector2 landing)
    {
        // A tilted times sign looks like a plus, so the two have caps of different colours.
        var (cap, style) = sign switch
        {
            'C' => ("clear", Outlined(0x7A1530)),
            '=' => ("equals", Outlined(0x1F5C1C)),
            '√' or '%' or '±' => ("function", Outlined(0x43238A)),
            '÷' or '×' => ("product", Outlined(0x14407E)),
            '−' or '+' => ("sum", Outlined(0x84400C)),
            _ => ("digit", digitStyle),
        };

        // The sign shares its cap's order, so that it cannot show through a key that lies on top.
        var view = loose.AddSprite($"{Art}key-{cap}", landing.X, landing.Y);
        view.Node.AddChild("Sign").Placed(0, SignY).Add(new WorldText($"{sign}", style));
        return view.AsDraggable(new DragCalculatorButton { ReferenceItemParent = slots, PlaceSound = "snap" });
    }

    static TextStyle Outlined(int outline) =>
        new(80, Color.White) { OutlineColor = Color.FromRgb(outline), OutlineWidth = 0.07f };

    /// <summary>
    /// Delays count from completion and begin with GlideSeconds, the time that the last key takes
    /// to settle into its slot. The four presses follow 0, 0.2, 0.4 and 0.6 seconds after that.
    /// </summary>
    static void ShowOff(Level3 controller, CalculatorDisplay display, List<DragCalculatorButton> keys)
    {
        foreach (var (beat, (sign, shown)) in sum.Index())
        {
            controller.CallAfter(ScatteredPiece.GlideSeconds + beat * KeystrokeSeconds, () =>
            {
                // The list has the order of Signs, so 6 finds key 10. A sign missing from Signs
                // would give -1 and make the lookup throw.
                keys[Signs.IndexOf(sign)].Node.Bounce(swell: -0.22f, KeystrokeSeconds);
                // The float division raises the pitch in even steps from 1 to 1.5 over the four
                // beats.
                PuzzleSounds.Play("tick", pitch: 1 + beat / 6f);
                display.Reckon(shown);
            });
        }

        controller.CallAfter(ScatteredPiece.GlideSeconds + sum.Length * KeystrokeSeconds, () =>
        {
            PuzzleSounds.Play("sparkle");
            Sparkles.At(display.Face.Node.Position);
            // Row plus column makes the wave run diagonally: C starts at once and = comes last,
            // after 7 × 0.06 = 0.42 seconds.
            foreach (var (index, key) in keys.Index())
                key.Node.Bounce(swell: 0.1f).After((index / Columns + index % Columns) * 0.06f);
        });
    }
}
