/*
 * Checks how the save store reads, keeps and rewrites its binary file. Some tests hand bytes
 * straight to `Read`, which needs no game; the others start a game on a prepared file, act through
 * `SaveController`, and inspect the result with `StoredTexts`, which decodes the file without the
 * game's reader. Damaged input comes from patching sample files or from hand-made records. A
 * rejected file must end in `InvalidDataException` or a logged error, with the player's bytes
 * still on disk.
 */
using static Tessmoor.Framework.Tests.SaveFixtures;

namespace Tessmoor.Framework.Tests;

public class SaveFileTests
{
    /// <summary>
    /// "Contained" is as long as "Container", so the stored lengths still hold and only the type's
    /// name is foreign. The four bytes after the name keep the match off the array's element type,
    /// where a 2 follows the name.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "text", "not a save"u8.ToArray() },
        { "truncated", Sample("level-12")[..900] },
        { "foreign root", Sample("foreign-root") },
        { "foreign entries", Sample("level-12").Patched("Container\x03\0\0\0"u8, "Contained\x03\0\0\0"u8) },
        { "two billion empty slots", ClaimingSlots(2_000_000_000) },
    };

    /// <summary>
    /// Entries are found in existing files by these numbers, so a changed hash would orphan them.
    /// Hashing stops at a NUL: "level\0ignored" gives the same 1594891052 as "level".
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("level", 1594891052)]
    [InlineData("level\0ignored", 1594891052)]
    public void NamesHashAsInTheFilesThatPlayersHave(string name, int hash) => Assert.Equal(hash, StringHash.Of(name));

    [Theory]
    [InlineData("level-12")]
    [InlineData("empty")]
    public void AStoreIsWrittenByteForByteAsAStandardSerialiserWroteIt(string sample) =>
        Assert.Equal(Sample(sample), Read(Sample(sample)).ToBytes());

    [Fact]
    public void AFileIsReadWhateverItsLibraryAndEntriesNobodyAsksForComeBackUnchanged()
    {
        // Both library names have four letters, so the length stored before the name stays right.
        using var game = StartStore(Sample("level-12").Patched("Game, Version"u8, "Else, Version"u8));
        var before = game.StoredTexts();

        var purse = SaveController.GetSaveObject<PurseSave>("currency:0");
        Assert.Equal((1250, "nobody"), (purse.amount, purse.owner));
        purse.Pending = 5;
        SaveController.Save(forceSave: true);

        // `Flush` adds the pending 5 to 1250 during the save, and `Pending` itself is not written.
        // Every other entry must equal its text from before.
        before[StringHash.Of("currency:0")] = """{"amount":1255,"owner":"nobody"}""";
        Assert.Equal(before, game.StoredTexts());
        Assert.Equal("""{"note":"Grüße, kept as it is"}""", game.StoredText("nobody asks for this"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(600)]
    public void ManyLongAndForeignTextsSurviveARestart(int count)
    {
        using var game = StartStore();
        // With 600 texts the longest has 599 * 31 = 18569 two-byte letters, so byte lengths pass
        // both 127 and 16383, where the length prefix grows by a byte.
        var texts = Enumerable.Range(0, count).Select(i => new string('ß', i * 31) + "\"雪\" 🧩").ToArray();
        foreach (var (i, text) in texts.Index())
            SaveController.GetSaveObject<SimpleStringSave>($"text {i}").Value = text;
        SaveController.MarkAsSaveIsRequired();

        game.Restart();

        Assert.Equal(texts, texts.Select((_, i) => SaveController.GetSaveObject<SimpleStringSave>($"text {i}").Value));
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileGivesOneErrorAndIsKeptBesideEarlierOnes(string damage, byte[] file)
    {
        using var game = StartStore(file);
        Assert.Single(game.Logged(LogLevel.Error));

        // The label itself is no readable save, so it serves as the second damaged file. It must
        // get the next number and leave `.damaged-1` as it was.
        File.WriteAllText(game.SavePath(), damage);
        game.Restart();
        SetNumber("n", 1);
        SaveController.Save();

        Assert.Single(game.StoredTexts());
        Assert.Equal(file, File.ReadAllBytes(game.SavePath(".damaged-1")));
        Assert.Equal(damage, File.ReadAllText(game.SavePath(".damaged-2")));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsNotOverwritten()
    {
        using var game = StartStore();
        // The longest name a file may have is 255, which leaves room for the temporary file's suffix and no other.
        var path = Path.Combine(game.DataFolder, new string('s', 250));
        File.WriteAllText(path, "not a save");

        // The store remembers nothing worse than a refusal: `Serialize` returns false while the
        // unread file is there and works once it is deleted. The second write then replaces a file
        // that the store itself made.
        var store = Serializer.Deserialize<GlobalSave>(path);
        Assert.EndsWith("It will not be overwritten.", Assert.Single(game.Logged(LogLevel.Error)));
        Assert.False(Serializer.Serialize(store, path));
        Assert.Equal("not a save", File.ReadAllText(path));

        File.Delete(path);
        Assert.True(Serializer.Serialize(store, path));
        Assert.True(Serializer.Serialize(store, path));
    }

    [Fact]
    public void NoTruncationOrFlippedBitCrashesTheReaderOrMakesItAllocateMuch()
    {
        var sample = Sample("level-12");
        for (var i = 0; i < sample.Length; i++)
        {
            // Every proper prefix must be refused, even the one that lacks only the last byte.
            Assert.Throws<InvalidDataException>(() => Read(sample[..i]));

            byte[] flipped = [.. sample];
            // One bit per byte is flipped, moving along with the index: byte 10 gets bit 2, a
            // change of 4. A flip inside a text can leave a well-formed file, so reading without
            // an exception is accepted too.
            flipped[i] ^= (byte)(1 << i % 8);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Record.Exception(() => Read(flipped)) is null or InvalidDataException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        }
    }

    [Theory]
    [MemberData(nameof(ClaimedLengths))]
    public void NoLengthThatAFileClaimsIsTakenAtItsWord(string claim, byte[] file)
    {
        // The count is per thread, so tests running in parallel do not disturb it. The file was
        // built earlier and does not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => Read(file));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000, claim);
    }

    public static TheoryData<string, byte[]> ClaimedLengths()
    {
        // Each array literal below is only a few dozen bytes long, so a reader that reserved room
        // for the claimed count before finding the data would break the limit by far.
        byte[] header = [0, 1, 0, 0, 0, 0xff, 0xff, 0xff, 0xff, 1, 0, 0, 0, 0, 0, 0, 0];
        byte[] library = [12, 2, 0, 0, 0, 1, (byte)'G'];
        var most = BitConverter.GetBytes(int.MaxValue);
        return new()
        {
            { "a text of two gigabytes", [.. header, 12, 2, 0, 0, 0, 0xff, 0xff, 0xff, 0xff, 0x07, (byte)'G'] },
            { "two billion members", [.. header, .. library, 5, 1, 0, 0, 0, 1, (byte)'T', .. most, 1, (byte)'a'] },
            { "two billion dimensions", [.. header, 7, 3, 0, 0, 0, 0, .. most, 1, 0, 0, 0] },
            { "two billion numbers", [.. header, 15, 3, 0, 0, 0, .. most, 8, 1, 0, 0, 0] },
            { "two billion texts", [.. header, 17, 3, 0, 0, 0, .. most, 6, 4, 0, 0, 0, 0] },
            { "two billion empty slots", ClaimingSlots(2_000_000_000) },
        };
    }

    /// <summary>
    /// In the last case `owner` is sound and comes before the bad `amount`, yet the expected owner
    /// is still "nobody": a half-read entry is dropped whole. A null text or a null owner is no
    /// error and leaves the defaults.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("""{"owner":null}""", 0)]
    [InlineData("""{"amount":12""", 1)]
    [InlineData("""{"owner":"me","amount":"many"}""", 1)]
    public void AnEntryWithoutASoundTextHasItsDefaultsAndSpoilsNoOther(string? json, int errors)
    {
        // A text is a record of kind 6 with an id and a length; kind 10 is a null.
        byte[] Text(string? text) => text is null ? [10] : [6, 16, 0, 0, 0, (byte)text.Length, .. text.Select(c => (byte)c)];
        // The length is written as one byte and each character as one byte, so the texts must be
        // short ASCII. The id 16 has to match the sample, or `Patched` finds nothing and throws.
        using var game = StartStore(Sample("level-12").Patched(Text("""{"amount":1250}"""), Text(json)));
        // Nobody has asked for the entry yet, so even a broken text must be written back as it
        // was.
        SaveController.Save(forceSave: true);
        Assert.Equal(json, game.StoredText("currency:0"));

        var purse = SaveController.GetSaveObject<PurseSave>("currency:0");
        SaveController.Save(forceSave: true);

        Assert.Equal((50, "nobody"), (purse.amount, purse.owner));
        Assert.Equal("""{"Amount":7}""", game.StoredText("powerUp_Undo"));
        Assert.Equal(errors, game.Logged(LogLevel.Error).Length);
    }

    static IFileRoot Read(byte[] bytes)
    {
        IFileRoot store = new GlobalSave();
        store.ReadFrom(bytes);
        return store;
    }

    /// <summary>A well-formed file whose array of entries is one run of nulls.</summary>
    static byte[] ClaimingSlots(int count)
    {
        // The 27 is the length of the type name that follows. `Array(0)` must equal the sample's
        // own bytes to be found; its replacement states the count twice, in the array and in the
        // run of nulls, so the two agree while the file grows by just five bytes.
        byte[] entryType = [4, 27, .. "Tessmoor.SavedDataContainer"u8, 2, 0, 0, 0];
        byte[] Array(int length) => [7, 3, 0, 0, 0, 0, 1, 0, 0, 0, .. BitConverter.GetBytes(length), .. entryType];
        return Sample("empty").Patched(Array(0), [.. Array(count), 14, .. BitConverter.GetBytes(count)]);
    }
}
