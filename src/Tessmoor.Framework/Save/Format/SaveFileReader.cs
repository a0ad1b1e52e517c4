using System.Formats.Nrbf;
using Names = Tessmoor.SaveFileNames;

namespace Tessmoor;

/// <summary>Picks a store out of an MS-NRBF stream, which is only decoded to records: no type it names is created.</summary>
static class SaveFileReader
{
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something other than a store.</exception>
    public static SaveFileContents Read(byte[] bytes)
    {
        try
        {
            var store = AsClass(NrbfDecoder.Decode(new MemoryStream(bytes)), Names.StoreClass);
            return new SaveFileContents(
                ReadEntries(store.GetArrayRecord(Names.Entries), bytes.Length),
                store.GetSingle(Names.GameTime),
                store.GetDateTime(Names.LastExitTime),
                store.GetSingle(Names.LastFlushTime),
                store.GetSingle(Names.Time));
        }
        catch (Exception exception)
        {
            // The decoder reports bad input with many kinds of exception, and every one means the same here.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static SavedDataContainer[] ReadEntries(ArrayRecord? array, int fileLength) => array switch
    {
        null => [],

        // A few bytes can stand for billions of empty slots, so the length is checked before anything is made of that size.
        SZArrayRecord<SerializationRecord> entries when entries.Length <= fileLength =>
            [.. entries.GetArray().OfType<SerializationRecord>().Select(ReadEntry)],
        _ => throw new InvalidDataException("The list of entries is damaged."),
    };

    static SavedDataContainer ReadEntry(SerializationRecord record)
    {
        var entry = AsClass(record, Names.EntryClass);
        return new SavedDataContainer(entry.GetInt32(Names.Hash), entry.GetString(Names.Json), entry.GetBoolean(Names.Restored));
    }

    // The library's name is not compared: it is whatever the program that wrote the file was called.
    static ClassRecord AsClass(SerializationRecord record, string className) =>
        record is ClassRecord instance && instance.TypeName.FullName == className
            ? instance
            : throw new InvalidDataException($"The file holds something other than a {className}.");
}
