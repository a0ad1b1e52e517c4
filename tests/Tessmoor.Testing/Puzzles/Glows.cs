using SkiaSharp;
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>What a player sees of the lights of the places that take the piece in hand.</summary>
public static class Glows
{
    /// <summary>The least share of its light that a place shows to be seen at a glance; most show 0.4 to 0.9.</summary>
    public const float AtAGlance = 0.2f;

    /// <summary>The most of what the lights change that may lie beyond their places.</summary>
    public const float Spilt = 0.02f;

    /// <summary>A change of colour that shows at a glance, in the channel that changes most.</summary>
    const int Noticeable = 40;

    /// <summary>Waits until the open puzzle has made the images of its lights, which it does on other threads.</summary>
    public static void WaitForLights(this TestGame game) => PuzzleDriver.Root.Require<Landings>().Preparation.Wait();

    /// <summary>The share of a place's light, over the box that it swells to, whose colour the lights visibly change.</summary>
    /// <param name="over">A picture, where it is opaque, to look at instead of that whole box.</param>
    public static float ShareShown(this TestGame game, Collider place, SpriteView? over = null)
    {
        var light = LightOf(place) ?? throw new InvalidOperationException($"{place.Node} does not glow.");

        // Against none of the held piece's lights, lest those of neighbouring places that overlap this one hide its share.
        var (shown, all) = (0, 0);
        Compare(game, Lit().Append(light).Distinct().ToList(), over?.Bounds.Flat ?? light.Bounds.Flat, (x, y, changed) =>
        {
            if (over is not null && !IsOpaqueAt(over, x, y))
                return;

            all++;
            shown += changed ? 1 : 0;
        });
        return (float)shown / all;
    }

    /// <summary>
    /// Of the pixels whose colour the lights of the piece in hand visibly change, those that lie beyond every lit place by
    /// more than a quarter of its size: past what its pictures show, or past its box where it has none.
    /// </summary>
    public static (int Beyond, int All) Spill(this TestGame game)
    {
        var lights = Lit().ToList();
        var outlines = HeldPiece()!.Takers.OfType<Collider>().Where(place => LightOf(place) is not null)
            .Select(place => Grown(OutlineOf(place))).ToList();
        var (beyond, all) = (0, 0);
        Compare(game, lights, Rect.Around(Vector2.Zero, new Vector2(100)),
            (x, y, changed) =>
            {
                if (!changed)
                    return;

                all++;
                beyond += outlines.Exists(outline => outline.Contains(x, y)) ? 0 : 1;
            });
        return (beyond, all);

        static (int X0, int Y0, int X1, int Y1) Grown(Rect outline)
        {
            var (from, to) = (Pixel(outline.Min - outline.Size / 4), Pixel(outline.Max + outline.Size / 4));
            return (from.X, to.Y, to.X, from.Y);
        }
    }

    static bool Contains(this (int X0, int Y0, int X1, int Y1) box, int x, int y) =>
        x >= box.X0 && x <= box.X1 && y >= box.Y0 && y <= box.Y1;

    /// <summary>What a place shows of itself: its own picture, else the pictures at it, else its box.</summary>
    static Rect OutlineOf(Collider place)
    {
        var pictures = place.Node.Get<SpriteView>() is { Sprite: not null } own
            ? [own]
            : place.Node.Children.Where(child => child.IsActiveInTree).Select(child => child.Get<SpriteView>())
                .OfType<SpriteView>().Where(view => view.Sprite is not null).ToList();
        return pictures.Count == 0
            ? place.Bounds.Flat
            : pictures.Select(view => view.Bounds.Flat).Aggregate((one, other) => Rect.Between(
                Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
    }

    static Draggable? HeldPiece() => PuzzleDriver.Root.GetInTree<Draggable>().FirstOrDefault(piece => piece.Grip.IsSelected);

    static SpriteView? LightOf(Collider place) =>
        PuzzleDriver.Root.Require<Landings>().GlowFor(place)?.Require<SpriteView>();

    static IEnumerable<SpriteView> Lit() => (HeldPiece()?.Takers ?? []).OfType<Collider>().Select(LightOf).OfType<SpriteView>();

    /// <summary>Renders the screen with some lights and without them, and hands on each pixel of an area, changed or not.</summary>
    static void Compare(TestGame game, List<SpriteView> lights, Rect area, Action<int, int, bool> visit)
    {
        var alphas = lights.ConvertAll(view => view.Alpha);
        // Once before, so that both are drawn from pictures kept at the sizes shown now, and differ by the lights alone.
        game.Render().Dispose();
        using var lit = game.Render();
        lights.ForEach(view => view.Alpha = 0);
        using var dark = game.Render();
        for (var i = 0; i < lights.Count; i++)
            lights[i].Alpha = alphas[i];

        var (from, to) = (Pixel(area.Min), Pixel(area.Max));
        for (var y = Math.Max(0, to.Y); y <= Math.Min(lit.Height - 1, from.Y); y++)
        {
            for (var x = Math.Max(0, from.X); x <= Math.Min(lit.Width - 1, to.X); x++)
                visit(x, y, Difference(lit.GetPixel(x, y), dark.GetPixel(x, y)) >= Noticeable);
        }
    }

    static bool IsOpaqueAt(SpriteView picture, int x, int y)
    {
        var world = Camera.Main.ScreenToWorld(new Vector2(2 * x, Screen.Height - 1 - 2 * y));
        var box = picture.Bounds.Flat;
        return picture.Sprite!.AlphaAt((world - box.Min) / box.Size) > 0.5f;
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
