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

    /// <summary>The most of a piece put on a place whose colour the place's light may visibly change.</summary>
    public const float Covers = 1 / 3f;

    /// <summary>
    /// The most of a place's own mark whose colour its light may visibly change, along its edge, which leaves it its shape
    /// and the colour of its middle.
    /// </summary>
    public const float Marks = 0.6f;

    /// <summary>How much the colour changes, at the least, across the edge of a box that a place is lit by.</summary>
    public const float Edged = 1;

    /// <summary>Ground between two places, in pixels, from which on some of it is to stay as it was.</summary>
    const int Apart = 4;

    /// <summary>A change of colour that shows at a glance, in the channel that changes most.</summary>
    const int Noticeable = 40;

    /// <summary>Waits until the open puzzle has made the images of its lights, which it does on other threads.</summary>
    public static void WaitForLights(this TestGame game) => PuzzleDriver.Root.Require<Landings>().Preparation.Wait();

    /// <summary>
    /// The share of a place's light, over the box that it swells to (turned with it), whose colour the lights visibly change.
    /// </summary>
    /// <param name="over">A picture, where it is opaque, to look at instead of that whole box.</param>
    public static float ShareShown(this TestGame game, Collider place, SpriteView? over = null)
    {
        var light = LightOf(place) ?? throw new InvalidOperationException($"{place.Node} does not glow.");

        // Against none of the held piece's lights, lest those of neighbouring places that overlap this one hide its share.
        var (shown, all) = (0, 0);
        Compare(game, Lit().Append(light).Distinct().ToList(), over?.Bounds.Flat ?? light.Bounds.Flat, (x, y, changed) =>
        {
            if (over is not null ? !IsOpaqueAt(over, x, y) : !IsWithin(light, x, y))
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

    /// <summary>
    /// Each pair of lit places with some ground between them whose lights meet on it, or a light that reaches, anywhere,
    /// past about half of the ground to the nearest of the others.
    /// </summary>
    public static List<string> Crowding(this TestGame game)
    {
        var places = HeldPiece()!.Takers.OfType<Collider>().Where(place => LightOf(place) is not null).ToList();
        if (places.Count < 2)
            return [];

        var lights = places.ConvertAll(place => LightOf(place)!);
        var window = Window(lights.Select(light => light.Bounds.Flat).Aggregate((one, other) => one.Union(other)));
        var masks = places.ConvertAll(place => MaskOf(place, window));
        var distances = masks.ConvertAll(mask => DistanceField.To(mask, window.Width, window.Height, wanted: true));
        var (lit, alone) = Renders(game, lights, window);
        var faults = new List<string>();
        var nearest = places.ConvertAll(_ => float.PositiveInfinity);
        for (var a = 0; a < places.Count; a++)
        {
            for (var b = a + 1; b < places.Count; b++)
            {
                var apart = Least(distances[a], masks[b]);
                (nearest[a], nearest[b]) = (MathF.Min(nearest[a], apart), MathF.Min(nearest[b], apart));
                if (apart - 1 < Apart)
                    continue;

                // The line along the middle of the ground where it is narrowest.
                var (middle, dark) = (0, 0);
                window.Visit((x, y, i) =>
                {
                    var (toA, toB) = (MathF.Sqrt(distances[a][i]), MathF.Sqrt(distances[b][i]));
                    if (masks.Exists(mask => mask[i]) || toA + toB > apart + 1 || Math.Abs(toA - toB) > 1
                        || distances.Exists(other => other != distances[a] && other != distances[b]
                            && MathF.Sqrt(other[i]) <= MathF.Max(toA, toB)))
                        return;

                    middle++;
                    dark += lit[i] ? 0 : 1;
                });
                if (middle > 0 && dark < middle / 2)
                    faults.Add($"{places[a].Node} and {places[b].Node}, {apart - 1:0} px apart: {middle - dark} of {middle} lit");
            }
        }

        for (var a = 0; a < places.Count; a++)
        {
            if (nearest[a] - 1 < Apart)
                continue;

            var (far, all) = (0, 0);
            window.Visit((x, y, i) =>
            {
                if (!alone[a][i])
                    return;

                all++;
                far += MathF.Sqrt(distances[a][i]) > nearest[a] / 2 + 1 ? 1 : 0;
            });
            if (far > all / 100)
                faults.Add($"{places[a].Node}, {nearest[a] - 1:0} px from the next: {far} of {all} pixels lit past half of that");
        }

        return faults;
    }

    /// <summary>
    /// Of what shows at a lit place, the share of its visible pixels within the light whose colour the light visibly changes:
    /// for the place's own marks (its pictures, or for a place with none of its own, that of what it is part of) and for
    /// the pieces put on it.
    /// </summary>
    public static List<(string Name, float Share, bool IsMark)> Covering(this TestGame game, Collider place)
    {
        var light = LightOf(place) ?? throw new InvalidOperationException($"{place.Node} does not glow.");
        var held = HeldPiece()!;
        var within = light.Bounds.Flat;
        var marks = PicturesAt(place.Node).ToList();
        if (marks.Count == 0 && place.Node.Parent?.GetInParents<SpriteView>() is { Sprite: not null } whole)
            marks.Add(whole);
        var pieces = PuzzleDriver.Root.GetInTree<DragPiece>().Where(piece => piece != held && piece.IsPlaced
            && piece.View.Node.IsActiveInTree && piece.View.Bounds.Flat.Overlaps(place.Bounds.Flat)
            && within.Contains(piece.View.Bounds.Center.Flat())).Select(piece => piece.View);

        var window = Window(within);
        var (_, alone) = Renders(game, [light], window);
        return marks.Select(mark => (mark, true)).Concat(pieces.Select(piece => (piece, false)))
            .Where(shown => !shown.Item1.Node.IsWithin(held.Node)).DistinctBy(shown => shown.Item1).Select(shown =>
            {
                var (changed, all) = (0, 0);
                window.Visit((x, y, i) =>
                {
                    if (!IsOpaqueAt(shown.Item1, x, y))
                        return;

                    all++;
                    changed += alone[0][i] ? 1 : 0;
                });
                return ($"{shown.Item1.Sprite!.Name} at {place.Node}", all == 0 ? 0 : (float)changed / all, shown.Item2);
            }).ToList();
    }

    /// <summary>
    /// For a place lit by its box, for want of a picture, how much the colour changes across the edge of that box without the
    /// lights, in the channel that changes most: nothing where the box is not what the player sees there.
    /// </summary>
    public static float? EdgeOfBox(this TestGame game, Collider place)
    {
        if (PicturesAt(place.Node).Any() || place.Node.Parent?.Get<SpriteView>() is { Sprite: not null })
            return null;

        using var dark = game.RenderWithout(Lit().ToList());

        // Two pixels in from each side against two pixels out.
        var (from, to) = (Pixel(place.Bounds.Flat.Min), Pixel(place.Bounds.Flat.Max));
        var (sum, count) = (0, 0);
        for (var x = from.X + 1; x < to.X; x++)
        {
            sum += Across(x, to.Y + 2, x, to.Y - 2) + Across(x, from.Y - 2, x, from.Y + 2);
            count += 2;
        }

        for (var y = to.Y + 1; y < from.Y; y++)
        {
            sum += Across(from.X + 2, y, from.X - 2, y) + Across(to.X - 2, y, to.X + 2, y);
            count += 2;
        }

        return (float)sum / Math.Max(1, count);

        int Across(int x0, int y0, int x1, int y1) => Difference(dark.GetPixel(x0, y0), dark.GetPixel(x1, y1));
    }

    static IEnumerable<SpriteView> PicturesAt(Node place)
    {
        if (place.Get<SpriteView>() is { Sprite: not null } own)
            yield return own;
        foreach (var child in place.Children)
        {
            if (child.IsActiveInTree && child.Get<SpriteView>() is { Sprite: not null } view)
                yield return view;
        }
    }

    /// <summary>The pixels of the screen, at half size, that lie in an area of the world.</summary>
    sealed record PixelWindow(int X, int Y, int Width, int Height)
    {
        public void Visit(Action<int, int, int> visit)
        {
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                    visit(X + x, Y + y, y * Width + x);
            }
        }
    }

    static PixelWindow Window(Rect area)
    {
        var (from, to) = (Pixel(area.Min), Pixel(area.Max));
        var (x0, y0) = (Math.Max(0, from.X - 2), Math.Max(0, to.Y - 2));
        var (x1, y1) = (Math.Min(Screen.Width / 2 - 1, to.X + 2), Math.Min(Screen.Height / 2 - 1, from.Y + 2));
        return new PixelWindow(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>Where a place shows, to measure the ground between places: its pictures, or its box where it has none.</summary>
    static bool[] MaskOf(Collider place, PixelWindow window)
    {
        var pictures = PicturesAt(place.Node).ToList();
        var box = place.Bounds.Flat;
        var mask = new bool[window.Width * window.Height];
        window.Visit((x, y, i) => mask[i] = pictures.Count == 0
            ? box.Contains(WorldAt(x, y))
            : pictures.Exists(picture => IsOpaqueAt(picture, x, y)));
        return mask;
    }

    static float Least(float[] squares, bool[] mask)
    {
        var least = float.PositiveInfinity;
        for (var i = 0; i < mask.Length; i++)
        {
            if (mask[i])
                least = MathF.Min(least, squares[i]);
        }

        return MathF.Sqrt(least);
    }

    /// <summary>Which pixels the lights visibly change together, and which each changes, as against it alone put out.</summary>
    static (bool[] Lit, List<bool[]> Alone) Renders(TestGame game, List<SpriteView> lights, PixelWindow window)
    {
        game.Render().Dispose();
        using var lit = game.Render();
        var alone = new List<bool[]>();
        foreach (var light in lights)
        {
            using var without = game.RenderWithout([light]);
            alone.Add(Changes(lit, without, window));
        }

        using var dark = game.RenderWithout(lights);
        return (Changes(lit, dark, window), alone);
    }

    /// <summary>Renders the screen with some lights put out, and lights them again as they were.</summary>
    static SKBitmap RenderWithout(this TestGame game, List<SpriteView> lights)
    {
        var alphas = lights.ConvertAll(view => view.Alpha);
        lights.ForEach(view => view.Alpha = 0);
        try
        {
            return game.Render();
        }
        finally
        {
            for (var i = 0; i < lights.Count; i++)
                lights[i].Alpha = alphas[i];
        }
    }

    static bool[] Changes(SKBitmap one, SKBitmap other, PixelWindow window)
    {
        var changes = new bool[window.Width * window.Height];
        window.Visit((x, y, i) => changes[i] = Difference(one.GetPixel(x, y), other.GetPixel(x, y)) >= Noticeable);
        return changes;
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
        // Once before, so that both are drawn from pictures kept at the sizes shown now, and differ by the lights alone.
        game.Render().Dispose();
        using var lit = game.Render();
        using var dark = game.RenderWithout(lights);

        var (from, to) = (Pixel(area.Min), Pixel(area.Max));
        for (var y = Math.Max(0, to.Y); y <= Math.Min(lit.Height - 1, from.Y); y++)
        {
            for (var x = Math.Max(0, from.X); x <= Math.Min(lit.Width - 1, to.X); x++)
                visit(x, y, Difference(lit.GetPixel(x, y), dark.GetPixel(x, y)) >= Noticeable);
        }
    }

    /// <summary>Whether a picture, as it is turned and scaled, is opaque at a pixel.</summary>
    static bool IsOpaqueAt(SpriteView picture, int x, int y) =>
        FractionAt(picture, x, y) is { } fraction && picture.Sprite!.AlphaAt(fraction) > 0.5f;

    /// <summary>Whether a pixel lies within a picture's own box, as it is turned, not only within its upright bounds.</summary>
    static bool IsWithin(SpriteView picture, int x, int y) => FractionAt(picture, x, y) is not null;

    static Vector2? FractionAt(SpriteView picture, int x, int y)
    {
        if (!Matrix3x2.Invert(picture.Node.FlatMatrix, out var toLocal))
            return null;

        var fraction = Vector2.Transform(WorldAt(x, y), toLocal) / picture.Size + new Vector2(0.5f);
        return fraction is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? fraction : null;
    }

    static Vector2 WorldAt(int x, int y) => Camera.Main.ScreenToWorld(new Vector2(2 * x, Screen.Height - 1 - 2 * y));

    // The bitmap is at half size, and counts its rows from the top.
    static (int X, int Y) Pixel(Vector2 world)
    {
        var point = Camera.Main.WorldToScreen(world.AtDepth());
        return ((int)point.X / 2, (Screen.Height - 1 - (int)point.Y) / 2);
    }

    static int Difference(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
}
