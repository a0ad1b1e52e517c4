/*
 * Follows pictures from nodes to pixels: the sorting of a capture, turned, tinted, clipped and
 * sheeted drawing, text, and particles. A test starts a scene, builds its nodes, and then either
 * reads the quads of a capture or has a Painter or Render draw them. Step comes before a capture
 * where motion, layout or particles must first advance. Images made for a picture can outlive a
 * game, so tests that need a picture never drawn before load it under a path spelled differently.
 */
using SkiaSharp;

namespace Tessmoor.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// The screen point of the world's origin. One world unit is 100 screen units, so x = 2 lands
    /// at 540 + 200 = 740.
    /// </summary>
    static readonly Vector2 middle = new(540, 960);

    [Fact]
    public void Sprites_are_sorted_by_layer_then_order_then_nearness_and_canvases_come_last()
    {
        using var game = TestGame.StartScene();
        new RectNode("Canvas").AsScreenCanvas(order: -5).AddImage("tiles/kinds/star");
        var root = new Node("Root");
        root.AddSprite("tiles/kinds/apple", order: 1);
        root.AddSprite("tiles/kinds/cheese").Node.LocalZ = -1;
        root.AddSprite("tiles/kinds/fish");
        root.AddSprite("tiles/kinds/egg", order: 9, layer: SortingLayer.Backdrop);
        root.AddSprite("tiles/kinds/bell", x: 20);

        var drawn = game.Capture().Quads.ToArray().Select(quad => Path.GetFileName(quad.Sprite!.Name));

        // The egg is first because its layer outranks its order of 9. Fish and cheese share order
        // 0, and the cheese, nearer at z -1, covers the fish though it was added earlier. The
        // apple follows with order 1, and the star is last because a canvas ignores the sprites'
        // orders, even with its own of -5. The bell at x = 20 would stand at 2540, far off the
        // screen, and is left out.
        Assert.Equal(["egg", "fish", "cheese", "apple", "star"], drawn);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(200, 1)]
    [InlineData(45, -1)]
    public void A_turned_picture_that_holds_still_is_drawn_sharper_where_its_turning_showed_it(float degrees, float mirror)
    {
        using var game = TestGame.StartScene();
        var node = new Node("Fish").Scaled(4).Turned(degrees).Add(new SpriteView(Sprite.Load("tiles/kinds/fish"))).Node;
        node.LocalScale *= new Vector3(mirror, 1, 1);
        // An earlier picture at another angle is needed, so that the next one sees the node as
        // turning.
        game.Render().Dispose();

        // Still turning, it is drawn by turning an image; held still, by copying one drawn turned.
        node.LocalAngle = degrees + 1;
        using var turning = game.Render();
        // Nothing changes between these two, so the node now counts as held still.
        using var still = game.Render();

        var pairs = turning.Bytes.Zip(still.Bytes).ToArray();
        // At least 400 differing bytes prove that the picture was drawn anew. At most one byte in
        // 500 may differ by more than 64, which a shifted or wrongly mirrored picture would
        // exceed.
        Assert.InRange(pairs.Count(pair => pair.First != pair.Second), 400, int.MaxValue);
        Assert.InRange(pairs.Count(pair => Math.Abs(pair.First - pair.Second) > 64), 0, pairs.Length / 500);
    }

    [Fact]
    public void A_run_draws_a_picture_as_the_first_run_did_whatever_the_runs_between_drew()
    {
        // Named anew, so that nothing has drawn it in this process: its first drawing, and a place that a run before left
        // it at a quarter of a pixel away, are what drew it differently.
        const string picture = "puzzles/make-up-kit/./lid-inside";
        var first = Drawn(0);
        Drawn(0.005f);

        // The run at 0.005 comes between the two at 0, so an image it left behind would show up as
        // a difference here.
        Assert.True(first.SequenceEqual(Drawn(0)));

        static byte[] Drawn(float shift)
        {
            using var game = TestGame.StartScene(() => new Node("Root").AddSprite(picture, x: shift).Node.Scaled(0.9f));
            using var bitmap = game.Render();
            // Bytes is a copy, so it outlives the bitmap and the game, which are disposed on
            // return.
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void A_rim_is_made_once_and_follows_its_picture_at_true_distances()
    {
        var round = Sprite.Load("puzzles/make-up-kit/coral");
        var rim = Rims.Around(round, reach: 0.4f);
        Assert.Same(rim, Rims.Around(round, reach: 0.4f));

        // Lit along the edge, clear in the middle, and clear in the corners, which a square growth would have lit.
        var edge = 0.2f / rim.WorldSize.Y;
        // The point lies 0.2 world units in from the border, half the reach of 0.4, and so in the
        // midst of the rim.
        Assert.InRange(rim.AlphaAt(new Vector2(0.5f, 1 - edge)), 0.9f, 1);
        Assert.Equal(0, rim.AlphaAt(new Vector2(0.5f, 0.5f)));
        Assert.Equal(0, rim.AlphaAt(new Vector2(0.06f, 0.06f)));

        bool[] one = [false, false, false, false, true, false, false, false, false];
        // The distances are squared: a corner is one step across and one down from the set middle
        // cell, 1 + 1 = 2, not 1.41.
        Assert.Equal([2f, 1, 2, 1, 0, 1, 2, 1, 2], DistanceField.To(one, 3, 3, wanted: true));
    }

    [Fact]
    public void A_foreseen_image_is_made_after_the_next_paint_and_kept_for_the_paint_that_shows_it()
    {
        using var game = TestGame.StartScene();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using var painter = new Painter();
        var viewport = Viewport.Fit(270, 480);
        // Named anew, so that nothing has drawn them in this process.
        var foreseen = (VectorSprite)Sprite.Load("puzzles/kitchen/./carrot-muddy");
        var unforeseen = (VectorSprite)Sprite.Load("puzzles/kitchen/./tomato-muddy");
        foreseen.Foresee(0.87f);
        foreseen.Foresee(0.76f);

        // The first paint begins it after drawing, and the next keeps it before planning; one step serves both zooms.
        painter.Paint(surface, game.Capture(), viewport);
        painter.Paint(surface, game.Capture(), viewport);

        // Null means that nothing is left to begin for this zoom and density. The tomato, which
        // was never foreseen, has to give something to begin, or the two nulls would prove
        // nothing.
        Assert.Null(foreseen.BeginAhead(0.87f, viewport.Density));
        Assert.Null(foreseen.BeginAhead(0.76f, viewport.Density));
        Assert.NotNull(unforeseen.BeginAhead(0.87f, viewport.Density));
    }

    [Fact]
    public void Tint_group_alpha_and_clipping_reach_the_pixels()
    {
        using var game = TestGame.StartScene();
        var canvas = new RectNode("Canvas").AsScreenCanvas();
        canvas.AddFill(Color.Black);
        var window = canvas.AddRect("Window").Sized(200, 200);
        window.Add(new ClipArea());
        window.Add(new CanvasGroup { Alpha = 0.5f });
        var image = window.AddImage(new PixelSprite(1, 1) { [0, 0] = Color.White });
        image.RectNode.Sized(600, 600);
        image.Color = new Color(1, 0, 0);

        var inside = game.PixelAt(middle);

        // White tinted red gives 255, and half of that over black is 127.5, hence 126 to 129 with
        // almost no green.
        Assert.True(inside is { Red: >= 126 and <= 129, Green: <= 2 }, inside.ToString());
        // 110 to the side is outside the window, which reaches 100 from the middle, but inside the
        // image, which reaches 300, so only the clipping can leave it black.
        Assert.Equal(SKColors.Black, game.PixelAt(middle + new Vector2(110, 0)));
    }

    [Fact]
    public void Text_wraps_shrinks_to_fit_and_holds_inline_sprites()
    {
        using var game = TestGame.StartScene();
        InlineSprites.Register("Apple", Sprite.Load("tiles/kinds/apple"));
        var canvas = new RectNode("Canvas").AsScreenCanvas();
        var style = new TextStyle(60, Color.White) { OutlineColor = Color.FromRgb(0x1C4F8F), OutlineWidth = 0.1f };
        Label Add(string text, float y, float height, bool wraps = false) =>
            canvas.AddRect("Label").At(0, y).Sized(400, height).Add(new Label(text, style with { Wraps = wraps }));

        var wrapped = Add("Niveau terminé, déjà! Ça va très bien", 300, 400, wraps: true).Measure();
        var shrunk = Add("Datenschutzerklärung", 0, 80).Measure();
        var priced = Add("<sprite name=Apple> 5", -200, 80).Measure();

        // The wrapping label keeps its size of 60 and takes more lines; the single long word
        // cannot wrap, so it shrinks until it nearly fills the 400.
        Assert.True(wrapped is { FontSize: 60, Lines: > 2, Size.X: <= 400 }, wrapped.ToString());
        Assert.True(shrunk is { FontSize: < 45, Lines: 1, Size.X: > 370 and <= 400 }, shrunk.ToString());
        Assert.InRange(priced.Size.X, 110, 160);
        // One quad for each label: the apple within the text adds none of its own.
        Assert.Equal(3, game.Capture().Quads.Length);

        // A label told to fit its text only once it runs still has its rectangle fitted by the end of the frame.
        var fitted = Add("Level 12", -400, 80);
        game.Step();
        fitted.FitsWidth = true;
        game.Step();
        Assert.Equal(fitted.Measure().Size.X, fitted.RectNode.Size.X, 0.01);
    }

    [Fact]
    public void Two_hundred_moving_sprites_allocate_nothing_and_a_still_screen_is_known_to_be_still()
    {
        using var game = TestGame.StartScene();
        var swarm = new Node("Swarm");
        for (var i = 0; i < 200; i++)
        {
            var view = swarm.AddSprite("tiles/kinds/apple", order: i % 7);
            // Rows run from -8 to about 8.6 and x swings between -4 and 4, so all 200 sprites stay
            // on the screen and none escapes the measure by being left out.
            var row = i / 12f - 8;
            view.Color = new Color(1, 0.7f, 0.7f);
            view.Node.Add(new Motion(1 + i / 100f) { Loops = true })
                .Track(Curve.Linear(0, -4, 1, 4), x => view.Node.Placed(x, row));
        }

        new RectNode("Canvas").AsScreenCanvas().AddRect("Label").Add(new Label("Level 12", new TextStyle(60, Color.White)));
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        using var painter = new Painter();

        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                painter.Paint(surface, game.Capture(), Viewport.Fit(135, 240));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round whose number is dropped: images are made and lists grow to their size
        // here, which would count as allocation.
        Play();
        Assert.Equal(0, Steady.Least(Play));

        game.Step();
        Assert.True(game.Capture().HasChanged);
        // With the clock stopped the motions hold their places, so the next capture equals the one
        // just taken.
        Clock.Scale = 0;
        game.Step();
        Assert.False(game.Capture().HasChanged);
    }

    [Fact]
    public void Pictures_copied_from_sheets_are_the_pictures_themselves()
    {
        using var game = TestGame.StartScene();
        var canvas = new RectNode("Canvas").AsScreenCanvas();
        canvas.AddImage("backdrops/autumn").RectNode.Stretched();
        string[] kinds = ["apple", "cheese", "fish", "egg", "bell", "star"];
        var tiles = Enumerable.Range(0, 30).Select(i =>
        {
            var tile = canvas.AddImage($"tiles/kinds/{kinds[i % kinds.Length]}");
            tile.RectNode.At(-400 + i % 5 * 200, -500 + i / 5 * 180).Sized(150, 150);
            return tile;
        }).ToArray();
        canvas.AddImage("ui/button-blue").RectNode.At(0, 700).Sized(500, 150);
        canvas.AddRect("Label").At(0, 700).Sized(400, 100).Add(new Label("Level 12", new TextStyle(60, Color.White)));

        var (info, viewport) = (new SKImageInfo(540, 960), Viewport.Fit(540, 960));
        using Painter priming = new(), plain = new(), sheeted = new() { KeepsSheetsInMemory = true };
        using SKSurface primed = SKSurface.Create(info), drawn = SKSurface.Create(info), copied = SKSurface.Create(info);
        for (var frame = 0; frame < 4; frame++)
        {
            // Tints, pictures and places change, so that cells are taken, given up and taken again.
            tiles[frame].Color = new Color(0.6f, 0.6f, 0.7f);
            tiles[frame + 10].Sprite = Sprite.Load("tiles/kinds/moon");
            // From frame to frame, tiles 20 to 23 are piled onto the first tile of the last row,
            // each 4 further right, so overlapping copies are compared too.
            tiles[frame + 20].RectNode.At(-400 + frame * 4, 400);

            // Each painter's plan then finds every picture already seen in this frame, and makes the same strokes.
            game.Step();
            var list = game.Capture();
            // Painted first and never compared: it takes on the first sight of each new picture,
            // so that the two painters after it start alike.
            priming.Paint(primed, list, viewport);
            plain.Paint(drawn, list, viewport);
            sheeted.Paint(copied, list, viewport);

            // In memory Skia rounds a copy from part of an image a level or two apart from that of a whole one; a card does not.
            using SKPixmap expected = drawn.PeekPixels(), actual = copied.PeekPixels();
            var (farthest, apart) = (0, 0);
            foreach (var (a, b) in expected.GetPixelSpan().ToArray().Zip(actual.GetPixelSpan().ToArray()))
                (farthest, apart) = (Math.Max(farthest, Math.Abs(a - b)), apart + (a == b ? 0 : 1));
            // At four bytes a pixel the surface holds 2,073,600 bytes, so fewer than 103,680 may
            // differ, and none by more than 2.
            Assert.True(farthest <= 2 && apart < expected.BytesSize / 20, $"frame {frame}: {apart} bytes apart, by up to {farthest}");
        }
    }

    [Fact]
    public void A_burst_is_born_where_its_node_was_put_after_play_and_dies_out()
    {
        using var game = TestGame.StartScene();
        var burst = new Node("Burst").Add(new ParticleSystem(Sprite.Load("particles/star")) { Burst = 5, Lifetime = 0.5f });

        burst.Play();
        burst.Node.Placed(2, 0);
        game.Step();

        // The node moves after Play and before the step, so all five particles at 540 + 2 * 100 =
        // 740 show that birth waits for the step.
        Assert.Equal(Enumerable.Repeat(new Vector2(740, 960), 5),
            game.Capture().Quads.ToArray().Select(quad => quad.ToScreen.Translation));
        game.Run(0.6f);
        Assert.False(burst.HasLife);
    }

    [Fact]
    public void A_real_time_stream_after_a_long_stall_holds_no_more_than_it_can_keep_alive()
    {
        using var game = TestGame.StartScene();
        new Node("Stream").Add(new ParticleSystem(Sprite.Load("particles/star"))
        {
            PlaysOnEnable = true,
            UsesRealTime = true,
            Loops = true,
            NeverRests = true,
            Rate = 10,
            Lifetime = 0.5f,
        });

        game.Step(frameTime: 3600);

        // Ten a second living half a second make 5 alive at once, with one more allowed at the
        // boundary. The hour's stall alone would bring 36,000 births.
        Assert.InRange(game.Capture().Quads.Length, 1, 6);
    }

    [Fact]
    public void Every_shipped_picture_can_be_drawn_and_a_missing_one_is_named()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "content", "art");
        foreach (var file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            // A game of its own for each file, named by its path without the four characters of
            // ".svg". No pixels are compared: a picture passes if loading and painting it throw
            // nothing.
            using var game = TestGame.StartScene(() => new Node("Root").AddSprite(Path.GetRelativePath(art, file)[..^4]));
            using var surface = SKSurface.Create(new SKImageInfo(54, 96));
            using var painter = new Painter();
            painter.Paint(surface.Canvas, game.Capture(), Viewport.Fit(54, 96));
        }

        Assert.Contains("content/art/no/such.svg", Assert.Throws<ContentException>(() => Sprite.Load("no/such")).Message);
    }
}
