/*
 * Turns the store's contents into bytes in one forward pass, with objects tied together by number.
 * Write works out the numbers from the entry count, then emits the store, its entry array, the
 * list, the entries and, unless there are none, the list's own array. The store and both arrays
 * refer to objects that come later in the stream, so each number must match the one its object is
 * finally written under.
 */
using Names = Tessmoor.SaveFileNames;

namespace Tessmoor;

/// <summary>Lays a store out as an MS-NRBF object graph, record for record as a standard serialiser does.</summary>
static class SaveFileWriter
{
    // Objects are numbered as they are first referred to: these, then the entries, the list's array, and the texts.
    const int StoreId = 1;
    const int LibraryId = 2;
    const int ArrayId = 3;
    const int ListId = 4;
    /// <summary>
    /// Entry i has the number 5 + i. The arrays and WriteEntries each work this out for themselves,
    /// so they must agree.
    /// </summary>
    const int FirstEntryId = 5;

    const int LeastListCapacity = 4;

    /// <summary>
    /// WriteStore must write its values in this order and of these kinds.
    /// </summary>
    static readonly RecordMember[] storeMembers =
    [
        new(Names.Entries, MemberKind.Class, ClassName: $"{Names.EntryClass}[]"),
        new(Names.EntryList, MemberKind.SystemClass, ClassName: Names.ListClass),
        new(Names.GameTime, PrimitiveKind.Single),
        new(Names.LastExitTime, PrimitiveKind.DateTime),
        new(Names.LastFlushTime, PrimitiveKind.Single),
        new(Names.Time, PrimitiveKind.Single),
    ];

    static readonly RecordMember[] listMembers =
    [
        new(Names.ListItems, MemberKind.Class, ClassName: $"{Names.EntryClass}[]"),
        new(Names.ListSize, PrimitiveKind.Int32),
        new(Names.ListVersion, PrimitiveKind.Int32),
    ];

    static readonly RecordMember[] entryMembers =
    [
        new(Names.Hash, PrimitiveKind.Int32),
        new(Names.Json, MemberKind.String),
        new(Names.Restored, PrimitiveKind.Boolean),
    ];

    public static byte[] Write(SaveFileContents contents)
    {
        var count = contents.Entries.Length;
        // With three entries, they take 5 to 7, the list's array 8 and the texts 9 onwards. An
        // empty list points at the store's empty array instead, so no second array is written.
        var listItemsId = count == 0 ? ArrayId : FirstEntryId + count;

        var stream = new MemoryStream();
        using var writer = new RecordWriter(stream, LibraryId);
        writer.WriteStart(StoreId, Names.Library);
        writer.WriteStore(contents);
        writer.WriteEntryArray(ArrayId, count, length: count);
        writer.WriteList(listItemsId, count);
        writer.WriteEntries(contents.Entries, nextTextId: listItemsId + 1);
        if (count > 0)
            writer.WriteEntryArray(listItemsId, count, length: ListCapacity(count));
        writer.WriteEnd();
        return stream.ToArray();
    }

    /// <summary>
    /// Gives 4 for 1 to 4 entries and 8 for 5 to 8.
    /// </summary>
    static int ListCapacity(int count) => Math.Max(LeastListCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)count));

    static void WriteStore(this RecordWriter writer, SaveFileContents contents)
    {
        writer.BeginClass(StoreId, Names.StoreClass, storeMembers);
        writer.WriteReference(ArrayId);
        writer.WriteReference(ListId);
        writer.Write(contents.GameTime);
        writer.WriteDateTime(contents.LastExitTime);
        writer.Write(contents.LastFlushTime);
        writer.Write(contents.Time);
    }

    static void WriteEntryArray(this RecordWriter writer, int id, int count, int length)
    {
        writer.BeginArray(id, Names.EntryClass, length);
        for (var i = 0; i < count; i++)
            writer.WriteReference(FirstEntryId + i);
        // Fills the list's spare slots: five entries in a length of 8 leave three nulls. The
        // store's array has none.
        writer.WriteNulls(length - count);
    }

    static void WriteList(this RecordWriter writer, int itemsId, int count)
    {
        writer.BeginSystemClass(ListId, Names.ListClass, listMembers);
        writer.WriteReference(itemsId);
        writer.Write(count);
        writer.Write(count); // The change counter: one addition for each entry.
    }

    static void WriteEntries(this RecordWriter writer, SavedDataContainer[] entries, int nextTextId)
    {
        foreach (var (index, entry) in entries.Index())
        {
            // Only the first entry spells out the class and its members; the later ones point back
            // to it by number, so it must come first.
            if (index == 0)
                writer.BeginClass(FirstEntryId, Names.EntryClass, entryMembers);
            else
                writer.BeginClassLike(FirstEntryId + index, FirstEntryId);

            writer.Write(entry.Hash);
            // A missing text takes no number, so the next text gets the one it would have had.
            if (entry.Json is null)
                writer.WriteNulls(1);
            else
                writer.WriteString(nextTextId++, entry.Json);
            writer.Write(entry.Restored);
        }
    }
}
