using System.Runtime.CompilerServices;

namespace Tessmoor;

/// <summary>Starts the modules once in a run. Its node outlives every scene and carries the modules' components.</summary>
[StaticUnload]
public sealed class Initializer : Component
{
    static Initializer? initializer;

    /// <summary>The node of the run's first initializer.</summary>
    public static Node Transform => First.Node;

    public static ProjectInitSettings InitSettings => First.Settings;

    public required ProjectInitSettings Settings { get; init; }

    /// <summary>The node that receives the <see cref="InterfaceInput"/>; the initializer's own will do.</summary>
    public required Node EventSystem { get; init; }

    public bool ManualActivation { get; private set; }

    protected override int ExecutionOrder => -999;

    static Initializer First => initializer ?? throw new InvalidOperationException("No initializer has been created yet.");

    public static void UnloadStatic() => initializer = null;

    /// <summary>Starts the loading sequence, with or without the load of the next scene.</summary>
    public void LoadGame(bool loadingScene)
    {
        if (loadingScene)
            GameLoading.LoadGameScene();
        else
            GameLoading.SimpleLoad();
    }

    public void EnableManualActivation() => ManualActivation = true;

    internal static T Linked<T>(T? setting, [CallerArgumentExpression(nameof(setting))] string name = "") where T : class =>
        setting ?? throw new InvalidOperationException($"The game cannot start: '{name}' is not set.");

    protected override void OnCreate()
    {
        if (initializer is not null)
            return;

        initializer = this;
        ManualActivation = false;
        Linked(EventSystem).GetOrSetComponent<InterfaceInput>();
        Node.KeepAcrossScenes();
        Linked(Settings).Init(this);
    }
}
