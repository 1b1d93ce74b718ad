using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>A list of records that every file has; a null list reads as an empty one, or is refused.</summary>
internal sealed class SaveList<TElement>(SaveRecord<TElement> element, bool nullReadsAsEmpty) : SaveKind<List<TElement>>
{
    public override NrbfMember Describe(string name) => NrbfMember.SystemClass(name, element.ListLayout.Name);

    public override void Write(SaveFileWriter writer, List<TElement> value) => writer.WriteList(element, value);

    public override List<TElement> Read(SaveFileReader reader, ClassRecord owner, string name) =>
        reader.ReadList(element, owner, name)
        ?? (nullReadsAsEmpty ? [] : throw SaveFileReader.Refuse($"{owner.TypeName.FullName} has no {name}"));
}
