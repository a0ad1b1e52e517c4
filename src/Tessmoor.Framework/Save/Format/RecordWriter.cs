using System.Text;

namespace Tessmoor;

/// <summary>A member of a class record: its name, and its type as MS-NRBF 2.3.1.2 describes one.</summary>
readonly record struct RecordMember(string Name, MemberKind Kind, PrimitiveKind Primitive = default, string ClassName = "")
{
    public RecordMember(string name, PrimitiveKind primitive) : this(name, MemberKind.Primitive, primitive) { }
}

enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

enum PrimitiveKind : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

/// <summary>The records of MS-NRBF that a graph of one library needs. The base class writes the plain values.</summary>
sealed class RecordWriter(Stream stream, int libraryId) : BinaryWriter(stream, Encoding.UTF8)
{
    const int NoHeaders = -1;
    const byte SingleDimension = 0;

    enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        NullsUpTo255 = 13,
        Nulls = 14,
    }

    public void WriteStart(int rootId, string libraryName)
    {
        Begin(Record.Header, rootId, NoHeaders, 1, 0); // Version 1.0.
        Begin(Record.Library, libraryId);
        Write(libraryName);
    }

    /// <summary>Opens the first object of a class; the members' values follow.</summary>
    public void BeginClass(int id, string className, RecordMember[] members)
    {
        Describe(Record.ClassWithMembersAndTypes, id, className, members);
        Write(libraryId);
    }

    public void BeginSystemClass(int id, string className, RecordMember[] members) =>
        Describe(Record.SystemClassWithMembersAndTypes, id, className, members);

    /// <summary>Opens another object of the class of an earlier one.</summary>
    public void BeginClassLike(int id, int earlierId) => Begin(Record.ClassWithId, id, earlierId);

    /// <summary>Opens an array of the library's objects; a reference or a null follows for each slot.</summary>
    public void BeginArray(int id, string className, int length)
    {
        Begin(Record.Array, id);
        Write(SingleDimension);
        Write(1); // The rank.
        Write(length);
        Write((byte)MemberKind.Class);
        Write(className);
        Write(libraryId);
    }

    public void WriteReference(int id) => Begin(Record.Reference, id);

    public void WriteString(int id, string text)
    {
        Begin(Record.String, id);
        Write(text);
    }

    public void WriteDateTime(DateTime date) => Write(date.Ticks | (long)date.Kind << 62);

    public void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
            Begin(Record.Nulls, count);
        else if (count > 1)
            Write([(byte)Record.NullsUpTo255, (byte)count]);
        else if (count == 1)
            Begin(Record.Null);
    }

    public void WriteEnd() => Begin(Record.End);

    void Describe(Record record, int id, string className, RecordMember[] members)
    {
        Begin(record, id);
        Write(className);
        Write(members.Length);
        members.ForEach(member => Write(member.Name));
        members.ForEach(member => Write((byte)member.Kind));
        members.ForEach(WriteTypeDetails);
    }

    void WriteTypeDetails(RecordMember member)
    {
        if (member.Kind is MemberKind.Primitive)
            Write((byte)member.Primitive);
        if (member.Kind is MemberKind.SystemClass or MemberKind.Class)
            Write(member.ClassName);
        if (member.Kind is MemberKind.Class)
            Write(libraryId);
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        Write((byte)record);
        foreach (var number in numbers)
            Write(number);
    }
}
