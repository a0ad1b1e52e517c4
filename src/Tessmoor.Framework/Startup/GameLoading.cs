namespace Tessmoor;

public delegate void LoadingCallback(float state, string message);

/// <summary>
/// The loading sequence: the queued tasks one by one, then the next scene of the build list. It runs on the tween runner,
/// which outlives the scene that started it; without a runner nothing starts.
/// </summary>
[StaticUnload]
public static class GameLoading
{
    /// <summary>Seconds of real time, from the start of the sequence.</summary>
    public const float MINIMUM_LOADING_TIME = 2;

    internal const string FirstMessage = "Loading..";

    const float ReadyReminderDelay = 10;

    static readonly List<LoadingTask> loadingTasks = [];
    static SceneLoad? loadingOperation;
    static bool isReadyToHide;
    static bool manualControlMode;
    static string loadingMessage = "";

    /// <summary>The scene's progress from 0 to 1, and the message to show.</summary>
    public static event LoadingCallback? OnLoading;

    public static event SimpleCallback? OnLoadingFinished;

    public static void AddTask(LoadingTask loadingTask) => loadingTasks.Add(loadingTask);

    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        SetLoadingMessage(FirstMessage);
        Tween.InvokeRoutine(SceneSequence(onSceneLoaded));
    }

    /// <summary>Runs the tasks alone: no scene, no minimum time and no waiting for the game.</summary>
    public static void SimpleLoad(SimpleCallback? onSceneLoaded = null) => Tween.InvokeRoutine(SimpleSequence(onSceneLoaded));

    public static void SetLoadingMessage(string message)
    {
        loadingMessage = message;
        Report();
    }

    /// <summary>From now on the loading screen stays up until <see cref="MarkAsReadyToHide"/>.</summary>
    public static void EnableManualControlMode() => manualControlMode = true;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    public static void UnloadStatic()
    {
        loadingTasks.Clear();
        loadingOperation = null;
        isReadyToHide = manualControlMode = false;
        loadingMessage = "";
        OnLoading = null;
        OnLoadingFinished = null;
    }

    static IEnumerable<Wait> SceneSequence(SimpleCallback? onSceneLoaded)
    {
        isReadyToHide = false;
        foreach (var wait in RunTasks().Concat(LoadNextScene(Clock.RealTime + MINIMUM_LOADING_TIME)))
            yield return wait;
        Finish(onSceneLoaded);
    }

    static IEnumerable<Wait> SimpleSequence(SimpleCallback? onSceneLoaded)
    {
        foreach (var wait in RunTasks())
            yield return wait;
        Finish(onSceneLoaded);
    }

    // By index, since a task may queue further ones.
    static IEnumerable<Wait> RunTasks()
    {
        for (var index = 0; index < loadingTasks.Count;)
        {
            var task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            if (task.IsFinished)
                index++;
            yield return Wait.NextFrame;
        }
    }

    static IEnumerable<Wait> LoadNextScene(float minimumEndTime)
    {
        var next = Scenes.ActiveIndex + 1;
        if (!Scenes.BuildList.IsInRange(next))
        {
            Log.Error("[Loading]: First scene is missing!");
            yield break;
        }

        var load = loadingOperation = Scenes.LoadHeld(next);
        while (!load.IsDone || Clock.RealTime < minimumEndTime)
        {
            yield return Wait.NextFrame;
            Report();
            load.AllowsActivation = load.Progress >= SceneLoad.ReadyProgress;
        }

        if (manualControlMode)
            Tween.DelayedCall(ReadyReminderDelay, RemindOfReadiness);
        while (manualControlMode && !isReadyToHide)
            yield return Wait.NextFrame;

        OnLoading?.Invoke(1, "Done");
        yield return Wait.NextFrame;
    }

    static void Report() => OnLoading?.Invoke(loadingOperation?.Progress ?? 0, loadingMessage);

    static void RemindOfReadiness()
    {
        if (!isReadyToHide)
            Log.Error("[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.");
    }

    static void Finish(SimpleCallback? onSceneLoaded)
    {
        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }
}
