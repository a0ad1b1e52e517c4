using SkiaSharp;
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>What a player sees of the lights of the places that take the piece in hand.</summary>
public static class Glows
{
    /// <summary>The least share of its light that a place shows to be seen at a glance; most show 0.4 to 0.9.</summary>
    public const float AtAGlance = 0.2f;

    /// <summary>A change of colour that shows at a glance, in the channel that changes most.</summary>
    const int Noticeable = 40;

    /// <summary>The share of a place's light, over the box that it swells to, whose colour the lights visibly change.</summary>
    public static float ShareShown(this TestGame game, Collider place)
    {
        var landings = PuzzleDriver.Root.Require<Landings>();
        var light = landings.GlowFor(place)?.Require<SpriteView>()
            ?? throw new InvalidOperationException($"{place.Node} does not glow.");

        // Against none of the held piece's lights, lest those of neighbouring places that overlap this one hide its share.
        var held = PuzzleDriver.Root.GetInTree<Draggable>().FirstOrDefault(piece => piece.Grip.IsSelected);
        var lights = (held?.Takers ?? []).OfType<Collider>().Select(landings.GlowFor).OfType<Node>()
            .Select(glow => glow.Require<SpriteView>()).Append(light).Distinct().ToList();
        var alphas = lights.ConvertAll(view => view.Alpha);
        using var lit = game.Render();
        lights.ForEach(view => view.Alpha = 0);
        using var dark = game.Render();
        for (var i = 0; i < lights.Count; i++)
            lights[i].Alpha = alphas[i];

        var box = light.Bounds.Flat;
        var (from, to) = (Pixel(box.Min), Pixel(box.Max));
        var (shown, all) = (0, 0);
        for (var y = Math.Max(0, to.Y); y <= Math.Min(lit.Height - 1, from.Y); y++)
        {
            for (var x = Math.Max(0, from.X); x <= Math.Min(lit.Width - 1, to.X); x++)
            {
                all++;
                if (Difference(lit.GetPixel(x, y), dark.GetPixel(x, y)) >= Noticeable)
                    shown++;
            }
        }

        return (float)shown / all;
    }

    // The bitmap is at half size, and counts its rows from the top.
    static (int X, int Y) Pixel(Vector2 world)
    {
        var point = Camera.Main.WorldToScreen(world.AtDepth());
        return ((int)point.X / 2, (Screen.Height - 1 - (int)point.Y) / 2);
    }

    static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
}
