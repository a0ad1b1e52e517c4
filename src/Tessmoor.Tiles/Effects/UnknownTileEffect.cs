namespace Tessmoor;

/// <summary>Hides a tile's icon until the tile is taken.</summary>
public sealed class UnknownTileEffect : TileEffect
{
    Sprite? storedSprite;

    public required Sprite UnknownSprite { get; init; }

    public override TileEffectType EffectType => TileEffectType.Unknown;

    public override void OnCreated(TileBehavior tileBehavior)
    {
        // Must be read before the next line overwrites it, as Clear has no other source.
        storedSprite = tileBehavior.IconSpriteView.Sprite;
        tileBehavior.IconSpriteView.Sprite = UnknownSprite;
    }

    public override void OnDisabled(TileBehavior tileBehavior) => Clear();

    public override void Clear() => LinkedTile.IconSpriteView.Sprite = storedSprite;

    public override void OnTileSubmitted() => DisableEffect();
}
