namespace Tessmoor;

/// <summary>The scene's named effects: it plays pooled copies of them, and frees each copy when it has played out.</summary>
[StaticUnload]
public sealed class ParticlesController : Component
{
    const int NotRegistered = -1;
    const int FramesBetweenChecks = 7;

    static readonly Dictionary<int, Particle> registerParticles = [];
    static readonly List<ParticleCase> activeParticles = [];
    static readonly List<TweenCase> delayedParticles = [];

    // Pooled copies that were cut short, and whose last particles are still in the air.
    static readonly List<ParticleCase> runningOutParticles = [];

    public IReadOnlyList<Particle> Particles { get; init; } = [];

    public void Init()
    {
        foreach (var particle in Particles)
            RegisterParticle(particle);
        StartRoutine(Watch());
    }

    public static int RegisterParticle(string particleName, Template? particleTemplate) =>
        RegisterParticle(new Particle(particleName, particleTemplate));

    /// <summary>Registers an effect until the scene ends. Answers the hash of its name, or -1 when it is refused.</summary>
    public static int RegisterParticle(Particle particle)
    {
        if (RefusalOf(particle) is { } reason)
        {
            Log.Error($"[Particle Controller]: {reason}");
            return NotRegistered;
        }

        var hash = StringHash.Of(particle.ParticleName);
        particle.Init();
        registerParticles.Add(hash, particle);
        return hash;
    }

    public static bool HasParticle(string particleName) => HasParticle(StringHash.Of(particleName));

    public static bool HasParticle(int particleHash) => registerParticles.ContainsKey(particleHash);

    public static ParticleCase? PlayParticle(string particleName, float delay = 0) =>
        registerParticles.TryGetValue(StringHash.Of(particleName), out var particle)
            ? ActivateParticle(particle, delay)
            : Refuse($"[Particles System]: Particle with type {particleName} is missing!");

    public static ParticleCase? PlayParticle(int particleHash, float delay = 0) =>
        registerParticles.TryGetValue(particleHash, out var particle)
            ? ActivateParticle(particle, delay)
            : Refuse($"[Particles System]: Particle with hash {particleHash} is missing!");

    public static ParticleCase? PlayParticle(Particle? particle, float delay = 0) => particle is not null
        ? ActivateParticle(particle, delay)
        : Refuse("PlayParticle error: 'particle' cannot be null. Please provide a valid Particle instance.");

    /// <summary>Plays a system that is a part of the scene, not a pooled one.</summary>
    public static ParticleCase? PlayParticle(ParticleSystem? particleSystem, float delay = 0) => particleSystem.Exists()
        ? ActivateParticle(particleSystem, delay, resetParent: false)
        : Refuse("PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");

    public static ParticleCase ActivateParticle(Particle particle, float delay)
    {
        var copy = particle.ParticlePool?.GetPooledObject()
            ?? throw new InvalidOperationException($"The effect '{particle.ParticleName}' is not registered in this scene.");
        return ActivateParticle(copy.Require<ParticleSystem>(), delay, resetParent: true);
    }

    /// <param name="delay">Seconds of game time. The case is returned at once, so it can be set up before it starts.</param>
    public static ParticleCase ActivateParticle(ParticleSystem particleSystem, float delay, bool resetParent)
    {
        particleSystem.Node.SetActive(true);
        var particleCase = new ParticleCase(particleSystem, delay > 0, resetParent);
        if (delay > 0)
            StartLater(particleCase, delay);
        else
            activeParticles.Add(particleCase);
        return particleCase;
    }

    public static void UnloadStatic()
    {
        foreach (var particle in registerParticles.Values)
            particle.Unload();
        registerParticles.Clear();
        activeParticles.Clear();
        delayedParticles.Clear();
        runningOutParticles.Clear();
    }

    protected override void OnDestroy()
    {
        foreach (var start in delayedParticles)
            start.KillActive();
        UnloadStatic();
    }

    static string? RefusalOf(Particle particle) =>
        string.IsNullOrEmpty(particle.ParticleName) ? "Particle can't be initialized with empty name!"
        : particle.ParticleTemplate is null ? "Particle can't be initialized without linked prefab!"
        : HasParticle(particle.ParticleName) ? $"Particle with name {particle.ParticleName} already register!"
        : null;

    static ParticleCase? Refuse(string error)
    {
        Log.Error(error);
        return null;
    }

    static void StartLater(ParticleCase particleCase, float delay)
    {
        TweenCase start = null!;
        start = Tween.DelayedCall(delay, () =>
        {
            if (particleCase.ParticleSystem.Exists() && !particleCase.IsForceStopped)
                particleCase.ParticleSystem.Play();
            activeParticles.Add(particleCase);
            delayedParticles.Remove(start);
        })!;
        delayedParticles.Add(start);
    }

    static IEnumerable<Wait> Watch()
    {
        while (true)
        {
            for (var frame = 0; frame < FramesBetweenChecks; frame++)
                yield return Wait.NextFrame;

            CheckPlaying();
            CheckRunningOut();
        }
    }

    static void CheckPlaying()
    {
        for (var i = activeParticles.Count - 1; i >= 0; i--)
        {
            var particleCase = activeParticles[i];
            var (system, isCut) = (particleCase.ParticleSystem, particleCase.IsForceDisabledRequired());
            if (system.Exists() && system.HasLife && !isCut)
                continue;

            activeParticles.RemoveAt(i);
            if (!system.Exists())
                continue;

            if (isCut)
                Cut(particleCase);
            else
                particleCase.OnDisable();
        }
    }

    static void Cut(ParticleCase particleCase)
    {
        particleCase.ParticleSystem.Stop();
        if (particleCase.ResetParent)
            runningOutParticles.Add(particleCase);
    }

    static void CheckRunningOut()
    {
        for (var i = runningOutParticles.Count - 1; i >= 0; i--)
        {
            if (runningOutParticles[i].ParticleSystem is { IsAlive: true, HasLife: true })
                continue;

            runningOutParticles[i].Release();
            runningOutParticles.RemoveAt(i);
        }
    }
}
