namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Encodes the record tree as an [MS-NRBF] stream by walking <see cref="SaveRecords"/>, laid out as the runtime's own
/// serializer lays it out: the root first, then each referenced object (lists, their arrays, records of class kind)
/// in the order first met; records of value kind and enumerations inline where they stand. The same tree always
/// gives the same bytes.
/// </summary>
/// <remarks>
/// A list's backing array is written at the list's capacity, spare slots as nulls (records of class kind) or as
/// blank records (records of value kind); the list's modification counter is written as 0 since it means nothing in
/// a file.
/// </remarks>
public sealed class SaveFileWriter
{
    private readonly MemoryStream buffer = new();
    private readonly Queue<Action> pending = new();
    private NrbfWriter? nrbf;
    private int libraryId;

    /// <summary>The file's bytes for <paramref name="data"/>.</summary>
    public byte[] Write(GameSaveData data)
    {
        buffer.SetLength(0);
        using (nrbf = new NrbfWriter(buffer))
        {
            var rootId = nrbf.NextId();
            libraryId = nrbf.NextId();
            nrbf.WriteHeader(rootId);
            nrbf.WriteLibrary(libraryId, SaveFileNames.LibraryName);
            WriteRecord(rootId, SaveRecords.GameSaveData, data);
            while (pending.TryDequeue(out var next))
                next();
            nrbf.WriteEnd();
        }
        nrbf = null;
        return buffer.ToArray();
    }

    /// <summary>The stream being written, for the members' values.</summary>
    internal NrbfWriter Nrbf => nrbf!;

    /// <summary>A record of value kind where it stands: its class record, then its members' values.</summary>
    internal void WriteRecord<T>(SaveRecord<T> record, T value) => WriteRecord(Nrbf.NextId(), record, value);

    /// <summary>A list where it stands: a reference to its record, or null; the record and its array come later.</summary>
    internal void WriteList<T>(SaveRecord<T> element, List<T>? list)
    {
        if (list is null)
        {
            Nrbf.WriteNull();
            return;
        }
        var id = Nrbf.NextId();
        Nrbf.WriteReference(id);
        pending.Enqueue(() => WriteListRecord(id, element, list));
    }

    private void WriteRecord<T>(int id, SaveRecord<T> record, T value)
    {
        Nrbf.WriteClass(id, record.Layout, libraryId);
        foreach (var member in record.Members)
            member.Write(this, value);
    }

    private void WriteListRecord<T>(int id, SaveRecord<T> element, List<T> list)
    {
        Nrbf.WriteClass(id, element.ListLayout, libraryId);
        var arrayId = Nrbf.NextId();
        Nrbf.WriteReference(arrayId);
        Nrbf.WriteInt32(list.Count);
        Nrbf.WriteInt32(0);
        var capacity = list.Capacity;
        pending.Enqueue(() => WriteArray(arrayId, element, list, capacity));
    }

    private void WriteArray<T>(int id, SaveRecord<T> element, List<T> list, int capacity)
    {
        Nrbf.WriteClassArray(id, element.Layout.Name, libraryId, capacity);
        foreach (var value in list)
            WriteElement(element, value);
        var spare = capacity - list.Count;
        if (spare == 0)
            return;
        if (element.ByReference)
            Nrbf.WriteNulls(spare);
        else
            for (var i = 0; i < spare; i++)
                WriteRecord(element, default!);
    }

    private void WriteElement<T>(SaveRecord<T> element, T value)
    {
        if (!element.ByReference)
        {
            WriteRecord(element, value);
            return;
        }
        var id = Nrbf.NextId();
        Nrbf.WriteReference(id);
        pending.Enqueue(() => WriteRecord(id, element, value));
    }
}
