namespace Tessmoor.Puzzles;

/// <summary>A seaside stall with five sleeping fans, and a pinwheel that each of them drives faster.</summary>
static class DialsLayout
{
    const float PinwheelPullPerFan = 130;
    const float CueRadius = 0.85f;

    static readonly FanPlan[] plans =
    [
        new("red", new(-3.4f, 4.1f), Start: 20, Mark: -70, Blows: "leaf"),
        new("blue", new(3.4f, 4.1f), Start: -30, Mark: 100, Blows: "heart"),
        new("yellow", new(0, -0.4f), Start: 0, Mark: -135, Blows: "confetti", Tint: 0xFF74AE),
        new("purple", new(-3.4f, -5.1f), Start: -110, Mark: 50, Blows: "star", Tint: 0xFFD12E),
        new("pink", new(3.4f, -5.1f), Start: 80, Mark: -105, Blows: "bubble"),
    ];

    public static void Build(Node root)
    {
        var controller = root.Add(new DragFanController());
        var pinwheel = root.AddSprite(FanLayout.Art + "pinwheel", 0, -5.5f, layer: Stage.Board).Node.Add(new Spinner());
        var fans = plans.Select(plan => FanLayout.Build(root, plan)).ToList();
        foreach (var (i, fan) in fans.Index())
        {
            fan.Set += () => pinwheel.Pull += PinwheelPullPerFan;
            controller.Completed += () => fan.Node.Parent!.Hop(0.4f, delay: 0.3f + 0.12f * i);
        }

        root.AddCue(() => fans.Find(fan => !fan.IsSet) is { } next ? TurnToMark(next) : null);
    }

    /// <summary>The short way round, from the pointer's tip, which is up at an angle of 0.</summary>
    static CueMove TurnToMark(DragFanItem fan)
    {
        var tip = 90 + fan.Dial.Angle;
        return CueMove.Turn(fan.Node, CueRadius, tip, tip + MathF.IEEERemainder(fan.ExactAngle - fan.Dial.Angle, 360));
    }
}
