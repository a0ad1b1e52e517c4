namespace Tessmoor;

/// <summary>A developer's named copies of the save file: a folder a tab, and each one's id in a file beside it.</summary>
[StaticUnload]
public static class SavePresets
{
    public const string DefaultTab = "Custom";

    const string FolderName = "SavePresets";
    const string IdSuffix = ".meta";

    public static bool SaveDataMofied { get; set; }

    public static string GetDirectoryPath() => Path.Combine(Serializer.GetPersistentDataPath(), FolderName);

    public static string GetDirectoryPath(string tab) => Path.Combine(GetDirectoryPath(), tab);

    public static string GetPresetPath(string name, string tab = DefaultTab) => Path.Combine(GetDirectoryPath(tab), name);

    /// <summary>Searches every tab; null when no preset has the id.</summary>
    public static string? GetPresetPathById(string id) => Directory.Exists(GetDirectoryPath())
        ? Directory.EnumerateDirectories(GetDirectoryPath())
            .SelectMany(tab => Directory.EnumerateFiles(tab, $"*{IdSuffix}"))
            .FirstOrDefault(idFile => File.ReadAllText(idFile) == id)?[..^IdSuffix.Length]
        : null;

    public static void SetId(string name, string tab, string id)
    {
        Directory.CreateDirectory(GetDirectoryPath(tab));
        File.WriteAllText(GetPresetPath(name, tab) + IdSuffix, id);
    }

    public static bool IsSaveExist(string name, string tab = DefaultTab) => File.Exists(GetPresetPath(name, tab));

    /// <summary>An id whose preset is gone is forgotten.</summary>
    public static bool IsSaveExistById(string id)
    {
        var path = GetPresetPathById(id);
        if (File.Exists(path))
            return true;

        Remove(path);
        return false;
    }

    public static void RemoveSave(string name, string tab = DefaultTab) => Remove(GetPresetPath(name, tab));

    public static void RemoveSaveById(string id) => Remove(GetPresetPathById(id));

    public static void LoadSaveById(string id)
    {
        if (GetPresetPathById(id) is { } path)
            LoadSaveFromPath(path);
        else
            Log.Error($"[Save Presets]: Preset with id {id} doesn’t  exist!");
    }

    // Making and loading presets is an authoring tool's work. A player's game must do neither.
    public static void CreateSave(string name, string tab = DefaultTab, string id = "") { }

    public static void CreateSavePreset(string name, string tab = DefaultTab, string id = "") { }

    public static void LoadSave(string name, string tab = DefaultTab) { }

    public static void LoadSaveFromPath(string path) { }

    public static void UnloadStatic() => SaveDataMofied = false;

    static void Remove(string? path)
    {
        if (path is null)
            return;

        Serializer.DeleteFileAtPath(path);
        Serializer.DeleteFileAtPath(path + IdSuffix);
    }
}
