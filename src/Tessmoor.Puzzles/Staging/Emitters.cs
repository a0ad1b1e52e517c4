namespace Tessmoor.Puzzles;

/// <summary>The particles that several puzzles share. Each is on a node of its own, and plays while that is in view.</summary>
static class Emitters
{
    /// <summary>Stars that twinkle all over an area for a while.</summary>
    public static ParticleSystem AddTwinkles(this Node parent, Vector2 area) =>
        parent.AddChild("Twinkles").Add(new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            Layer = SortingLayer.Effects,
            PlaysOnEnable = true,
            Rate = 24,
            Duration = 2,
            Area = area,
            Lifetime = (0.5f, 0.8f),
            Width = (0.5f, 1.1f),
            Spin = (-60, 60),
            Tints = [Color.White, Color.FromRgb(0xFFF0A0)],
        });

    /// <summary>A fountain of hearts, which rise about as far as its reach.</summary>
    public static void AddHearts(this Node parent, float x, float y, float reach, SortingLayer layer = default) =>
        parent.AddChild("Hearts").Placed(x, y).Add(new ParticleSystem(Sprite.Load("particles/heart"))
        {
            Layer = layer,
            PlaysOnEnable = true,
            Loops = true,
            Burst = 8,
            Rate = 6,
            Lifetime = (1.5f, 2),
            Speed = (1.1f * reach, 1.5f * reach),
            Drag = 1.2f,
            Direction = (0, 180),
            Width = (0.7f, 1.2f),
            SizeOverLife = Curve.Through((0, 0.5f), (0.5f, 1)),
            Angle = (-25, 25),
        });

    public static ParticleSystem AddSnores(this Node head, float x, float y) =>
        head.AddChild("Snores").Placed(x, y).Add(new ParticleSystem(Sprite.Load("particles/snore"))
        {
            Layer = SortingLayer.Effects,
            PlaysOnEnable = true,
            Loops = true,
            Rate = 1,
            Lifetime = 2,
            Speed = (0.7f, 0.9f),
            Direction = (35, 55),
            Width = 0.7f,
            Angle = (-15, 15),
            SizeOverLife = Curve.Linear(0, 0.3f, 1, 1),
        });

    /// <summary>The bubbles of a sponge, for a tool to give off.</summary>
    public static ParticleSystem Suds() => new(Sprite.Load("particles/bubble"))
    {
        Rate = 18,
        Area = new Vector2(2.4f, 1.4f),
        Lifetime = (0.7f, 1.3f),
        Speed = (0.4f, 1.5f),
        Gravity = -1.5f,
        Width = (0.3f, 0.8f),
    };

    /// <summary>Makes a tool give off particles from a point of its own while it is held.</summary>
    public static void GivesOff(this SimpleSelectDragItem tool, ParticleSystem spray, Vector2 tip = default)
    {
        (spray.Loops, spray.Layer) = (true, SortingLayer.Effects);
        tool.Node.AddChild("Spray").Placed(tip.X, tip.Y).Add(spray);
        tool.OnMouseDown += spray.Play;
        tool.OnMouseUp += () => spray.Stop();
    }
}
