using System.Collections.Concurrent;

namespace Tessmoor;

/// <summary>The root object of a file. It is the program that chooses the type, never the file.</summary>
public interface IFileRoot
{
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something else.</exception>
    void ReadFrom(byte[] bytes);

    byte[] ToBytes();
}

/// <summary>Reads and writes files in the persistent data folder ("PDP"). A failure is logged, and never loses a file.</summary>
[StaticUnload]
public static class Serializer
{
    /// <summary>Files that could be neither read nor moved away. Each is moved before anything takes its place.</summary>
    static readonly ConcurrentDictionary<string, bool> unreadFiles = [];

    /// <summary>Files whose last write failed. A disk that keeps failing is told of once, until a write lands again.</summary>
    static readonly ConcurrentDictionary<string, bool> unwrittenFiles = [];

    static string? persistentDataPath;

    public static void Init() => persistentDataPath = App.DataFolder;

    public static string GetPersistentDataPath() =>
        string.IsNullOrEmpty(persistentDataPath) ? persistentDataPath = App.DataFolder : persistentDataPath;

    /// <summary>
    /// Replaces the file as a whole. False, with the old file still in place, when that failed; only the first of
    /// failures in a row is logged.
    /// </summary>
    public static bool Serialize<T>(T objectToSerialize, string fileName) where T : IFileRoot
    {
        var path = PathAtPDP(fileName);
        try
        {
            if (unreadFiles.ContainsKey(path) && File.Exists(path))
                SafeFile.SetAside(path);
            unreadFiles.TryRemove(path, out _);
            SafeFile.Replace(path, objectToSerialize.ToBytes());
            unwrittenFiles.TryRemove(path, out _);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            if (unwrittenFiles.TryAdd(path, true))
                Log.Error($"[Save Controller]: \"{path}\" could not be written. {exception.Message}");
            return false;
        }
    }

    /// <summary>A new object when there is no file, or when it cannot be read; such a file is kept under another name.</summary>
    public static T Deserialize<T>(string fileName, bool logIfFileNotExists = false) where T : IFileRoot, new()
    {
        var path = PathAtPDP(fileName);
        if (FileExistsAtPath(path))
            return Read<T>(path);

        if (logIfFileNotExists)
            Log.Warning($"File at path : \"{path}\" does not exist.");
        return new T();
    }

    public static bool FileExistsAtPDP(string fileName) => FileExistsAtPath(PathAtPDP(fileName));

    public static bool FileExistsAtPath(string absolutePath) => File.Exists(absolutePath);

    public static bool FileExistsAtPath(string directoryPath, string fileName) =>
        FileExistsAtPath(Path.Combine(directoryPath, fileName));

    public static void DeleteFileAtPDP(string fileName) => DeleteFileAtPath(PathAtPDP(fileName));

    /// <summary>A file that is not there is no error, and neither is a folder that is not.</summary>
    public static void DeleteFileAtPath(string absolutePath)
    {
        if (FileExistsAtPath(absolutePath))
            File.Delete(absolutePath);
    }

    public static void DeleteFileAtPath(string directoryPath, string fileName) =>
        DeleteFileAtPath(Path.Combine(directoryPath, fileName));

    public static void UnloadStatic()
    {
        persistentDataPath = null;
        unreadFiles.Clear();
        unwrittenFiles.Clear();
    }

    static string PathAtPDP(string fileName) => Path.Combine(GetPersistentDataPath(), fileName);

    static T Read<T>(string path) where T : IFileRoot, new()
    {
        try
        {
            var root = new T();
            root.ReadFrom(File.ReadAllBytes(path));
            return root;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            var reason = exception.Message.ReplaceLineEndings(" ");
            Log.Error($"[Save Controller]: \"{path}\" could not be read. {reason} {Preserve(path)}");
            return new T();
        }
    }

    /// <summary>Moves an unreadable file out of the next write's way, and says what became of it.</summary>
    static string Preserve(string path)
    {
        try
        {
            return $"It is kept as \"{SafeFile.SetAside(path)}\".";
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            unreadFiles[path] = true;
            return "It will not be overwritten.";
        }
    }
}
