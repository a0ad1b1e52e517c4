/*
 * Checks what happens to stored data across restarts and bad input: preferences on disk, objects
 * written by field, and JSON content files, plus which links are opened. The preference tests
 * plant files or folders through prepareData, write through Preferences, restart the game and then
 * compare values, log entries and files. Preference writes can run in the background, so a test
 * that looks at the disk itself first waits for BackgroundWrites. The nested Record and Slice give
 * the field serializer defaults, a private field and a nested array to work on.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tessmoor.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_wrong_kind_reads_as_missing()
    {
        using var game = TestGame.StartScene();
        Preferences.SetInt("Number", 3);
        Preferences.SetString("Text", "Français");

        game.Restart();

        // The last read asks for a number under a key that holds text, so the result must be the
        // caller's fallback, 7, and not an error.
        Assert.Equal((3, "Français", 7),
            (Preferences.GetInt("Number"), Preferences.GetString("Text"), Preferences.GetInt("Text", 7)));
    }

    [Theory]
    [InlineData("RemoveGameAd", "\"yes\"", "a whole number from -2147483648 to 2147483647")]
    [InlineData("RemoveGameAd", "true", "a whole number from -2147483648 to 2147483647")]
    [InlineData("RemoveGameAd", "99999999999", "a whole number from -2147483648 to 2147483647")]
    [InlineData("CurrentLanguage", "3", "a text in quotes")]
    public void A_preference_edited_to_the_wrong_kind_is_named_once_and_stays_in_the_file(string key, string value, string kind)
    {
        var file = "";
        // The data folder is known only inside the callback, so the path is captured there for the
        // read at the end.
        using var game = TestGame.StartScene(prepareData: folder =>
            File.WriteAllText(file = Path.Combine(folder, "preferences.json"), $"{{\"{key}\": {value}}}"));

        // RemoveGameAd is read twice so that the single warning below proves it is reported once.
        // The expected tuple fits each row, because the key that was not planted is simply missing
        // and gives its fallback too.
        var read = (Preferences.GetInt("RemoveGameAd", 7), Preferences.GetInt("RemoveGameAd", 7),
            Preferences.GetString("CurrentLanguage", "English"));
        // Changing another key makes the file be written again, which is when a rejected entry
        // could get lost.
        Preferences.SetInt("GameSound", 0);
        game.Restart();
        BackgroundWrites.WaitForAll();

        Assert.Equal((7, 7, "English"), read);
        Assert.Contains($"\"{key}\" takes {kind}, not {value};", Assert.Single(game.Logged(LogLevel.Warning)));
        // ToJsonString gives the raw token, quotes included, so the entry must have kept its kind
        // as well as its value.
        var kept = JsonNode.Parse(File.ReadAllText(file))!;
        Assert.Equal((value, 0), (kept[key]!.ToJsonString(), (int)kept["GameSound"]!));
    }

    /// <summary>
    /// The rows are a cut-off object, a root that is no object, a repeated key, a lone surrogate
    /// escape and a byte that is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("{\"GameSound\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    [InlineData("{\"a\": \"\u00ff\"}")]
    public void A_damaged_preferences_file_is_set_aside_beside_earlier_ones(string damaged)
    {
        using var game = TestGame.StartScene(prepareData: folder =>
        {
            // Latin-1 writes one byte per character, so U+00FF lands as the single byte FF, which
            // UTF-8 never contains. Reading back in Latin-1 below compares the bytes unchanged.
            File.WriteAllText(Path.Combine(folder, "preferences.json"), damaged, Encoding.Latin1);
            // The first set-aside name is already taken, so the new damaged file must get another
            // one and leave this content alone.
            File.WriteAllText(Path.Combine(folder, "preferences.json.damaged-1"), "earlier");
        });
        Preferences.SetInt("Number", 3);

        game.Restart();

        Assert.Single(game.Logged(LogLevel.Error));
        Assert.Equal(3, Preferences.GetInt("Number"));
        var kept = Directory.GetFiles(game.DataFolder, "*.damaged-*").Order();
        Assert.Equal(["earlier", damaged], kept.Select(file => File.ReadAllText(file, Encoding.Latin1)));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json~")]
    public void A_folder_in_the_way_for_a_while_loses_no_preference(string folder)
    {
        // A folder under a name that the save needs makes writing fail until it is gone.
        using var game = TestGame.StartScene(prepareData: data => Directory.CreateDirectory(Path.Combine(data, folder)));
        Preferences.SetInt("Number", 3);
        game.Step();
        BackgroundWrites.WaitForAll();
        // The pattern matches only names ending in a tilde, so in the preferences.json row the
        // planted folder is not removed by this line.
        Array.ForEach(Directory.GetDirectories(game.DataFolder, "*~"), Directory.Delete);

        game.Restart();

        Assert.Equal((1, 3), (game.Logged(LogLevel.Error).Length, Preferences.GetInt("Number")));
    }

    [Fact]
    public void Stored_text_holds_the_fields_in_order_and_absent_ones_keep_their_defaults()
    {
        // A field goes by its own name, hence "name" and not "Name". The null string is written as
        // empty text and Monday as the number 1.
        Assert.Equal("""{"Count":4,"name":"","Slices":[{"Day":1,"Share":0.5}]}""", FieldJson.Write(new Record()));

        // Count is absent and stays 4, Unknown is skipped, and the slice takes Day 2, Tuesday,
        // while its Share stays 0.5.
        var read = FieldJson.Read<Record>("""{"name":"Grüße","Unknown":{},"Slices":[{"Day":2}]}""");
        Assert.Equal((4, "Grüße", DayOfWeek.Tuesday, 0.5f), (read.Count, read.Name, read.Slices[0].Day, read.Slices[0].Share));
        string[] damaged = ["null", "{", "[]", """{"Count":"x"}""", """{"Slices":[null]}"""];
        // ThrowsAny also accepts subclasses of JsonException, which the parser throws for
        // malformed text such as "{".
        Assert.All(damaged, text => Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Record>(text)));
    }

    [Theory]
    [InlineData("""{"rows": [1,""", "")]
    [InlineData("""{"rows": [1, null]}""", "rows holds a null")]
    [InlineData("{}", "no rows")]
    public void Unusable_content_is_named(string text, string reason)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);
        // The element type is nullable so that a null in an array gets through parsing and is
        // refused by the content check, with the key's name in the reason.
        var type = (JsonTypeInfo<Dictionary<string, int?[]>>)JsonSerializerOptions.Default.GetTypeInfo(
            typeof(Dictionary<string, int?[]>));

        // The callback returns a reason to refuse the data, or null to accept it. Xunit.Record is
        // written in full because the nested Record class hides the short name.
        var refusal = Xunit.Record.Exception(() => Content.ReadJson(path, type, data => data.Count == 0 ? "no rows" : null));

        File.Delete(path);
        Assert.Matches($"{Path.GetFileName(path)}: .*{reason}", Assert.IsType<ContentException>(refusal).Message);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var game = TestGame.StartScene();

        foreach (var address in new[] { "https://example.org/terms", "file:///etc/passwd", "/bin/sh", "javascript:x()", "" })
            App.OpenLink(address);

        Assert.Equal([new Uri("https://example.org/terms")], game.OpenedLinks);
    }

    sealed class Record
    {
        public int Count = 4;
        /// <summary>
        /// The field is private and read-only, so it is stored because of the attribute, unlike its
        /// public neighbours.
        /// </summary>
        [Stored] readonly string? name = null;
        public Slice[] Slices = [new()];

        public string? Name => name;
    }

    sealed class Slice
    {
        public DayOfWeek Day = DayOfWeek.Monday;
        public float Share = 0.5f;
    }
}
