using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>Two values between which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Range(Min, Max);
}

public enum ParticleStop { LetRunOut, Clear }

/// <summary>
/// Throws sprites about in the plane of the screen, however its node is turned. Lengths are in the node's own units, and a
/// particle stays behind when the node moves on. Playing, stopping and being alive take in the systems below it.
/// </summary>
public sealed class ParticleSystem(Sprite sprite) : Drawable
{
    static readonly Curve shrinking = Curve.Through((0, 0.4f), (0.15f, 1), (1, 0.3f));
    static readonly Curve fading = Curve.Through((0.6f, 1), (1, 0));

    readonly List<Mote> motes = [];
    float age;
    float owed;
    float startTime;

    /// <summary>How many particles come at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second, for <see cref="Duration"/> or, when it loops, until it is stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    /// <summary>A loop emits nothing while the game is left alone.</summary>
    public bool Loops { get; set; }

    /// <summary>For a loop that tells the player something by going on.</summary>
    public bool NeverRests { get; set; }

    public bool PlaysOnEnable { get; set; }
    public bool UsesRealTime { get; set; }

    /// <summary>The rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Width { get; set; } = 0.3f;
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The pull downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost; 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = shrinking;
    public Curve AlphaOverLife { get; set; } = fading;

    public bool IsEmitting { get; private set; }

    /// <summary>This system, or one below it, still emits or has particles in the air.</summary>
    public bool HasLife => AnyBelow(Node, static system => system.IsEmitting || system.motes.Count > 0);

    bool IsResting => Loops && !NeverRests && Liveliness.HasRunOut(startTime);

    /// <summary>The first particles come at the end of the frame, so the node may still be placed after this call.</summary>
    public void Play() => AnyBelow(Node, static system => system.SetEmitting(true));

    public void Stop(ParticleStop how = ParticleStop.LetRunOut)
    {
        AnyBelow(Node, static system => system.SetEmitting(false));
        if (how == ParticleStop.Clear)
            AnyBelow(Node, static system => system.Empty());
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            SetEmitting(true);
    }

    protected override void OnDisable()
    {
        SetEmitting(false);
        Empty();
    }

    protected override void LateUpdate()
    {
        if (!IsEmitting && motes.Count == 0)
            return;

        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        var scale = MathF.Abs(Node.WorldScale.X);
        Move(delta, scale);
        if (IsEmitting && !IsResting)
            Emit(delta, scale);
    }

    protected internal override void Draw(QuadMesh mesh)
    {
        foreach (ref readonly var mote in CollectionsMarshal.AsSpan(motes))
        {
            var life = mote.Age / mote.Lifetime;
            var color = mote.Tint * Color * Color.White.WithAlpha(AlphaOverLife.Evaluate(life));
            mesh.AddLoose(sprite, mote.Position, mote.Width * SizeOverLife.Evaluate(life), mote.Angle, color);
        }
    }

    void Emit(float delta, float scale)
    {
        // What would have been born more than a lifetime ago is gone by now, so a long stall in real time owes no more.
        for (owed += Rate * MathF.Min(delta, MathF.Max(Lifetime.Max, Clock.LongestFrame)); owed >= 1; owed--)
        {
            motes.Add(new Mote
            {
                Position = Node.Position.Flat() + new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Area * scale,
                Velocity = Vectors.FromAngle(Direction.Pick()) * Speed.Pick() * scale,
                Width = Width.Pick() * scale,
                Angle = Angle.Pick(),
                Spin = Spin.Pick(),
                Lifetime = Lifetime.Pick(),
                Tint = Tints[Rng.Range(0, Tints.Length)],
            });
        }

        age += delta;
        IsEmitting = Loops || age < Duration;
    }

    void Move(float delta, float scale)
    {
        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var mote in CollectionsMarshal.AsSpan(motes))
        {
            mote.Velocity = mote.Velocity * kept - Vector2.UnitY * (Gravity * scale * delta);
            mote.Position += mote.Velocity * delta;
            mote.Angle += mote.Spin * delta;
            mote.Age += delta;
        }

        motes.RemoveAll(static mote => mote.Age >= mote.Lifetime);
    }

    bool SetEmitting(bool emitting)
    {
        (IsEmitting, age, owed, startTime) = (emitting, 0, Burst, Clock.RealTime);
        if (emitting)
            motes.EnsureCapacity(Burst + (int)(Rate * Lifetime.Max) + 2);
        return false;
    }

    bool Empty()
    {
        motes.Clear();
        return false;
    }

    /// <summary>Asks each system on a node and on the active nodes below it, until one answers true.</summary>
    static bool AnyBelow(Node node, Func<ParticleSystem, bool> ask)
    {
        foreach (var component in node.components)
        {
            if (component is ParticleSystem system && ask(system))
                return true;
        }

        foreach (var child in node.children)
        {
            if (child.IsActive && AnyBelow(child, ask))
                return true;
        }

        return false;
    }

    struct Mote
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Tint;
        public float Width;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
