namespace Tessmoor.Puzzles;

/// <summary>The robot of the wires puzzle, which wakes as its bulbs light up.</summary>
sealed class Robot : Component
{
    const float RaisedArm = 173;

    int lit;

    public enum Mood { Asleep, Waking, Happy }

    public required Node Head { get; init; }
    public required Face<Mood> Face { get; init; }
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
        Face.Resting = Mood.Waking;
    }

    void Dance()
    {
        PuzzleSounds.Play("sparkle");
        Sparkles.At(Head.Position);
        Face.Resting = Mood.Happy;
        Head.Sway(5, 0.9f);
        foreach (var arm in Arms)
            arm.TurnTo(RaisedArm, 0.35f).Then(() => arm.Sway(10, 0.45f));
    }

    /// <param name="Color">Of the glass when it is lit.</param>
    public sealed record Bulb(SpriteView Glass, SpriteView Glow, Color Color);
}
