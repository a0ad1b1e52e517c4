/*
 * Describes the tile game's effects as templates built in code. A burst is a list of factories for
 * particle systems, which Build turns into one Particle. Flash, Sparkles and Debris supply the
 * recurring kinds, and the curves shape flashes and debris over a particle's life. The trail is no
 * burst and makes its own template.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>The bursts and streaks of the tile game.</summary>
static class TileParticles
{
    /// <summary>
    /// Also the key by which TileMotion asks for the burst when a tile vanishes.
    /// </summary>
    public const string SlotHighlightName = "Slot Highlight";

    /// <summary>
    /// Starts at a quarter: the ring of width 2.1 opens at about 0.5 and reaches full width as its
    /// life ends.
    /// </summary>
    static readonly Curve spreading = new(new(0, 0.25f, 0, 2.2f), new(1, 1));
    /// <summary>
    /// Full for the first 15 percent of life, then down to zero, so that a flash fades instead of
    /// cutting off.
    /// </summary>
    static readonly Curve dying = Curve.Through((0.15f, 1), (1, 0));
    static readonly Curve steady = Curve.Through((0.5f, 1), (1, 0.6f));

    static readonly Color warmLight = Color.FromRgb(0xFFE680);

    /// <summary>Where a tile of a triple vanishes: a flash, a ring, and a fountain of stars.</summary>
    public static Particle SlotHighlight() => Build(SlotHighlightName,
        () => Flash("glow", 3.2f, 0.3f, Color.FromRgb(0xFFF6C8)),
        () => Flash("ring", 2.1f, 0.35f, Color.White),
        () => new ParticleSystem(Art("star"))
        {
            Burst = 7,
            Lifetime = (0.5f, 0.75f),
            Speed = (6, 14),
            Direction = (45, 135),
            Width = (0.42f, 0.75f),
            Angle = (0, 72),
            Spin = (-300, 300),
            Gravity = 15,
            Drag = 2.2f,
            Tints = [Palette.Gold, warmLight, Palette.Orange, Color.FromRgb(0xFF8FC7)],
        },
        () => Sparkles(6, Color.White));

    public static Particle CrateBreak() => Build("Crate Break",
        () => Flash("puff", 2, 0.35f, Color.White),
        () => Debris("splinter", 10, (0.35f, 0.7f)));

    public static Particle IceHit() => Build("Ice Hit",
        () => Debris("ice-shard", 7, (0.22f, 0.44f)),
        () => Sparkles(4, Color.FromRgb(0xD8F4FF)));

    public static Particle LinkPickUp() => Build("Link Pick Up",
        () => Flash("ring", 2, 0.3f, warmLight),
        () => Sparkles(7, warmLight));

    /// <summary>The streak behind a tile in flight.</summary>
    public static Template Trail() => new("Tile Trail", root =>
        root.Add(new Trail(Art("glow")) { Width = 2.1f, Lifetime = 0.14f, Color = Color.FromRgb(0xFFF3B0, 0.85f) }));

    static ParticleSystem Flash(string art, float width, float seconds, Color tint) => new(Art(art))
    {
        Burst = 1,
        Lifetime = seconds,
        Width = width,
        Tints = [tint],
        SizeOverLife = spreading,
        AlphaOverLife = dying,
    };

    static ParticleSystem Sparkles(int count, Color tint) => new(Art("sparkle"))
    {
        Burst = count,
        Lifetime = (0.3f, 0.55f),
        Speed = (3.5f, 7),
        Width = (0.3f, 0.6f),
        Drag = 5,
        Tints = [tint],
    };

    /// <summary>
    /// Flung up and pulled back down: without drag, a piece rising at 6 turns after 6 / 20 = 0.3 s,
    /// and the shortest life is 0.45 s.
    /// </summary>
    static ParticleSystem Debris(string art, int count, Spread width) => new(Art(art))
    {
        Burst = count,
        Area = new Vector2(0.9f),
        Lifetime = (0.45f, 0.7f),
        Speed = (2.5f, 6),
        Direction = (10, 170),
        Width = width,
        Angle = (0, 360),
        Spin = (-480, 480),
        Gravity = 20,
        SizeOverLife = steady,
    };

    static Sprite Art(string name) => Sprite.Load($"particles/{name}");

    /// <summary>Later parts draw in front. The first is on the root, which plays them all.</summary>
    static Particle Build(string name, params Func<ParticleSystem>[] parts) => new(name, new Template(name, root =>
    {
        for (var i = 0; i < parts.Length; i++)
        {
            // The factory is called afresh whenever the template is built, so no two copies share
            // a particle system. In the slot highlight the glow gets order 0 on the root, and the
            // ring, stars and sparkles get 1 to 3 on children.
            var system = (i == 0 ? root : root.AddChild("Part")).Add(parts[i]());
            (system.Layer, system.Order) = (SortingLayer.Effects, i);
        }
    }));
}
