using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>A list of records that older files may lack; it then reads as missing, and the game makes it on first use.</summary>
internal sealed class SaveOptionalList<TElement>(SaveRecord<TElement> element) : SaveKind<List<TElement>?>
{
    public override NrbfMember Describe(string name) =>
        NrbfMember.SystemClass(name, element.ListLayout.Name, mayBeAbsent: true);

    public override void Write(SaveFileWriter writer, List<TElement>? value) => writer.WriteList(element, value);

    public override List<TElement>? Read(SaveFileReader reader, ClassRecord owner, string name) =>
        reader.ReadList(element, owner, name);
}
