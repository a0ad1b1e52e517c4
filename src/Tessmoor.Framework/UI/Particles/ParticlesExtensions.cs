namespace Tessmoor;

/// <summary>Plays particle systems that are a part of the scene.</summary>
public static class ParticlesExtensions
{
    public static ParticleCase? PlayCase(this ParticleSystem particleSystem, float delay = 0) =>
        ParticlesController.PlayParticle(particleSystem, delay);
}
