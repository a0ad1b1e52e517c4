namespace Tessmoor.Puzzles;

/// <summary>Small touches that a layout adds for the eye alone.</summary>
static class Flourishes
{
    /// <summary>Makes a node spring up from nothing when it comes into view.</summary>
    public static void PopsIn(this Node node, float delay = 0) =>
        node.Add(new WhenShown(() => node.Scaled(0).ScaleTo(1, 0.35f).After(delay).Paced(Pace.BackOut)));

    /// <summary>Adds stars that twinkle all over an area while the node is in view.</summary>
    public static ParticleSystem AddTwinkles(this Node parent, Vector2 area) =>
        parent.AddChild("Twinkles").Add(new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            Layer = SortingLayer.Effects,
            PlaysOnEnable = true,
            Rate = 30,
            Duration = 2,
            Area = area,
            Lifetime = (0.5f, 0.8f),
            Width = (0.5f, 1.1f),
            Spin = (-60, 60),
            Tints = [Color.White, Color.FromRgb(0xFFF0A0)],
        });
}
