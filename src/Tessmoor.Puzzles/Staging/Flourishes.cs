namespace Tessmoor.Puzzles;

/// <summary>Small movements that a layout adds for the eye alone.</summary>
static class Flourishes
{
    static readonly Curve toAndFro = Curve.Through((0, 0), (0.25f, 1), (0.75f, -1), (1, 0));

    /// <summary>Springs up from nothing. Like any tween, it waits until the node is in view.</summary>
    public static PuzzleTween PopIn(this Node node, float delay = 0, float scale = 1) =>
        node.Scaled(0).ScaleTo(scale, 0.35f).After(delay).Paced(Pace.BackOut);

    /// <summary>Hops twice on the spot.</summary>
    public static void Hop(this Node node, float height, float delay = 0) =>
        node.JumpTo(node.LocalPosition, height, jumps: 2, seconds: 0.9f).After(delay).Paced(Pace.Even);

    /// <summary>Rocks for ever to either side of its present angle.</summary>
    public static void Sway(this Node node, float degrees, float seconds)
    {
        var rest = node.LocalAngle;
        node.Add(new Motion(seconds) { Loops = true }).Track(toAndFro, share => node.LocalAngle = rest + share * degrees);
    }

    /// <summary>Runs a number from one value to another and back, for as long as the node is in view.</summary>
    public static Motion Pulse(this Node node, float from, float to, float seconds, Action<float> apply) =>
        node.Add(new Motion(seconds) { Loops = true }).Track(Curve.Through((0, from), (0.5f, to), (1, from)), apply);
}
