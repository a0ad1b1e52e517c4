using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessmoor.Engine;

/// <summary>A content file is missing or cannot be understood. The message names it.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"content/{file}: {reason}", cause)
{
    /// <summary>The exception itself or the nearest of its causes, if one is about content.</summary>
    public static ContentException? Within(Exception? exception) =>
        exception is null ? null : exception as ContentException ?? Within(exception.InnerException);
}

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

    /// <summary>A null is refused anywhere in the file, since it would fail much later and far from its cause.</summary>
    /// <param name="findFault">Says what makes well-formed data unusable, or answers null.</param>
    public static T ReadJson<T>(string file, JsonTypeInfo<T> type, Func<T, string?>? findFault = null) => Read(file, stream =>
    {
        using var document = JsonDocument.Parse(stream);
        RefuseNulls(document.RootElement, "The file");
        var data = document.Deserialize(type)!;
        return findFault?.Invoke(data) is { } fault ? throw new JsonException(fault) : data;
    });

    /// <summary>The paths of a folder's files, in the order of their names.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        return directory.Exists && directory.GetFiles(pattern) is { Length: > 0 } files
            ? [.. files.Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)]
            : throw new ContentException(folder, "the folder is missing or empty.");
    }

    static void RefuseNulls(JsonElement value, string owner)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Null:
                throw new JsonException($"{owner} holds a null.");
            case JsonValueKind.Array:
                foreach (var element in value.EnumerateArray())
                    RefuseNulls(element, owner);
                break;
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                    RefuseNulls(member.Value, member.Name);
                break;
        }
    }
}
