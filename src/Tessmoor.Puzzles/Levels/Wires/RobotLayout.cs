/*
 * Builds the robot from nested sprites, the head and arms on the body and the lamps on the head,
 * and hands their nodes to a Robot component. WiresLayout gives the colours and later calls
 * Robot.Light with a wire's index, so lamps, bulbs and wires must keep the same order.
 */
namespace Tessmoor.Puzzles;

/// <summary>A sleeping robot with an open chest, and a bulb on its head for each wire.</summary>
static class RobotLayout
{
    public const string Art = "puzzles/wires/";

    static readonly Color unlit = Color.FromRgb(0x66708F);

    /// <summary>
    /// From left to right, one for each colour given to Build. A seventh colour would have no pose
    /// here, and indexing would throw.
    /// </summary>
    static readonly Pose[] lamps =
    [
        new(-1.78f, 1.34f, 30), new(-1.12f, 1.56f, 10), new(-0.38f, 1.6f),
        new(0.38f, 1.6f), new(1.12f, 1.56f, -10), new(1.78f, 1.34f, -30),
    ];

    public static Robot Build(Node parent, IEnumerable<Color> bulbColors)
    {
        var body = parent.AddSprite(Art + "body", y: 1.3f, order: 1, layer: Stage.Board).Node;
        var head = body.AddSprite(Art + "head", y: 4.1f, order: 3, layer: Stage.Board).Node;
        return body.Add(new Robot
        {
            Head = head,
            Face = Face<Robot.Mood>.AddTo(head, Art, order: 4),
            Snores = head.AddSnores(1.3f, -0.1f),
            Arms = [AddArm(body, side: -1), AddArm(body, side: 1)],
            Bulbs = [.. bulbColors.Select((color, index) => AddBulb(head, index, color))],
        });
    }

    static Node AddArm(Node body, int side)
    {
        // A side of -1 mirrors the left arm, so the same growing angle raises both arms outwards,
        // as Robot.Dance needs.
        var shoulder = body.AddChild("Shoulder").Placed(side * 4.45f, 1.6f);
        shoulder.LocalScale = new Vector3(side, 1, 1);
        return shoulder.AddSprite(Art + "arm", layer: Stage.Board).Node;
    }

    static Robot.Bulb AddBulb(Node head, int index, Color color)
    {
        var lamp = lamps[index].ApplyTo(head.AddChild("Lamp"));
        var glow = lamp.AddSprite(Art + "bulb-glow", y: 0.14f, order: 1, layer: Stage.Board);
        var glass = lamp.AddSprite(Art + "bulb", order: 2, layer: Stage.Board);
        lamp.AddSprite(Art + "bulb-holder", y: -0.32f, order: 2, layer: Stage.Board);
        (glow.Color, glass.Color) = (Color.Lerp(color, Color.White, 0.65f).WithAlpha(0), Color.Lerp(unlit, color, 0.3f));
        // The glow starts at alpha 0 and the glass only 0.3 of the way to its colour. The record
        // keeps the full colour for Robot.Light to set.
        return new Robot.Bulb(glass, glow, color);
    }
}
