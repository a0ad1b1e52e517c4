namespace Tessmoor;

/// <summary>
/// The game's progress. An owner gets its object once, changes it in place and calls <see cref="MarkAsSaveIsRequired"/>;
/// the next <see cref="Save"/> writes the file. Main thread only.
/// </summary>
[StaticUnload]
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    const float CurrentTime = -1;
    const string NotInitialized = "Save controller has not been initialized";

    static GlobalSave? globalSave;
    static bool isSaveRequired;

    // The one thing that the writing thread tells the main one.
    static volatile bool lastWriteFailed;

    /// <summary>The store was read from the file. A clear start does not raise it.</summary>
    public static event SimpleCallback? OnSaveLoaded;

    public static bool IsSaveLoaded => globalSave is not null;
    public static float GameTime => Store.GameTime;
    public static DateTime LastExitTime => Store.LastExitTime;

    static GlobalSave Store => globalSave ?? throw new InvalidOperationException(NotInitialized);

    /// <summary>The back end, once every write that was handed over has landed, so that nothing overtakes one.</summary>
    static BaseSaveWrapper IdleWrapper
    {
        get
        {
            BackgroundWrites.WaitForAll();
            return BaseSaveWrapper.ActiveWrapper;
        }
    }

    /// <param name="autoSaveDelay">Seconds of game time between automatic saves; 0 for none.</param>
    /// <param name="clearSave">Starts empty. The file stays as it is until the first save.</param>
    public static void Init(float autoSaveDelay, bool clearSave = false, float overrideTime = CurrentTime)
    {
        Serializer.Init();
        var receiver = new Node("[SAVE CALLBACK RECIEVER]").Add(new SaveCallbackReceiver());
        receiver.Node.KeepAcrossScenes();

        var time = overrideTime == CurrentTime ? Clock.Time : overrideTime;
        if (clearSave)
            InitClear(time);
        else
            Load(time);

        Rehearse();
        if (autoSaveDelay > 0)
            receiver.StartRoutine(AutoSave(autoSaveDelay));
    }

    /// <inheritdoc cref="GetSaveObject{T}(int)"/>
    public static T GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() =>
        GetSaveObject<T>(StringHash.Of(uniqueName));

    /// <summary>The same object all through a run. Asking before <see cref="Init"/> logs an error and gives null.</summary>
    public static T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        if (globalSave is null)
            Log.Error(NotInitialized);
        return globalSave?.GetSaveObject<T>(hash)!;
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    /// <summary>Writes the store if it was changed, or if the last write failed.</summary>
    public static void Save(bool forceSave = false, bool useThreads = true)
    {
        if (globalSave is null || !(forceSave || isSaveRequired || lastWriteFailed))
            return;

        globalSave.Flush(updateLastExitTime: true);
        isSaveRequired = false;

        var snapshot = globalSave.Snapshot();
        if (useThreads && BaseSaveWrapper.ActiveWrapper.UseThreads())
            WriteLater(snapshot);
        else
            Write(IdleWrapper, snapshot);
    }

    /// <summary>Writes another store in the live one's place, at once.</summary>
    public static void SaveCustom(GlobalSave? globalSave)
    {
        if (globalSave is not null)
            WriteAtOnce(globalSave, SAVE_FILE_NAME);
    }

    /// <summary>Writes the live store to another file, at once.</summary>
    public static void PresetsSave(string fullFileName) => WriteAtOnce(Store, fullFileName);

    public static void DeleteSaveFile() => IdleWrapper.Delete(SAVE_FILE_NAME);

    /// <summary>The store as the file holds it, apart from the live one.</summary>
    public static GlobalSave GetGlobalSave() => Started(IdleWrapper.Load(SAVE_FILE_NAME), Clock.Time);

    public static void UpdateTime(float time) => Store.Time = time;

    public static void Info() => Store.Info();

    public static void UnloadStatic()
    {
        globalSave = null;
        isSaveRequired = lastWriteFailed = false;
        OnSaveLoaded = null;
    }

    static void InitClear(float time)
    {
        globalSave = Started(new GlobalSave(), time);
        Log.Info("[Save Controller]: Created clear save!");
    }

    static void Load(float time)
    {
        if (IsSaveLoaded)
            return;

        globalSave = Started(IdleWrapper.Load(SAVE_FILE_NAME), time);
        Log.Info("[Save Controller]: Save is loaded!");
        OnSaveLoaded?.Invoke();
    }

    static GlobalSave Started(GlobalSave store, float time)
    {
        store.Init(time);
        return store;
    }

    /// <summary>Spends while loading the milliseconds that a first save needs for its code, time zone and thread.</summary>
    static void Rehearse()
    {
        var store = new GlobalSave();
        store.GetSaveObject<SimpleIntSave>(0);
        store.Flush(updateLastExitTime: true);
        _ = Clock.Now.ToBinary(); // As the save objects keep their dates.

        IFileRoot snapshot = store.Snapshot();
        BackgroundWrites.Enqueue(() => snapshot.ToBytes());
    }

    static void Write(BaseSaveWrapper wrapper, GlobalSave snapshot)
    {
        lastWriteFailed = !wrapper.Save(snapshot, SAVE_FILE_NAME);
        if (!lastWriteFailed)
            Log.Info("[Save Controller]: Game is saved!");
    }

    // Apart from Save, which would otherwise allocate the closure even when it has nothing to write.
    static void WriteLater(GlobalSave snapshot) => BackgroundWrites.Enqueue(() => Write(BaseSaveWrapper.ActiveWrapper, snapshot));

    static void WriteAtOnce(GlobalSave store, string fileName)
    {
        store.Flush(updateLastExitTime: false);
        IdleWrapper.Save(store, fileName);
    }

    static IEnumerable<Wait> AutoSave(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            Save();
        }
    }
}
