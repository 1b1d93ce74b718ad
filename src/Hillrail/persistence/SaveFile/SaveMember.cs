using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>One member of a save record as the file lays it out, written from and read into a record.</summary>
internal abstract class SaveMember<TRecord>(NrbfMember member)
{
    /// <summary>The member's name and type in the class record.</summary>
    public NrbfMember Member { get; } = member;

    /// <summary>Writes the member's value of <paramref name="record"/> where the member stands.</summary>
    public abstract void Write(SaveFileWriter writer, TRecord record);

    /// <summary>Reads the member of <paramref name="owner"/>, checked, into <paramref name="record"/>.</summary>
    public abstract void Read(SaveFileReader reader, ClassRecord owner, ref TRecord record);
}
