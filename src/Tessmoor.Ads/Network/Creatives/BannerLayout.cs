/*
 * Builds a banner node for a campaign, as a flat strip or as a framed rectangle, at the top or
 * bottom edge of its parent. Build settles the anchor and the size, then hands the node to
 * FillStrip or FillRectangle, which add the art and return the same node. Both use AddPieces for
 * the row of game pieces, at different scales.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>Banners. They stand still, so that they do not pull the eye from the game.</summary>
static class BannerLayout
{
    /// <summary>Between the screen's edge and a rectangle, which is framed all round.</summary>
    const float Margin = 28;

    static readonly Vector2 strip = new(1080, 90);

    public static RectNode Build(Node parent, Campaign campaign, BannerSize size, ScreenEdge edge)
    {
        // The sign turns a distance into a step away from the edge: the rectangle's margin becomes
        // -28 at the top and 28 at the bottom.
        var (anchor, inwards) = edge == ScreenEdge.Top ? (Anchor.Top, -1) : (Anchor.Bottom, 1);
        var banner = parent.AddRect(size.ToString());
        // With the pivot on the anchored edge, a banner grows into the screen, whatever its
        // height.
        banner.Pivot = anchor;
        banner.At(anchor);

        return size switch
        {
            BannerSize.MediumRectangle => FillRectangle(banner.At(anchor, 0, inwards * Margin), campaign),
            BannerSize.IABBanner => FillStrip(banner.Sized(strip.X, 120), campaign),
            BannerSize.Leaderboard => FillStrip(banner.Sized(strip.X, 150), campaign),
            _ => FillStrip(banner.Sized(strip.X, strip.Y), campaign),
        };
    }

    static RectNode FillStrip(RectNode banner, Campaign campaign)
    {
        banner.AddImage("ads/strip").Stretched();
        banner.AddImage("ads/mark").Sized(84, 50).At(Anchor.Left, 62, -2);
        banner.AddImage("title/logo").Sized(221, 80).At(Anchor.Left, 232, 0);
        banner.AddLabel(campaign.Headline, TextStyles.Small).Sized(470, 70).At(56, -2);
        AddPieces(banner.AddRect("Pieces").At(Anchor.Right, -128, -3), campaign, scale: 0.5f);
        return banner;
    }

    static RectNode FillRectangle(RectNode banner, Campaign campaign)
    {
        banner.Sized(720, 600).AddImage(Surfaces.Panel).Stretched();
        var window = banner.AddRect("Window").Stretched(new Insets(44, 44, 44, 160));
        // The backdrop is 1138 high and the whole panel only 600, so without the clipping it would
        // spill out over the game.
        window.Add(new ClipArea());
        window.AddImage(campaign.Backdrop).Sized(640, 1138).At(0, 40);
        window.AddImage("title/logo").Sized(414, 150).At(30, 106);
        window.AddImage("ads/mark").Sized(84, 50).At(Anchor.TopLeft, 54, -38);
        AddPieces(window.AddRect("Pieces").At(0, -76), campaign, scale: 1.15f);
        banner.AddLabel(campaign.Headline, TextStyles.Heading).Sized(600, 80).At(Anchor.Bottom, 0, 112);
        return banner;
    }

    static void AddPieces(RectNode row, Campaign campaign, float scale)
    {
        foreach (var (i, art) in campaign.Pieces.Index())
        {
            // For the tile game the first piece is repeated along the row; otherwise each place
            // shows its own art.
            var piece = campaign.Game == AdvertisedGame.Tiles
                ? row.AddTile(campaign.Pieces[0], scale)
                : row.AddIcon(Sprite.Load(art), 136 * scale).Box;
            // Centred for three pieces: at scale 0.5 they stand at -74, 0 and 74, turned by 7, 0
            // and -7. A fourth would push the row off centre.
            piece.At((i - 1) * 148 * scale, 0).Turned((1 - i) * 7);
        }
    }
}
