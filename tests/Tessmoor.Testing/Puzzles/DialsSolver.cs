using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Turns each dial to a little beside its mark.</summary>
public sealed class DialsSolver : IPuzzleSolver
{
    const float DegreesPerFrame = 10;

    public void Move(TestGame game, Action<string> look)
    {
        if (game.Pieces<DragFanItem>().Find(fan => !fan.IsSet && PuzzleDriver.CanGrab(fan)) is not { } next)
            return;

        game.Run(0.5f);
        look("turn");
        Turn(game, next.Dial, next.ExactAngle + 8);
    }

    /// <summary>Takes a dial by its pointer, turns it to an angle and lets go.</summary>
    public static void Turn(TestGame game, Dial dial, float angle)
    {
        Hold(game, dial, angle);
        game.Release();
    }

    /// <summary>Takes a dial by its pointer and turns it to an angle. It stays held.</summary>
    public static void Hold(TestGame game, Dial dial, float angle)
    {
        var (from, way) = (dial.Angle, MathF.IEEERemainder(angle - dial.Angle, 360));
        var frames = 1 + (int)(MathF.Abs(way) / DegreesPerFrame);
        game.Press(PointerTip(from));
        for (var i = 1; i <= frames; i++)
            game.MoveTo(PointerTip(from + way * i / frames));

        Vector2 PointerTip(float degrees) =>
            Camera.Main.WorldToScreen(dial.Node.Position + Vectors.FromAngle(90 + degrees).AtDepth());
    }
}
