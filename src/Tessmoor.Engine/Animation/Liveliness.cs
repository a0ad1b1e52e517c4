namespace Tessmoor.Engine;

/// <summary>
/// Lets endless decoration rest while the player leaves the game alone, so that a waiting screen need not be drawn again.
/// It plays for a while after its start, and wakes with the pointer's least movement.
/// </summary>
public static class Liveliness
{
    const float PatienceSeconds = 5;

    public static bool IsLeftAlone => HasRunOut(0);

    /// <param name="startTime">The real time at which the decoration began.</param>
    internal static bool HasRunOut(float startTime) =>
        Clock.RealTime - MathF.Max(startTime, Pointer.LastUseTime) > PatienceSeconds;
}
