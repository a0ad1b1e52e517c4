/*
 * Lays an ice picture just above a tile's icon and refuses taps while it lasts. Takes elsewhere on
 * the board melt a free tile by one stage, while an uncompletable level or GiveWay melts it at
 * once. Both end in MeltTo, which shows a picture or takes the effect off.
 */
namespace Tessmoor;

/// <summary>Freezes a tile. Once it is free, every take melts one stage.</summary>
public sealed class IceTileEffect : TileEffect
{
    int stage;

    public required SpriteView IceSpriteView { get; init; }
    public required Sprite[] StageSprites { get; init; }
    public required Particle HitParticle { get; init; }

    public override TileEffectType EffectType => TileEffectType.Ice;

    public override void Init() => RegisterParticle(HitParticle);

    public override void OnCreated(TileBehavior tileBehavior)
    {
        IceSpriteView.Sprite = StageSprites[0];
        OnSortingOrderChanged(tileBehavior.IconSpriteView.Order + 1);
    }

    public override void OnDisabled(TileBehavior tileBehavior) => Clear();

    /// <summary>
    /// The shake runs on the tile's motion, not on this copy, so it must be stopped when the effect
    /// goes.
    /// </summary>
    public override void Clear() => LinkedTile.Motion.StopShake();

    public override void OnSortingOrderChanged(int order) => IceSpriteView.Order = order;

    public override bool IsClickAllowed() => false;

    public override void OnAnyTileSubmitted()
    {
        if (LinkedTile.IsClickable)
        {
            MeltTo(stage + 1);
            PlaySound(AudioController.AudioClips.IceCrackSound);
        }
        else if (!LevelController.IsLevelCompletable())
        {
            MeltTo(StageSprites.Length);
        }
    }

    public override void GiveWay()
    {
        MeltTo(StageSprites.Length);
        PlaySound(AudioController.AudioClips.IceCrackSound);
    }

    // Covered ice is as dim as its tile, or it would look free.
    protected override void LateUpdate() => IceSpriteView.Color = LinkedTile.IconSpriteView.Color;

    void MeltTo(int newStage)
    {
        stage = newStage;
        PlayParticleAt(Node);
        LinkedTile.Motion.Shake();
        // With three sprites, two takes show sprites 1 and 2, and the third reaches stage 3 and
        // ends the effect. Passing the array's length goes straight there.
        if (stage < StageSprites.Length)
            IceSpriteView.Sprite = StageSprites[stage];
        else
            DisableEffect();
    }
}
