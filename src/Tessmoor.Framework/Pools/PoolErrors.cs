/*
 * Gathers the message text for pool failures, which callers pass to Log.Error rather than throw.
 * PoolBase.Init logs what it finds wrong and leaves the pool unregistered, so a later use tries
 * again and logs again. PoolManager logs the messages about null, duplicate and unknown pools
 * itself.
 */
namespace Tessmoor;

/// <summary>The lines that pools and their registry log.</summary>
static class PoolErrors
{
    public const string NoName = "[Pool]: Pool initialization failed. A unique name (ID) must be provided. " +
        "Please ensure the 'name' field is not empty before proceeding.";

    public const string AddedNull =
        "[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided.";

    public const string DestroyedNull =
        "[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided.";

    public static string NameTaken(string name) =>
        $"[Pool]: Pool initialization failed. A pool with the name '{name}' already exists in the PoolManager. " +
        "Please use a unique name for each pool to avoid conflicts.";

    public static string NoTemplate(string name) =>
        $"[Pool] Pool initialization failed. There's no attached prefab at pool: {name}.";

    /// <summary>
    /// Reached only for a template that is not null, since PoolGeneric runs the base check first.
    /// </summary>
    public static string NoComponent(Type component, string name) =>
        $"[Pool] Pool initialization failed. There's no attached component ({component.Name}) to prefab at pool: {name}.";

    /// <summary>
    /// Logged while TakeCopy looks for a free copy, once for each dead copy it passes; the name is
    /// the pool's, not the copy's.
    /// </summary>
    public static string DestroyedExternally(string name) =>
        $"[Pool]: A pooled object ({name}) was destroyed externally. This may indicate that an object was not properly " +
        "returned to the pool, or its parent object was destroyed. Please review your object management logic to prevent " +
        "unintended object destruction.";

    /// <summary>
    /// PoolBase.Init reports a taken name through NameTaken before it registers, so this one
    /// answers a direct call to AddPool.
    /// </summary>
    public static string AddedTwice(string name) => $"[Pool] Adding a new pool failed. Name \"{name}\" already exists.";

    public static string NotFound(string name) => $"[Pool] Not found pool with name: '{name}'";
}
