/*
 * Swaps the tile's background picture for a crate and hides its icon, then undoes both when the
 * effect is taken off or the tile is pooled. The boxed tile refuses taps, so takes elsewhere on
 * the board decide when the crate breaks.
 */
namespace Tessmoor;

/// <summary>Boxes a tile in. The crate breaks at the first take after it has become free.</summary>
public sealed class CrateTileEffect : TileEffect
{
    Sprite? storedSprite;

    public required Sprite CrateTileSprite { get; init; }
    public required Particle CrateParticle { get; init; }

    public override TileEffectType EffectType => TileEffectType.Crate;

    SpriteView TileSpriteView => LinkedTile.BackgroundSpriteView;

    public override void Init() => RegisterParticle(CrateParticle);

    public override void OnCreated(TileBehavior tileBehavior)
    {
        tileBehavior.IconSpriteView.Enabled = false;
        storedSprite = TileSpriteView.Sprite;
        TileSpriteView.Sprite = CrateTileSprite;
    }

    public override void OnDisabled(TileBehavior tileBehavior) => Clear();

    public override void Clear()
    {
        LinkedTile.IconSpriteView.Enabled = true;
        TileSpriteView.Sprite = storedSprite;
    }

    public override bool IsClickAllowed() => false;

    public override void OnAnyTileSubmitted()
    {
        // A tile uncovered by this very take still counts as covered here, so its crate holds
        // until the next one. A covered crate breaks only if the level is not completable.
        if (LinkedTile.IsClickable || !LevelController.IsLevelCompletable())
            GiveWay();
    }

    public override void GiveWay()
    {
        PlayParticleAt(Node);
        DisableEffect();
        PlaySound(AudioController.AudioClips.CrateCrackSound);
    }
}
