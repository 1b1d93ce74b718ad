using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>A record of value kind held by its owner, such as an enumeration, written where the member stands.</summary>
internal sealed class SaveEmbedded<TRecord>(SaveRecord<TRecord> record) : SaveKind<TRecord>
{
    public override NrbfMember Describe(string name) => NrbfMember.Class(name, record.Layout.Name);

    public override void Write(SaveFileWriter writer, TRecord value) => writer.WriteRecord(record, value);

    public override TRecord Read(SaveFileReader reader, ClassRecord owner, string name) =>
        reader.ReadRecord(record, owner.GetRawValue(name) as SerializationRecord);
}
