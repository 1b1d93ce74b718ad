using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// What a member holds: how its type is described in the class record, how a value is written, and how it is read
/// back and held to the values the game could have written.
/// </summary>
internal abstract class SaveKind<TValue>
{
    /// <summary>The member <paramref name="name"/> of this kind, as the class record describes it.</summary>
    public abstract NrbfMember Describe(string name);

    public abstract void Write(SaveFileWriter writer, TValue value);

    /// <summary>
    /// The value of the member <paramref name="name"/> of <paramref name="owner"/>, whose member types the reader has
    /// already matched with the record's description.
    /// </summary>
    /// <exception cref="SaveFileFormatException">The value is not one the game could have written.</exception>
    public abstract TValue Read(SaveFileReader reader, ClassRecord owner, string name);
}
