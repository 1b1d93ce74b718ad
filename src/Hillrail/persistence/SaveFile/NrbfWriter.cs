using System.Text;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Writes the records of an [MS-NRBF] stream one by one. A class's member names and types are written with its
/// first record; later records of the same class refer to that one. Object IDs count up from 1 in writing order.
/// </summary>
internal sealed class NrbfWriter : IDisposable
{
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleArray = 0;
    private const ulong UtcKindBits = 1UL << 62;

    private readonly BinaryWriter writer;
    private readonly Dictionary<string, int> metadataIds = new(StringComparer.Ordinal);
    private int lastId;

    public NrbfWriter(Stream output) => writer = new BinaryWriter(output, new UTF8Encoding(false, true), leaveOpen: true);

    /// <summary>A fresh object ID.</summary>
    public int NextId() => ++lastId;

    public void WriteHeader(int rootId)
    {
        writer.Write((byte)NrbfRecordType.SerializedStreamHeader);
        writer.Write(rootId);
        writer.Write(HeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
    }

    public void WriteLibrary(int libraryId, string name)
    {
        writer.Write((byte)NrbfRecordType.BinaryLibrary);
        writer.Write(libraryId);
        writer.Write(name);
    }

    /// <summary>Starts the record of one object of <paramref name="layout"/>; its member values follow in order.</summary>
    public void WriteClass(int objectId, NrbfClassLayout layout, int libraryId)
    {
        if (metadataIds.TryGetValue(layout.Name, out var metadataId))
        {
            writer.Write((byte)NrbfRecordType.ClassWithId);
            writer.Write(objectId);
            writer.Write(metadataId);
            return;
        }
        metadataIds.Add(layout.Name, objectId);
        writer.Write((byte)(layout.IsSystemClass
            ? NrbfRecordType.SystemClassWithMembersAndTypes
            : NrbfRecordType.ClassWithMembersAndTypes));
        WriteClassInfo(objectId, layout);
        WriteMemberTypes(layout, libraryId);
        if (!layout.IsSystemClass)
            writer.Write(libraryId);
    }

    /// <summary>Starts a one-dimensional array of records of <paramref name="elementClass"/>; its elements follow.</summary>
    public void WriteClassArray(int objectId, string elementClass, int libraryId, int length)
    {
        writer.Write((byte)NrbfRecordType.BinaryArray);
        writer.Write(objectId);
        writer.Write(SingleArray);
        writer.Write(1);
        writer.Write(length);
        writer.Write((byte)NrbfBinaryType.Class);
        writer.Write(elementClass);
        writer.Write(libraryId);
    }

    public void WriteInt32(int value) => writer.Write(value);

    public void WriteBoolean(bool value) => writer.Write(value);

    /// <summary>A date-time as ticks with the UTC kind in the top two bits.</summary>
    public void WriteDateTime(DateTime value) => writer.Write((ulong)SaveFileTime.AsUtc(value).Ticks | UtcKindBits);

    /// <summary>A string member: a string record of its own, or the null record.</summary>
    public void WriteString(string? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }
        writer.Write((byte)NrbfRecordType.BinaryObjectString);
        writer.Write(NextId());
        writer.Write(value);
    }

    /// <summary>A member that refers to an object whose record comes later.</summary>
    public void WriteReference(int objectId)
    {
        writer.Write((byte)NrbfRecordType.MemberReference);
        writer.Write(objectId);
    }

    public void WriteNull() => writer.Write((byte)NrbfRecordType.ObjectNull);

    /// <summary><paramref name="count"/> null elements of an array in as few records as the format allows.</summary>
    public void WriteNulls(int count)
    {
        if (count == 1)
            WriteNull();
        else if (count <= byte.MaxValue)
        {
            writer.Write((byte)NrbfRecordType.ObjectNullMultiple256);
            writer.Write((byte)count);
        }
        else
        {
            writer.Write((byte)NrbfRecordType.ObjectNullMultiple);
            writer.Write(count);
        }
    }

    public void WriteEnd()
    {
        writer.Write((byte)NrbfRecordType.MessageEnd);
        writer.Flush();
    }

    public void Dispose() => writer.Dispose();

    private void WriteClassInfo(int objectId, NrbfClassLayout layout)
    {
        writer.Write(objectId);
        writer.Write(layout.Name);
        writer.Write(layout.Members.Count);
        foreach (var member in layout.Members)
            writer.Write(member.Name);
    }

    private void WriteMemberTypes(NrbfClassLayout layout, int libraryId)
    {
        foreach (var member in layout.Members)
            writer.Write((byte)member.Type);
        foreach (var member in layout.Members)
            WriteAdditionalInfo(member, libraryId);
    }

    private void WriteAdditionalInfo(NrbfMember member, int libraryId)
    {
        switch (member.Type)
        {
            case NrbfBinaryType.Primitive:
                writer.Write((byte)member.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                writer.Write(member.ClassName!);
                break;
            case NrbfBinaryType.Class:
                writer.Write(member.ClassName!);
                writer.Write(libraryId);
                break;
        }
    }
}
