using System.Formats.Nrbf;

namespace Tessmoor.Framework.Tests;

/// <summary>Save files that a standard object-graph serialiser wrote, and a game that holds only the store.</summary>
static class SaveFixtures
{
    public const string Saved = "[Save Controller]: Game is saved!";

    public static byte[] Sample(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Save", "Files", $"{name}.save"));

    public static TestGame StartStore(byte[]? file = null, float autoSaveDelay = 0, bool clear = false) => TestGame.StartScene(
        new SaveInitModule { AutoSaveDelay = autoSaveDelay, CleanSaveStart = clear }.CreateComponent,
        prepareData: file is null ? null : folder => File.WriteAllBytes(Path.Combine(folder, "save"), file));

    public static string SavePath(this TestGame game, string suffix = "") => Path.Combine(game.DataFolder, "save" + suffix);

    /// <summary>The texts in the file by hash, once every write has landed, read without the game's own reader.</summary>
    public static Dictionary<int, string?> StoredTexts(this TestGame game)
    {
        BackgroundWrites.WaitForAll();
        using var file = File.OpenRead(game.SavePath());
        var entries = (SZArrayRecord<SerializationRecord>)NrbfDecoder.DecodeClassRecord(file).GetArrayRecord("saveObjects")!;
        return entries.GetArray().Cast<ClassRecord>()
            .ToDictionary(entry => entry.GetInt32("hash"), entry => entry.GetString("json"));
    }

    public static string? StoredText(this TestGame game, string name) => game.StoredTexts()[StringHash.Of(name)];

    public static void SetNumber(string name, int value)
    {
        SaveController.GetSaveObject<SimpleIntSave>(name).Value = value;
        SaveController.MarkAsSaveIsRequired();
    }

    /// <summary>The bytes with one run of them replaced by another.</summary>
    public static byte[] Patched(this byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        var at = bytes.AsSpan().IndexOf(old);
        return [.. bytes[..at], .. replacement, .. bytes[(at + old.Length)..]];
    }
}

sealed class PurseSave : ISaveObject
{
    public int amount = 50;
    public string owner = "nobody";

    public int Pending { get; set; }

    public void Flush() => (amount, Pending) = (amount + Pending, 0);
}
