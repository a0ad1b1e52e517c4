namespace Tessmoor;

/// <summary>The save store: every entry, and the times of play.</summary>
public sealed class GlobalSave : IFileRoot
{
    SavedDataContainer[] saveObjects = [];
    List<SavedDataContainer> saveObjectsList = [];
    float gameTime;
    float lastFlushTime;

    /// <summary>The store's running time, from which the time played is worked out.</summary>
    public float Time { get; set; }

    /// <summary>Seconds played in all runs.</summary>
    public float GameTime => gameTime + (Time - lastFlushTime);

    public DateTime LastExitTime { get; private set; }

    /// <summary>What a file holds of the store: its state as of the last flush.</summary>
    SaveFileContents Contents
    {
        get => new(saveObjects, gameTime, LastExitTime, lastFlushTime, Time);
        set => (saveObjects, gameTime, LastExitTime, lastFlushTime, Time) = value;
    }

    /// <summary>Starts a run on the entries that were read.</summary>
    public void Init(float time)
    {
        saveObjectsList = [.. saveObjects];
        foreach (var container in saveObjectsList)
            container.Restored = false;
        lastFlushTime = Time = time;
    }

    /// <summary>Renews the text of every entry that was asked for in this run.</summary>
    public void Flush(bool updateLastExitTime)
    {
        saveObjects = saveObjectsList.ToArray();
        foreach (var container in saveObjects)
            container.Flush();

        gameTime = GameTime;
        lastFlushTime = Time;
        if (updateLastExitTime)
            LastExitTime = Clock.Now;
    }

    public T GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() =>
        GetSaveObject<T>(StringHash.Of(uniqueName));

    /// <summary>
    /// The same object at every request of a run; a new one for a hash that the store does not hold yet. An entry that
    /// was handed out as another type stays that type's: the request is an error and gets a fresh object, never stored.
    /// </summary>
    public T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        var container = saveObjectsList.Find(entry => entry.Hash == hash);
        if (container is null)
            saveObjectsList.Add(container = new SavedDataContainer(hash, new T()));
        else if (!container.Restored)
            container.Restore<T>();

        if (container.SaveObject is T saveObject)
            return saveObject;

        Log.Error($"[Save Controller]: The save object {hash} is a {container.SaveObject?.GetType().Name}, "
            + $"not a {typeof(T).Name}. A fresh one is handed out and will not be saved.");
        return new T();
    }

    /// <summary>Logs every entry.</summary>
    public void Info()
    {
        foreach (var container in saveObjectsList)
        {
            Log.Info($"Hash: {container.Hash}");
            Log.Info($"Save Object: {container.SaveObject}");
        }
    }

    void IFileRoot.ReadFrom(byte[] bytes) => Contents = SaveFileReader.Read(bytes);

    byte[] IFileRoot.ToBytes() => SaveFileWriter.Write(Contents);

    /// <summary>A copy as of the last flush that shares nothing mutable, for another thread to write.</summary>
    internal GlobalSave Snapshot()
    {
        var copies = new SavedDataContainer[saveObjects.Length];
        for (var i = 0; i < copies.Length; i++)
            copies[i] = saveObjects[i].CopyStoredFields();
        return new GlobalSave { Contents = Contents with { Entries = copies } };
    }
}
