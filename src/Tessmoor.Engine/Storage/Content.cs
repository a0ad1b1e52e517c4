using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessmoor.Engine;

/// <summary>A content file is missing or cannot be understood. The message names it.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"content/{file}: {reason}", cause);

/// <summary>The files that ship beside the program, by their path under content/.</summary>
public static class Content
{
    static readonly string root = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Reads a file with a parser, and turns the failures of both into one that names the file.</summary>
    public static T Read<T>(string file, Func<Stream, T> parse)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(root, file));
            return parse(stream);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "the file is missing.", exception);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    public static T ReadJson<T>(string file, JsonTypeInfo<T> type) =>
        Read(file, stream => JsonSerializer.Deserialize(stream, type) ?? throw new JsonException("The file holds nothing."));

    /// <summary>The paths of a folder's files, in the order of their names.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        return directory.Exists
            ? [.. directory.EnumerateFiles(pattern).Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)]
            : throw new ContentException(folder, "the folder is missing.");
    }
}
