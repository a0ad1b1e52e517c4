using System.Text.Json;

namespace Tessmoor;

/// <summary>An entry of the store. It stays the text that was read until somebody asks for its object.</summary>
public sealed class SavedDataContainer
{
    public SavedDataContainer(int hash, ISaveObject saveObject) : this(hash, null, restored: true) => Adopt(saveObject);

    internal SavedDataContainer(int hash, string? json, bool restored) => (Hash, Json, Restored) = (hash, json, restored);

    public int Hash { get; }

    /// <summary>The object's text as of the last flush, or as it was read.</summary>
    public string? Json { get; private set; }

    /// <summary>The live object exists in this run.</summary>
    public bool Restored { get; internal set; }

    public ISaveObject? SaveObject { get; private set; }

    public void Flush()
    {
        if (SaveObject is null)
            return;

        SaveObject.Flush();
        if (Restored)
            Json = FieldJson.Write(SaveObject);
    }

    /// <summary>Builds the live object from the text. Without a text that can be read, it has its defaults.</summary>
    public void Restore<T>() where T : class, ISaveObject, new()
    {
        Adopt(Parse<T>() ?? new T());
        Restored = true;
    }

    internal SavedDataContainer CopyStoredFields() => new(Hash, Json, Restored);

    void Adopt(ISaveObject saveObject)
    {
        SaveObject = saveObject;
        FieldJson.Prepare(saveObject);
    }

    T? Parse<T>() where T : class, new()
    {
        try
        {
            return Json is null ? null : FieldJson.Read<T>(Json);
        }
        catch (JsonException exception)
        {
            Log.Error($"[Save Controller]: The saved {typeof(T).Name} is damaged and starts afresh. {exception.Message}");
            return null;
        }
    }
}
