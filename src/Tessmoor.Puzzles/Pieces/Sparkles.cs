/*
 * Keeps one star burst for the whole scene and replays it wherever it is asked for. AddToScene has
 * to run before At, which reaches the node and its particles through Instance.
 */
namespace Tessmoor.Puzzles;

/// <summary>The burst of stars that answers something done well.</summary>
public sealed class Sparkles : Singleton<Sparkles>
{
    public required ParticleSystem Stars { get; init; }

    public static void At(Vector3 worldPoint)
    {
        // Moved before Play, so that the burst starts at the new point.
        Instance.Node.Position = worldPoint;
        Instance.Stars.Play();
    }

    internal static void AddToScene()
    {
        var node = new Node("Sparkles");
        // The initializer runs first, so the particle system is on the node before this component.
        node.Add(new Sparkles
        {
            Stars = node.Add(new ParticleSystem(Sprite.Load("particles/sparkle"))
            {
                Layer = SortingLayer.Effects,
                Burst = 14,
                Lifetime = (0.45f, 0.75f),
                Speed = (3, 7),
                Drag = 4,
                Width = (0.35f, 0.7f),
                Spin = (-180, 180),
                Tints = [Color.White, Color.FromRgb(0xFFE45C), Color.FromRgb(0xFFC53D)],
            }),
        });
    }
}
