namespace Tessmoor;

/// <summary>A named effect, and while it is registered the pool of its copies.</summary>
public sealed class Particle
{
    /// <param name="particleTemplate">Its root carries the particle system.</param>
    public Particle(string particleName, Template? particleTemplate)
    {
        (ParticleName, ParticleTemplate) = (particleName, particleTemplate);
        CheckSettings();
    }

    public string ParticleName { get; }
    public Template? ParticleTemplate { get; }
    public Pool? ParticlePool { get; private set; }

    /// <summary>The template carries a <see cref="ParticleBehaviour"/>.</summary>
    public bool SpecialBehaviour { get; private set; }

    public bool IsInitialized => ParticlePool is not null;

    public void Init()
    {
        if (!CheckSettings() || IsInitialized)
            return;

        ParticlePool = new Pool(ParticleTemplate!, $"Particle_{ParticleName}");
        SpecialBehaviour = ParticleTemplate!.Peek<ParticleBehaviour>() is not null;
        if (ParticleTemplate.Peek<ParticleSystem>() is null)
            Log.Error($"[Particles]: Particle ({ParticleName}) prefab doesn't contain a ParticleSystem component!");
    }

    public ParticleCase Play(float delay = 0) => ParticlesController.ActivateParticle(this, delay);

    /// <summary>Lets go of the scene's copies, so that the next scene can register the effect again.</summary>
    internal void Unload()
    {
        ParticlePool.Destroy();
        ParticlePool = null;
    }

    bool CheckSettings()
    {
        if (string.IsNullOrEmpty(ParticleName))
            Log.Error("[Particles]: Particle name can't be empty!");
        else if (ParticleTemplate is null)
            Log.Error($"[Particles]: Prefab isn't linked for {ParticleName} particle");
        else
            return true;

        return false;
    }
}
