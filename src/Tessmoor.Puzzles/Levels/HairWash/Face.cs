namespace Tessmoor.Puzzles;

public enum Mood { Glum, Smile, Surprised, Giggle, Bliss, Squint, Wink, Joy }

/// <summary>A face that keeps a mood, shows another for a moment, and follows the pointer with its eyes.</summary>
public sealed class Face : Component
{
    const float GazeReach = 0.11f;
    const float GazeSpeed = 10;

    Mood reaction;
    float reactionLeft;

    /// <summary>Brows and mouth, and the eyes of the moods that have their own.</summary>
    public required SpriteView Features { get; init; }

    public required IReadOnlyDictionary<Mood, Sprite> Pictures { get; init; }
    public required Node OpenEyes { get; init; }
    public required Node Irises { get; init; }

    /// <summary>The mood to which it returns.</summary>
    public Mood Resting { get; set; }

    public Mood Shown => reactionLeft > 0 ? reaction : Resting;

    public void React(Mood mood, float seconds) => (reaction, reactionLeft) = (mood, seconds);

    protected override void LateUpdate()
    {
        reactionLeft -= Clock.Delta;
        Features.Sprite = Pictures[Shown];
        OpenEyes.SetActive(Shown is Mood.Glum or Mood.Smile or Mood.Surprised);

        var toPointer = Camera.Main.ScreenToWorld(Pointer.Position) - OpenEyes.Position.Flat();
        var gaze = Pointer.IsHeld ? toPointer / MathF.Max(1, toPointer.Length()) * GazeReach : Vector2.Zero;
        Irises.LocalPosition = Vector3.Lerp(gaze.AtDepth(), Irises.LocalPosition, MathF.Exp(-GazeSpeed * Clock.Delta));
    }
}
