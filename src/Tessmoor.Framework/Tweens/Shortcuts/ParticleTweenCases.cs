namespace Tessmoor;

/// <summary>The shortcut that waits until the last particle has gone.</summary>
public static class ParticleTweenCases
{
    public static TweenCase WaitForEnd(this ParticleSystem particleSystem,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Wait(particleSystem).Start(TweenCase.Endless, delay, unscaledTime, tweenType);

    public sealed class Wait(ParticleSystem particleSystem) : WaitCase<ParticleSystem>(particleSystem, p => !p.HasLife);
}
