namespace Tessmoor.Puzzles;

/// <summary>The robot of the wires puzzle, which wakes as its bulbs light up.</summary>
sealed class Robot : Component
{
    static readonly Curve nod = Curve.Through((0, 0), (0.25f, 5), (0.75f, -5), (1, 0));
    static readonly Curve wave = Curve.Through((0, 163), (0.5f, 184), (1, 163));

    int lit;

    public required Node Head { get; init; }
    public required SpriteView Face { get; init; }
    public required ParticleSystem Snores { get; init; }

    /// <summary>Each turns about its shoulder, and raises outwards as its angle grows.</summary>
    public required IReadOnlyList<Node> Arms { get; init; }

    public required IReadOnlyList<Bulb> Bulbs { get; init; }

    public void Light(int index)
    {
        var (glass, glow, color) = Bulbs[index];
        glass.Color = color;
        glass.Node.Bounce(swell: 0.35f);
        glow.FadeTo(1, 0.2f);
        Head.Bounce(swell: 0.05f);
        PuzzleSounds.Play("heart", pitch: 1 + lit / 8f);

        lit++;
        if (lit == Bulbs.Count / 2)
            Stir();
        else if (lit == Bulbs.Count)
            Dance();
    }

    void Stir()
    {
        Snores.Stop();
        Face.Sprite = Sprite.Load(RobotLayout.Art + "face-waking");
    }

    void Dance()
    {
        PuzzleSounds.Play("sparkle");
        Sparkles.At(Head.Position);
        Face.Sprite = Sprite.Load(RobotLayout.Art + "face-happy");
        Head.Add(new Motion(0.9f) { Loops = true }).Track(nod, degrees => Head.LocalAngle = degrees);
        foreach (var arm in Arms)
        {
            arm.TurnTo(wave.Evaluate(0), 0.35f).Then(() =>
                arm.Add(new Motion(0.45f) { Loops = true }).Track(wave, degrees => arm.LocalAngle = degrees));
        }
    }

    /// <param name="Color">Of the glass when it is lit.</param>
    public sealed record Bulb(SpriteView Glass, SpriteView Glow, Color Color);
}
