using Tessmoor.Ads;
using Tessmoor.Look;

namespace Tessmoor.Desktop;

/// <summary>The title picture: the logo bobs, a butterfly passes, and three tiles hop while the player waits.</summary>
static class TitleLayout
{
    static readonly string[] hoppers = ["tiles/kinds/cherries", "tiles/kinds/star", "tiles/kinds/frog"];
    static readonly Curve wave = Curve.Through((0, -1), (0.5f, 1), (1, -1));

    static Sprite Backdrop => Sprite.Load("title/backdrop");

    /// <summary>The same backdrop and logo, so that the title seems to stay when the loading screen fades from it.</summary>
    public static void BuildLoadingScreen()
    {
        var screen = LoadingScreenLayout.Build(Backdrop);
        screen.LoadingText.At(Anchor.Bottom, 0, 170);
        AddLogo(screen.Decoration.Node);
    }

    public static void Build(RectNode page)
    {
        page.AddImage(Backdrop).Stretched();
        AddButterfly(page);
        AddLogo(page);
        AddHoppers(page.AddRect("Hoppers").At(0, -650));
    }

    static void AddLogo(Node page)
    {
        var place = page.AddRect("Logo").At(0, 525);
        var logo = place.AddImage("title/logo").Box;
        place.AddSparkles(900, 300);
        place.AddPopIn(delay: 0.1f);
        Loop(logo, 3).Track(wave, swing => logo.At(0, swing * 10));
    }

    static void AddButterfly(RectNode page)
    {
        var flight = page.AddRect("Butterfly");
        var wings = flight.AddImage("tiles/kinds/butterfly").Box.Turned(-55);
        Loop(flight, 7).Track(Curve.Linear(0, -640, 1, 640), x => flight.At(x, 250 + x * 0.06f + 36 * MathF.Sin(x / 70)));

        // The wings beat on, since the flight rests out of sight.
        Loop(wings, 0.3f).Track(wave, swing => wings.LocalScale = new Vector3(0.6f + swing * 0.2f, 0.8f, 1)).NeverRests = true;
    }

    static void AddHoppers(RectNode row)
    {
        foreach (var (i, art) in hoppers.Index())
        {
            var tile = row.AddTile(art, scale: 0.72f);
            var start = i * 0.16f;
            var hop = Curve.Through((start, 0), (start + 0.2f, 44), (start + 0.4f, 0));
            Loop(tile, 1.2f).Track(hop, height => tile.At((i - 1) * 116, height));
        }
    }

    static Motion Loop(Node node, float seconds) => node.Add(new Motion(seconds) { Loops = true, UsesRealTime = true });
}
