namespace Tessmoor.Puzzles;

/// <summary>What sets one fan apart.</summary>
/// <param name="Start">The dial's first angle.</param>
/// <param name="Mark">The angle to set, far enough from 180 that its window does not wrap round.</param>
/// <param name="Blows">The particle that it scatters once it runs.</param>
sealed record FanPlan(string Colour, Vector2 Place, float Start, float Mark, string Blows, int Tint = 0xFFFFFF);

/// <summary>A table fan that sleeps until the pointer of its dial is left on the green mark.</summary>
static class FanLayout
{
    public const string Art = "puzzles/dials/";

    /// <summary>Half the angle of the green mark.</summary>
    const float Leeway = 20;

    const float DegreesPerTick = 15;
    const float StirringPull = 240;
    const float RunningPull = 900;
    const float DialY = -1.72f;

    static readonly int[] ribbonColours = [0xFFD12E, 0x56E0C8, 0xFF922B];

    public static DragFanItem Build(Node parent, FanPlan plan)
    {
        var stand = parent.AddSprite($"{Art}stand-{plan.Colour}", plan.Place.X, plan.Place.Y).Node;
        var head = stand.AddChild("Head").Placed(0, 1.45f);
        var blades = head.AddSprite($"{Art}blades-{plan.Colour}", order: 1).Node.Add(new Spinner());
        head.AddSprite($"{Art}cage-{plan.Colour}", order: 3);
        var (asleep, awake) = (head.AddSprite(Art + "asleep", order: 5).Node, AddWind(head, plan));
        asleep.AddSnores(0.5f, 0.4f);
        var halo = stand.AddSprite(Art + "halo", 0, DialY, order: 1).Node.Hidden();
        var fan = AddDial(stand, plan);

        // On the mark the fan stirs, which tells the player to let go.
        fan.Dial.AngleChanged += _ => Stir();
        fan.Dial.Returned += Stir;
        fan.Set += () =>
        {
            blades.Pull = RunningPull;
            asleep.SetActive(false);
            awake.SetActive(true);
            head.Bounce();
            Sparkles.At(fan.Node.Position);
            PuzzleSounds.Play("snap");
            PuzzleSounds.Play("hum", 1 + 0.125f * DragFanController.Instance.Counted);
        };
        return fan;

        void Stir()
        {
            halo.SetActive(fan.IsSet || fan.IsInWindow);
            blades.Pull = fan.IsSet ? RunningPull : fan.IsInWindow ? StirringPull : 0;
        }
    }

    static DragFanItem AddDial(Node stand, FanPlan plan)
    {
        stand.AddSprite(Art + "mark", 0, DialY, order: 2).Node.Turned(plan.Mark);
        var knob = stand.AddSprite(Art + "knob", 0, DialY, order: 3);
        knob.WithCollider(new Vector2(3)).IsRound = true;
        var dial = knob.Node.Turned(plan.Start).Add(new Dial());
        var fan = knob.Node.Add(new DragFanItem
        {
            MinAngle = plan.Mark - Leeway,
            MaxAngle = plan.Mark + Leeway,
            ExactAngle = plan.Mark,
        });
        dial.AngleChanged += fan.OnRotateFan;
        dial.Deselected += fan.OnDeselected;

        var lastTick = plan.Start;
        dial.Selected += () => knob.Node.Bounce(0.1f, 0.2f);
        dial.AngleChanged += angle =>
        {
            if (MathF.Abs(angle - lastTick) < DegreesPerTick)
                return;

            lastTick = angle;
            PuzzleSounds.Play("tick", fan.IsInWindow ? 1.5f : 1);
        };
        return fan;
    }

    /// <summary>Adds, hidden, all that shows the fan running.</summary>
    static Node AddWind(Node head, FanPlan plan)
    {
        var awake = head.AddSprite(Art + "awake", order: 5).Node.Hidden();
        awake.AddSprite(Art + "whirl", order: 2).Node.Add(new Spinner { Pull = RunningPull / 2 });
        foreach (var (i, colour) in ribbonColours.Index())
            AddRibbon(awake, 180 + 42 * (i - 1), colour, seconds: 0.26f + 0.05f * i);

        awake.Add(new ParticleSystem(Sprite.Load($"particles/{plan.Blows}"))
        {
            Order = 2,
            Loops = true,
            PlaysOnEnable = true,
            Burst = 10,
            Rate = 6,
            Lifetime = (1.1f, 1.6f),
            Speed = (4, 5.5f),
            Drag = 1,
            Width = (0.55f, 0.85f),
            Spin = (-120, 120),
            Tints = [Color.FromRgb(plan.Tint)],
        });
        return awake;
    }

    /// <param name="angle">0 hangs straight down.</param>
    static void AddRibbon(Node awake, float angle, int colour, float seconds)
    {
        var knot = Vectors.FromAngle(angle - 90) * 1.2f;
        var ribbon = awake.AddSprite(Art + "ribbon", knot.X, knot.Y, order: 4);
        ribbon.Color = Color.FromRgb(colour);
        ribbon.Node.Turned(angle).Sway(12, seconds);
    }
}
