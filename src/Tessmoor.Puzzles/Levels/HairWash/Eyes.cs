/*
 * Hides the open eyes in moods whose picture brings its own, and eases the irises towards a held
 * pointer or back to the middle.
 */
namespace Tessmoor.Puzzles;

enum CustomerMood { Glum, Smile, Surprised, Giggle, Bliss, Squint, Wink, Joy }

/// <summary>Eyes that follow the pointer, and give way to the moods that have their own.</summary>
sealed class Eyes : Component
{
    const float GazeReach = 0.11f;
    const float GazeSpeed = 10;

    public required Face<CustomerMood> Face { get; init; }
    public required Node OpenEyes { get; init; }
    public required Node Irises { get; init; }

    protected override void LateUpdate()
    {
        OpenEyes.SetActive(Face.Shown is CustomerMood.Glum or CustomerMood.Smile or CustomerMood.Surprised);

        var toPointer = Camera.Main.ScreenToWorld(Pointer.Position) - OpenEyes.Position.Flat();
        // A pointer 0.5 units away moves the irises 0.055; from 1 unit on they stay at 0.11.
        var gaze = Pointer.IsHeld ? toPointer / MathF.Max(1, toPointer.Length()) * GazeReach : Vector2.Zero;
        // The exponential makes the easing independent of frame rate: after 0.1 seconds about 37%
        // of the way is left.
        Irises.LocalPosition = Vector3.Lerp(gaze.AtDepth(), Irises.LocalPosition, MathF.Exp(-GazeSpeed * Clock.Delta));
    }
}
