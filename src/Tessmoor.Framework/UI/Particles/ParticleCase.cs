namespace Tessmoor;

/// <summary>One playing effect. Its setters chain, and take hold before the first particle is seen.</summary>
public sealed class ParticleCase
{
    float? disableTime;

    /// <param name="isDelayed">Leaves the system stopped, for the caller to play later.</param>
    public ParticleCase(ParticleSystem? particleSystem, bool isDelayed, bool resetParent)
    {
        ParticleSystem = particleSystem!;
        if (!particleSystem.Exists())
        {
            Log.Error("ParticleCase constructor error: 'particleSystem' cannot be null. "
                + "Please provide a valid ParticleSystem instance.");
            return;
        }

        ResetParent = resetParent;
        if (isDelayed)
            particleSystem.Stop();
        else
            particleSystem.Play();

        SpecialBehavior = particleSystem.Node.Get<ParticleBehaviour>();
        SpecialBehavior?.OnParticleActivated();
    }

    public ParticleSystem ParticleSystem { get; }
    public ParticleBehaviour? SpecialBehavior { get; }

    /// <summary>The effect moves to the scene's root when it ends, as a pooled copy must.</summary>
    public bool ResetParent { get; }

    public bool IsForceStopped { get; private set; }

    /// <summary>The effect has played out or was forced to stop. Not raised for one that its duration cut.</summary>
    public event SimpleCallback? Disabled;

    public ParticleCase SetPosition(Vector3 position)
    {
        ParticleSystem.Node.Position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        ParticleSystem.Node.LocalScale = scale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        ParticleSystem.Node.LocalRotation = rotation;
        return this;
    }

    /// <summary>Cuts the effect this many seconds of game time from now; the particles in the air then run out.</summary>
    public ParticleCase SetDuration(float duration)
    {
        disableTime = Clock.Time + duration;
        return this;
    }

    public ParticleCase SetTarget(Node followTarget, Vector3 localPosition)
    {
        ParticleSystem.Node.SetParent(followTarget);
        ParticleSystem.Node.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Replaces whatever listens to <see cref="Disabled"/>.</summary>
    public ParticleCase SetOnDisabled(SimpleCallback? onDisabled)
    {
        Disabled = onDisabled;
        return this;
    }

    /// <summary>Calls an action with the system, and then with every system below it.</summary>
    public void ApplyToParticles(Action<ParticleSystem> action)
    {
        action(ParticleSystem);
        foreach (var system in ParticleSystem.Node.GetInTree<ParticleSystem>().Where(system => system != ParticleSystem))
            action(system);
    }

    public bool IsForceDisabledRequired() => IsForceStopped || Clock.Time > disableTime;

    public void ForceDisable(ParticleStop stopBehavior = ParticleStop.LetRunOut)
    {
        IsForceStopped = true;
        Stop(stopBehavior);
        Disabled.RunEach();
    }

    /// <summary>Ends an effect that has played out.</summary>
    public void OnDisable()
    {
        Release();
        SpecialBehavior?.OnParticleDisabled();
        Disabled.RunEach();
    }

    /// <summary>Switches the effect off, which frees a pooled copy.</summary>
    internal void Release()
    {
        Stop(ParticleStop.LetRunOut);
        if (ParticleSystem.Exists())
            ParticleSystem.Node.SetActive(false);
    }

    void Stop(ParticleStop how)
    {
        if (!ParticleSystem.Exists())
            return;

        if (ResetParent)
            ParticleSystem.Node.SetParent(null);
        ParticleSystem.Stop(how);
    }
}
