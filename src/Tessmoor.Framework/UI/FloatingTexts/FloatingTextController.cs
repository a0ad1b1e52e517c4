/*
 * Shows short texts at places in the world, with one pool of copies for each named kind. Init
 * registers the scene's kinds under a hash of their names and makes this controller the one that
 * the static methods work on. A spawn looks up the kind, takes a copy from its pool, places it and
 * activates its behaviour. Without a current controller it answers null. Unload returns the copies
 * and keeps the pools, while OnDestroy destroys the pools.
 */
namespace Tessmoor;

/// <summary>The scene's kinds of short text that pop up at a place in the world, move and vanish.</summary>
[StaticUnload]
public sealed class FloatingTextController : Component
{
    static FloatingTextController? floatingTextController;

    /// <summary>
    /// Keyed by StringHash.Of(name). Register makes a case's pool right after adding it here, and
    /// OnDestroy relies on that, because a case without a pool cannot be unloaded.
    /// </summary>
    readonly Dictionary<int, FloatingTextCase> floatingTextLink = [];

    /// <summary>Their names must differ: of two alike, the first is used and the second is an error.</summary>
    public IReadOnlyList<FloatingTextCase> FloatingTextCases { get; init; } = [];

    public void Init()
    {
        floatingTextController = this;
        foreach (var textCase in FloatingTextCases)
            Register(textCase);
    }

    public static FloatingTextBaseBehavior? SpawnFloatingText(string caseName, Vector3 position) =>
        SpawnFloatingText(caseName, "", position);

    public static FloatingTextBaseBehavior? SpawnFloatingText(int caseHash, Vector3 position) =>
        SpawnFloatingText(caseHash, "", position);

    /// <summary>
    /// Hashes the name on each call. A caller that keeps the result of StringHash.Of can use the
    /// overload below and reach the same case.
    /// </summary>
    public static FloatingTextBaseBehavior? SpawnFloatingText(string caseName, string text, Vector3 position,
        Quaternion? rotation = null, float scaleMultiplier = 1, Color? color = null) =>
        SpawnFloatingText(StringHash.Of(caseName), text, position, rotation, scaleMultiplier, color);

    /// <summary>Shows a text, upright and white unless told otherwise. Answers null when the scene has no such kind.</summary>
    public static FloatingTextBaseBehavior? SpawnFloatingText(int caseHash, string text, Vector3 position,
        Quaternion? rotation = null, float scaleMultiplier = 1, Color? color = null)
    {
        // A missing controller, an unknown hash and a pool that hands out nothing all end in the
        // same null, with no log entry from here.
        var textCase = floatingTextController?.floatingTextLink.GetValueOrDefault(caseHash);
        if (textCase?.FloatingTextPool?.GetPooledObject() is not { } copy)
            return null;

        (copy.Position, copy.Rotation) = (position, rotation ?? Quaternion.Identity);
        var behavior = copy.Require<FloatingTextBaseBehavior>();
        // Must follow the placing, because a behaviour may work out its path from where the node
        // stands: FloatingTextBehavior drifts to Node.Position + Offset, so a copy at (2, 0, 0)
        // with an offset of (0, 1.6, 0) ends at (2, 1.6, 0).
        behavior.Activate(text, scaleMultiplier, color ?? Color.White);
        return behavior;
    }

    /// <summary>Takes every text off the screen.</summary>
    public static void Unload()
    {
        // Goes through the cases as listed, so it also meets those that Register refused; a case
        // whose pool was never made is passed over.
        foreach (var textCase in floatingTextController?.FloatingTextCases ?? [])
            textCase.FloatingTextPool?.ReturnToPoolEverything(resetParent: true);
    }

    public static void UnloadStatic() => floatingTextController = null;

    protected override void OnDestroy()
    {
        foreach (var textCase in floatingTextLink.Values)
            textCase.Unload();
        // Another controller's Init may have taken the field by now, and its registration must
        // survive the end of this one.
        if (floatingTextController == this)
            floatingTextController = null;
    }

    /// <summary>
    /// Logs and skips a case that fails, so the rest still register. Adding to the dictionary is
    /// the last check, so a case without a behaviour does not use up a name. The behaviour check
    /// also rules out a null template, which Init counts on.
    /// </summary>
    void Register(FloatingTextCase textCase)
    {
        if (string.IsNullOrEmpty(textCase.Name))
        {
            Log.Error("[Floating Text]: Floating Text initialization failed. A unique name (ID) must be provided. "
                + "Please ensure the 'name' field is not empty before proceeding.");
        }
        else if (textCase.FloatingTextBehavior is null)
        {
            Log.Error($"Floating Text ({textCase.Name}) initialization failed. No Floating Text Behavior linked. "
                + "Please assign a valid Floating Text Behavior before proceeding.");
        }
        else if (!floatingTextLink.TryAdd(StringHash.Of(textCase.Name), textCase))
        {
            Log.Error($"[Floating Text]: Floating Text ({textCase.Name}) initialization failed. Another case already has "
                + "this name, and the first one is kept. Please give each case a unique name before proceeding.");
        }
        else
        {
            textCase.Init();
        }
    }
}
