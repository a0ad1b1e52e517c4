namespace Tessmoor.Puzzles;

/// <summary>Marks the root of a puzzle.</summary>
public sealed class Level : Component
{
    /// <summary>Its place in the catalogue.</summary>
    public int LevelId { get; set; }
}
