namespace Tessmoor.Engine;

/// <summary>An entry of the build list: a name, and the layout that fills an empty world.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a load stays while its activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public bool AllowsActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>
/// The build list and the scene that is loaded. A load takes effect at the end of the frame; the last one asked for wins.
/// </summary>
public static class Scenes
{
    static SceneLoad? pending;

    public static IReadOnlyList<Scene> BuildList { get; private set; } = [];
    public static int ActiveIndex { get; private set; }
    public static string ActiveName => BuildList[ActiveIndex].Name;

    public static void Load(int buildIndex) => LoadHeld(buildIndex).AllowsActivation = true;

    public static void Load(string name) => Load(IndexOf(name) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name)));

    /// <summary>Starts a load that waits for <see cref="SceneLoad.AllowsActivation"/>.</summary>
    public static SceneLoad LoadHeld(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, BuildList.Count);

        // A load that is overtaken counts as done, so that nobody waits for it for ever.
        pending?.Progress = 1;
        return pending = new SceneLoad(buildIndex);
    }

    /// <summary>The build index of a scene, or -1.</summary>
    public static int IndexOf(string name) => BuildList.Select(scene => scene.Name).ToList().IndexOf(name);

    internal static void Reset(IReadOnlyList<Scene> buildList)
    {
        BuildList = buildList;
        ActiveIndex = 0;
        pending = null;
    }

    internal static void Advance()
    {
        if (pending is not { } load)
            return;

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowsActivation)
            return;

        pending = null;
        World.Clear(includingSurvivors: false);
        ActiveIndex = load.BuildIndex;
        using (Wiring.Begin())
            Build(BuildList[ActiveIndex]);

        // Started at once, so that a scene is never drawn before it has set itself up.
        World.Admit();
        load.Progress = 1;
    }

    static void Build(Scene scene)
    {
        try
        {
            scene.Build();
        }
        catch
        {
            // A half-wired tree must get no callbacks.
            World.Clear(includingSurvivors: false);
            throw;
        }
    }
}
