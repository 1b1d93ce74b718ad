using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>A value held in its owner's record itself: a primitive, or a string with its own small record.</summary>
/// <param name="describe">The member of this kind, given its name.</param>
/// <param name="write">Writes a value.</param>
/// <param name="read">The checked value of the member of the record given, from its raw value.</param>
internal sealed class SavePrimitive<TValue>(
    Func<string, NrbfMember> describe, Action<NrbfWriter, TValue> write, Func<ClassRecord, string, TValue> read)
    : SaveKind<TValue>
{
    public override NrbfMember Describe(string name) => describe(name);

    public override void Write(SaveFileWriter writer, TValue value) => write(writer.Nrbf, value);

    public override TValue Read(SaveFileReader reader, ClassRecord owner, string name) => read(owner, name);
}
