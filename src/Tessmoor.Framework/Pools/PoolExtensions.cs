namespace Tessmoor;

/// <summary>Short ways to a pool, and setters that chain after <see cref="IPool.GetPooledObject"/>.</summary>
public static class PoolExtensions
{
    /// <summary>The pool named like the template, made when there is none.</summary>
    public static IPool GetPool(this Template template) =>
        PoolManager.HasPool(template.Name) ? PoolManager.GetPoolByName(template.Name)! : new Pool(template);

    public static void Destroy(this IPool? pool)
    {
        if (pool is not null)
            PoolManager.DestroyPool(pool);
    }

    public static Node SetPosition(this Node node, Vector3 position) => node.Set(position, static (n, v) => n.Position = v);

    public static Node SetLocalPosition(this Node node, Vector3 position) =>
        node.Set(position, static (n, v) => n.LocalPosition = v);

    public static Node SetScale(this Node node, Vector3 scale) => node.Set(scale, static (n, v) => n.LocalScale = v);

    public static Node SetRotation(this Node node, Quaternion rotation) => node.Set(rotation, static (n, v) => n.Rotation = v);

    public static Node SetLocalRotation(this Node node, Quaternion rotation) =>
        node.Set(rotation, static (n, v) => n.LocalRotation = v);

    public static Node SetEulerAngles(this Node node, Vector3 degrees) => node.SetRotation(Rotations.FromEuler(degrees));

    public static Node SetLocalEulerAngles(this Node node, Vector3 degrees) =>
        node.SetLocalRotation(Rotations.FromEuler(degrees));

    public static Node SetPositionAndRotation(this Node node, Vector3 position, Quaternion rotation) =>
        node.SetPosition(position).SetRotation(rotation);

    /// <summary>Called through this class, since a node's own method of the name answers nothing.</summary>
    public static Node SetParent(Node node, Node? parent) => node.Set(parent, static (n, v) => n.SetParent(v));

    static Node Set<T>(this Node node, T value, Action<Node, T> set)
    {
        set(node, value);
        return node;
    }
}
