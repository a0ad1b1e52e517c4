namespace Tessmoor.Puzzles;

/// <summary>A controller without rules, for a puzzle that needs none.</summary>
public sealed class LevelController : Component;
