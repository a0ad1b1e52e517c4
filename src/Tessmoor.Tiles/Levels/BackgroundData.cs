namespace Tessmoor;

/// <summary>A backdrop for the board.</summary>
/// <param name="AvailableFromLevel">The number, from 1, of the level that the player must have reached.</param>
public sealed record BackgroundData(Template BackgroundTemplate, int AvailableFromLevel = 0, int CollectionId = 0);
