namespace Tessmoor;

/// <summary>
/// Changes how a tile is taken. The level database holds one template of each type, and every tile gets a copy of it.
/// </summary>
public abstract class TileEffect : Component
{
    const int NoParticle = -1;
    const float SoundVolume = 0.5f;

    int particleHash = NoParticle;

    public abstract TileEffectType EffectType { get; }

    /// <summary>Builds the copies.</summary>
    internal Template Template { get; set; } = null!;

    /// <summary>The tile that carries this copy; of a link's two, the first.</summary>
    protected TileBehavior LinkedTile { get; private set; } = null!;

    /// <summary>Called once on the template, before any copy is made.</summary>
    public virtual void Init() { }

    public virtual void Unload() { }

    public abstract void OnCreated(TileBehavior tileBehavior);

    /// <summary>The effect has been taken off a tile that stays in play.</summary>
    public abstract void OnDisabled(TileBehavior tileBehavior);

    /// <summary>The tile returns to its pool with the effect still on it.</summary>
    public abstract void Clear();

    /// <summary>The tile has turned free or covered.</summary>
    public virtual void OnStateChanged(bool state) { }

    /// <summary>Asked on a permitted tap. False means that the effect has taken another tile instead.</summary>
    public virtual bool BeforeTileSubmitted() => true;

    public virtual void OnTileSubmitted() { }

    /// <summary>Some tile is being taken. What it uncovers still counts as covered.</summary>
    public virtual void OnAnyTileSubmitted() { }

    /// <param name="order">The order just above the tile's icon.</param>
    public virtual void OnSortingOrderChanged(int order) { }

    public virtual bool IsClickAllowed() => true;

    public virtual bool IsShuffleAllowed() => true;

    /// <summary>Ends the effect before its time, because the board would be stuck otherwise.</summary>
    public virtual void GiveWay() => DisableEffect();

    /// <summary>Called on the template: puts a copy of it on a tile.</summary>
    public void ApplyEffect(TileBehavior tileBehavior)
    {
        var copy = Template.Build(tileBehavior.VisualsTransform).Require<TileEffect>();
        (copy.LinkedTile, copy.particleHash) = (tileBehavior, particleHash);
        tileBehavior.ApplyEffect(copy);
    }

    /// <summary>Takes this copy off its tile. On a template it does nothing.</summary>
    public void DisableEffect()
    {
        if (LinkedTile.Exists())
            LinkedTile.DisableEffect();
    }

    protected static void PlaySound(SoundClip? clip) => AudioController.PlaySound(clip, SoundVolume);

    protected void RegisterParticle(Particle particle) => particleHash = ParticlesController.RegisterParticle(particle);

    protected void PlayParticleAt(Node place)
    {
        if (particleHash != NoParticle)
            ParticlesController.PlayParticle(particleHash)?.SetPosition(place.Position);
    }
}
