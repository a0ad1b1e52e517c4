namespace Tessmoor;

/// <summary>The wooden tray and its slots. The dock spaces and sizes them when it is set up.</summary>
static class DockLayout
{
    // Above every tile of the board, and below a tile in flight and its trail.
    const int TrayOrder = -20;

    /// <summary>The tray's picture has its front edge and shadow below the bed.</summary>
    const float TrayHeight = -0.09f;

    public static DockBehavior Build(Node root)
    {
        var tray = root.AddChild("Tray");
        var trayView = tray.AddTileArt("tiles/tray", TrayHeight);
        trayView.Order = TrayOrder;

        for (var i = 0; i < DockBehavior.SlotCount; i++)
            BuildSlot(root.AddChild("Slot").Placed(i, 0), "tiles/slot");

        return root.Add(new DockBehavior
        {
            Tray = tray.Add(new DockTray { View = trayView, Rim = 0.17f }),
            TrailTemplate = TileParticles.Trail(),
            SlotTemplate = new Template("Extra Slot", slot => BuildSlot(slot, "tiles/slot-extra")),
        });
    }

    static void BuildSlot(Node slot, string art)
    {
        var visuals = slot.AddChild("Visuals");
        var pictures = visuals.AddChild("Pictures").Scaled(TileLayout.ArtScale);
        var outline = pictures.AddSprite(art, order: TrayOrder + 2);
        outline.Enabled = false;

        slot.Add(new SlotBehavior
        {
            Offset = new Vector3(0, 0.02f, -0.1f),
            Visuals = visuals,
            BackImage = pictures.AddSprite(art, order: TrayOrder + 1),
            OutlineImage = outline,
        });
    }
}
