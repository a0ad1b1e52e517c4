namespace Tessmoor.Engine;

/// <summary>Short ways to lay things out in the world.</summary>
public static class SpriteLayout
{
    /// <summary>Adds a child, named after its picture, that shows it at a local position.</summary>
    public static SpriteView AddSprite(
        this Node parent, string art, float x = 0, float y = 0, int order = 0, SortingLayer layer = default) =>
        parent.AddChild(art).Placed(x, y).Add(new SpriteView(Sprite.Load(art)) { Order = order, Layer = layer });

    /// <summary>Sets the local position.</summary>
    public static T Placed<T>(this T node, float x, float y, float z = 0) where T : Node
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.LocalAngle = degrees;
        return node;
    }

    /// <summary>Switches the node off.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
