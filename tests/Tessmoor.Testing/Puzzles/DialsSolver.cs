using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Turns every dial to its mark, the first one only after stopping short of it.</summary>
public sealed class DialsSolver : IPuzzleSolver
{
    const float DegreesPerFrame = 10;

    public string Puzzle => "dials";

    /// <summary>Takes a dial by its pointer, turns it to an angle and lets go.</summary>
    public static void Turn(TestGame game, Dial dial, float angle)
    {
        var (from, way) = (dial.Angle, MathF.IEEERemainder(angle - dial.Angle, 360));
        var frames = 1 + (int)(MathF.Abs(way) / DegreesPerFrame);
        game.Press(PointerTip(from));
        for (var i = 1; i <= frames; i++)
            game.MoveTo(PointerTip(from + way * i / frames));

        game.Release();

        Vector2 PointerTip(float degrees) =>
            Camera.Main.WorldToScreen(dial.Node.Position + Vectors.FromAngle(90 + degrees).AtDepth());
    }

    public void Solve(TestGame game, Action<string> step)
    {
        var fans = game.Pieces<DragFanItem>().FindAll(fan => !fan.IsSet);
        game.GrabPoint(fans[0]);
        step("start");
        Turn(game, fans[0].Dial, fans[0].MaxAngle + 15);
        foreach (var fan in fans)
        {
            game.Run(0.8f);
            step("turned");
            Turn(game, fan.Dial, fan.ExactAngle + 8);
        }
    }
}
