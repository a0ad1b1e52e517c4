using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessmoor.Engine;

/// <summary>Small values kept by key between runs. A change is written at the end of its frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    const string Text = "a text in quotes";
    static readonly string WholeNumber = $"a whole number from {int.MinValue} to {int.MaxValue}";

    static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);
    static readonly HashSet<string> misread = [];
    static JsonObject values = [];
    static bool isChanged;
    static volatile bool hasWriteFailed;

    // Null when a file is in the way that could be neither read nor moved: it must not be written over.
    static string? path;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, WholeNumber);

    public static string GetString(string key, string fallback = "") => Get(key, fallback, Text);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => isChanged |= values.Remove(key);

    /// <summary>Hands the changes to the writer now.</summary>
    public static void Save()
    {
        if (isChanged && path is not null)
            WriteInBackground(path, ToBytes(values));
        isChanged = false;
    }

    /// <summary>At the end of a run, a write that failed gets one more try.</summary>
    internal static void SaveLast()
    {
        BackgroundWrites.WaitForAll();
        isChanged |= hasWriteFailed;
        Save();
    }

    internal static void Load(string folder)
    {
        path = Path.Combine(folder, FileName);
        values = [];
        misread.Clear();
        isChanged = hasWriteFailed = false;
        if (!Path.Exists(path))
            return;

        try
        {
            values = Parse(File.ReadAllText(path, strictUtf8));
        }
        catch (Exception exception) when (IsBadText(exception) || SafeFile.IsFileError(exception))
        {
            Log.Error($"{path} cannot be read: {exception.Message} {SetAside(path)}");
        }
    }

    static JsonObject Parse(string text)
    {
        var stored = JsonNode.Parse(text, null, new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("It holds no keys and values.");

        // Texts are decoded only when they are used, so a broken one would otherwise fail in the middle of a game.
        _ = ToBytes(stored);
        return stored;
    }

    static byte[] ToBytes(JsonObject entries) => strictUtf8.GetBytes(entries.ToJsonString(indented));

    static bool IsBadText(Exception exception) =>
        exception is JsonException or DecoderFallbackException or InvalidOperationException;

    static string SetAside(string damaged)
    {
        try
        {
            return $"It is kept as {SafeFile.SetAside(damaged)}.";
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            path = null;
            return "It cannot be moved either, so no preferences are saved in this run.";
        }
    }

    // A value of another kind, as a file edited by hand may hold, reads as missing and stays in the file; it is logged once.
    static T Get<T>(string key, T fallback, string kind)
    {
        if (!values.TryGetPropertyValue(key, out var stored))
            return fallback;
        if (stored is JsonValue value && value.TryGetValue<T>(out var read))
            return read;
        if (misread.Add(key))
            Log.Warning($"{path ?? FileName}: \"{key}\" takes {kind}, not {stored?.ToJsonString() ?? "null"}; it is ignored.");
        return fallback;
    }

    static void Set(string key, JsonNode value)
    {
        values[key] = value;
        isChanged = true;
    }

    static void WriteInBackground(string file, byte[] bytes) => BackgroundWrites.Enqueue(() =>
    {
        try
        {
            SafeFile.Replace(file, bytes);
            hasWriteFailed = false;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            hasWriteFailed = true;
            Log.Error($"The preferences were not saved: {exception.Message}");
        }
    });
}
