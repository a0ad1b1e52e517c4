/*
 * Fills a screen with a full-page advertisement: backdrop, logo, headline and tagline, then a
 * small playing field that moves by itself. Build picks one of two fields by the campaign's game.
 * Each layout method adds its still pictures first and the moving ones last, and returns a move, a
 * node with its destination, for each of those. Demonstration receives these moves together with
 * the field.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>A poster on which a hand plays three moves of the advertised game, over and over.</summary>
static class PosterLayout
{
    const float TileScale = 1.3f;
    /// <summary>
    /// Distance between neighbouring tile centres in the table's units: 136 * 1.3 = 176.8.
    /// </summary>
    const float TilePitch = 136 * TileScale;

    /// <summary>In cells from the pile's middle, with the index of each picture. Lower rows overlap upper ones.</summary>
    static readonly (float X, float Y, int Piece)[] coveredTiles =
    [
        (-1.5f, 1, 1), (-0.5f, 1, 2), (0.5f, 1, 0), (1.5f, 1, 1),
        (-2, 0, 2), (-1, 0, 0), (0, 0, 1), (1, 0, 1), (2, 0, 2),
        (-1.5f, -1, 1), (-0.5f, -1, 2), (0.5f, -1, 2), (1.5f, -1, 0),
    ];

    static readonly (float X, float Y, int Piece)[] idleTiles = [(0, 0.5f, 2), (-0.5f, -0.5f, 1)];
    /// <summary>
    /// Cells of the tiles that travel to the tray. All three carry picture 0, while the idle tiles
    /// beside them carry 2 and 1, so the moves collect three of a kind.
    /// </summary>
    static readonly Vector2[] playedTiles = [new(-1, 0.5f), new(1, 0.5f), new(0.5f, -0.5f)];
    static readonly Color covered = Color.FromRgb(0xB4AEB8);

    public static void Build(RectNode screen, Campaign campaign)
    {
        var isForTiles = campaign.Game == AdvertisedGame.Tiles;
        screen.AddImage(campaign.Backdrop).Stretched();
        screen.AddImage("title/logo").Sized(470, 170).At(0, 640);
        screen.AddRibbon(campaign.Headline, isForTiles ? RibbonStyles.Gold : RibbonStyles.Blue, 920).At(0, 460);
        screen.AddLabel(campaign.Tagline, TextStyles.Message with { Size = 52 }).Sized(900, 0).At(0, -570);

        var table = screen.AddRect("Demonstration");
        var moves = isForTiles ? LayOutTiles(table, campaign.Pieces) : LayOutShapes(table, campaign.Pieces);
        Demonstration.Add(table, moves, drags: !isForTiles);
    }

    static DemonstratedMove[] LayOutTiles(RectNode table, string[] pieces)
    {
        // The slots are children of the scaled tray, so their spacing of 136 becomes 176.8 on the
        // table. That matches the TilePitch steps of the destinations below; change one and the
        // tiles miss their slots.
        var tray = table.AddImage("tiles/tray").Sized(480, 196).At(0, -370).Box.Scaled(TileScale);
        for (var slot = -1; slot <= 1; slot++)
            tray.AddImage("tiles/slot").At(slot * 136, 9);

        foreach (var (x, y, piece) in coveredTiles)
            Place(table.AddTile(pieces[piece], TileScale, covered), x, y);
        foreach (var (x, y, piece) in idleTiles)
            Place(table.AddTile(pieces[piece], TileScale), x, y);

        return [.. playedTiles.Select((cell, i) => new DemonstratedMove(
            Place(table.AddTile(pieces[0], TileScale), cell.X, cell.Y), new Vector2((i - 1) * TilePitch, -362)))];

        // Turns a cell into a position around the pile's middle, 70 above the table's centre. Cell
        // (0.5, -0.5) lands at (88.4, -18.4).
        static RectNode Place(RectNode tile, float x, float y) => tile.At(x * TilePitch, 70 + y * TilePitch);
    }

    static DemonstratedMove[] LayOutShapes(RectNode table, string[] pieces)
    {
        table.AddImage("ads/shelf").At(0, 110);
        table.AddImage("ads/tray").At(0, -320);
        // Subtracting 1 centres exactly three pieces, at x = -270, 0 and 270.
        var places = pieces.Select((_, i) => new Vector2((i - 1) * 270, 140)).ToArray();
        foreach (var (piece, place) in pieces.Zip(places))
            table.AddIcon(Sprite.Load(piece), 210).At(place.X, place.Y).Color = Color.Black.WithAlpha(0.3f);

        // Each starts under another's place, so that there is something to work out.
        return [.. pieces.Select((piece, i) => new DemonstratedMove(
            table.AddIcon(Sprite.Load(piece), 210).At(places[(i + 1) % places.Length].X, -306).Box, places[i]))];
    }
}
