using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>A member that holds one field of the record, laid out, written and checked as its kind says.</summary>
internal sealed class SaveField<TRecord, TValue>(
    string name, SaveKind<TValue> kind, Func<TRecord, TValue> get, SaveSetter<TRecord, TValue> set)
    : SaveMember<TRecord>(kind.Describe(name))
{
    public override void Write(SaveFileWriter writer, TRecord record) => kind.Write(writer, get(record));

    public override void Read(SaveFileReader reader, ClassRecord owner, ref TRecord record) =>
        set(ref record, kind.Read(reader, owner, Member.Name));
}
