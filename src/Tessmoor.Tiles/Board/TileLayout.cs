namespace Tessmoor;

/// <summary>The pictures of a tile, fitted to a cell one unit across.</summary>
static class TileLayout
{
    /// <summary>Tile art is drawn for cells 1.36 units across.</summary>
    public const float ArtScale = 1 / 1.36f;

    // The face's picture has its shadow below it, so its middle lies under the middle of the cell.
    const float FaceHeight = -0.04f;
    const float IconHeight = 0.05f;

    public static Template Kind(string name) => new(name, root =>
    {
        var visuals = root.AddChild("Visuals");
        root.Add(new TileBehavior
        {
            VisualsTransform = visuals,
            BackgroundSpriteView = visuals.AddTileArt("tiles/face"),
            IconSpriteView = visuals.AddTileArt($"tiles/kinds/{name}", IconHeight),
            BoxCollider = root.Add(new BoxCollider()),
        });
    });

    /// <summary>Adds a picture at the scale of a tile's; by default it lies exactly over the face.</summary>
    public static SpriteView AddTileArt(this Node parent, string art, float height = FaceHeight)
    {
        var view = parent.AddSprite(art, 0, height * ArtScale);
        view.Node.Scaled(ArtScale);
        return view;
    }
}
