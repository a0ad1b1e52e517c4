namespace Tessmoor.Look;

/// <summary>Light and celebration. None of it catches the pointer, and only the spinner takes room in a stack.</summary>
public static class EffectLayout
{
    /// <summary>Adds slowly turning sun rays; add the prize after them.</summary>
    public static Image AddRays(this Node parent, float size = 900, Color? color = null)
    {
        var rays = AddLight(parent, "ui/rays", size, color ?? Palette.Sunlight).Floating();
        rays.Node.AddSpin(secondsPerTurn: 24);
        return rays;
    }

    public static Image AddGlow(this Node parent, float size, Color? color = null) =>
        AddLight(parent, "ui/glow", size, color ?? Palette.Sunlight).Floating();

    public static Image AddSpinner(this Node parent, float size = 128, Color? color = null)
    {
        var spinner = AddLight(parent, "ui/spinner", size, color ?? Color.White);
        spinner.Node.AddSpin(secondsPerTurn: 1).NeverRests = true;
        return spinner;
    }

    /// <summary>Adds a burst of paper that flies up and flutters down, when it is switched on or told to play.</summary>
    public static ParticleSystem AddConfetti(this Node parent, bool playsOnEnable = true) =>
        parent.AddRect("Confetti").Add(new ParticleSystem(Sprite.Load("ui/confetti"))
        {
            PlaysOnEnable = playsOnEnable,
            UsesRealTime = true,
            Burst = 110,
            Area = new Vector2(240, 60),
            Lifetime = (2f, 3.2f),
            Direction = (25, 155),
            Speed = (500, 2300),
            Gravity = 1100,
            Drag = 2.4f,
            Width = (18, 30),
            Angle = (0, 360),
            Spin = (-420, 420),
            Tints = [Palette.Green, Palette.Blue, Palette.Red, Palette.Gold, Palette.Orange, Palette.Purple],
            SizeOverLife = Curve.Through((0, 0.4f), (0.05f, 1)),
        }).Floating();

    /// <summary>Adds stars that twinkle here and there over an area.</summary>
    public static ParticleSystem AddSparkles(this Node parent, float width, float height) =>
        parent.AddRect("Sparkles").Add(new ParticleSystem(Sprite.Load("ui/sparkle"))
        {
            PlaysOnEnable = true,
            UsesRealTime = true,
            Loops = true,
            Rate = 5,
            Area = new Vector2(width, height),
            Lifetime = (0.7f, 1.2f),
            Width = (30, 64),
            Tints = [Color.White, Palette.Sunlight],
            SizeOverLife = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
        }).Floating();

    static Image AddLight(Node parent, string art, float size, Color color)
    {
        var light = parent.AddIcon(Sprite.Load(art), size);
        light.Color = color;
        return light;
    }
}
