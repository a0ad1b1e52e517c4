namespace Tessmoor.Ads;

/// <summary>A tile of the tile game as a mere picture, for posters and the title.</summary>
public static class TilePicture
{
    public static RectNode AddTile(this Node parent, string art, float scale, Color? tint = null)
    {
        var face = parent.AddImage("tiles/face");
        var icon = face.Node.AddImage(art);
        icon.RectNode.At(0, 9);
        face.Color = icon.Color = tint ?? Color.White;
        return face.RectNode.Scaled(scale);
    }
}
