namespace Tessmoor.Puzzles;

/// <summary>The payload of a raise.</summary>
/// <param name="IntegerEventValue">A level's index, or <see cref="GameEvents.Replay"/>.</param>
public sealed record GameEventParameters(
    int IntegerEventValue = 0, float FloatEventValue = 0, Node? ObjectEventValue = null, string? StringEventValue = null);
