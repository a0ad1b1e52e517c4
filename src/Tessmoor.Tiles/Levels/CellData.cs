namespace Tessmoor;

public enum TileEffectType
{
    None = 0,
    Unknown = 1,
    Crate = 2,
    Ice = 3,
    Link = 4,
}

/// <summary>One authored cell: whether a tile stands on it, and the effect that this tile receives.</summary>
public sealed record CellData(bool IsFilled, TileEffectType Effect = TileEffectType.None);
