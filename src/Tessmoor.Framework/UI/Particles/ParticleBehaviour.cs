namespace Tessmoor;

/// <summary>A component beside an effect's particle system that is told when the effect begins and ends.</summary>
public abstract class ParticleBehaviour : Component
{
    public virtual void OnParticleActivated() { }

    public virtual void OnParticleDisabled() { }
}
