using System.Diagnostics.CodeAnalysis;

namespace Tessmoor;

// Nodes and rectangles. Whatever changes a node answers it, for chaining.
public static partial class CoreExtensions
{
    /// <summary>The node's component of a kind, added first when it has none.</summary>
    public static T GetOrSetComponent<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Add(new T());

    /// <summary>Looks a component up unless the cache already holds a live one; false when the node has none.</summary>
    public static bool CacheComponent<T>(this Node node, [NotNullWhen(true)] ref T? cache) where T : Component =>
        cache.Exists() || (cache = node.Get<T>()) is not null;

    public static Node? TryGetChild(this Node node, int index) => node.Children.IsInRange(index) ? node.Children[index] : null;

    public static T ResetLocal<T>(this T node) where T : Node
    {
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return node;
    }

    public static T ResetGlobal<T>(this T node) where T : Node
    {
        (node.Position, node.Rotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return node;
    }

    public static Node FlipX(this Node node, bool flip) => node.SetScale(node.LocalScale.SetX(Signed(node.LocalScale.X, flip)));

    public static Node FlipY(this Node node, bool flip) => node.SetScale(node.LocalScale.SetY(Signed(node.LocalScale.Y, flip)));

    public static Node SetPositionX(this Node node, float x) => node.SetPosition(node.Position.SetX(x));

    public static Node SetPositionY(this Node node, float y) => node.SetPosition(node.Position.SetY(y));

    public static Node SetPositionZ(this Node node, float z) => node.SetPosition(node.Position.SetZ(z));

    public static float GetWidth(this RectNode rect) => rect.SizeDelta.X;

    public static void SetWidth(this RectNode rect, float width) => rect.SizeDelta = rect.SizeDelta.SetX(width);

    public static float GetAnchoredPositionX(this RectNode rect) => rect.AnchoredPosition.X;

    public static void SetAnchoredPositionX(this RectNode rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition.SetX(x);

    public static void SetAnchoredPositionY(this RectNode rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition.SetY(y);

    static float Signed(float size, bool isNegative) => MathF.CopySign(size, isNegative ? -1 : 1);
}
