namespace Hillrail.Persistence.SaveFile;

/// <summary>One member of a class record: its name and its type as the format describes it.</summary>
/// <param name="Name">The member's name, the record field's name.</param>
/// <param name="Type">The kind of the member's type.</param>
/// <param name="Primitive">The primitive type, for <see cref="NrbfBinaryType.Primitive"/> members.</param>
/// <param name="ClassName">The class name, for class members; "[]" ends the name of an array of records.</param>
/// <param name="MayBeAbsent">Older files may lack the member; it then reads as null.</param>
internal sealed record NrbfMember(
    string Name, NrbfBinaryType Type, NrbfPrimitiveType Primitive, string? ClassName, bool MayBeAbsent = false)
{
    public static NrbfMember Int32(string name) => new(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Int32, null);

    public static NrbfMember Boolean(string name) => new(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Boolean, null);

    public static NrbfMember DateTime(string name) => new(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.DateTime, null);

    public static NrbfMember String(string name) => new(name, NrbfBinaryType.String, NrbfPrimitiveType.None, null);

    public static NrbfMember Class(string name, string className) =>
        new(name, NrbfBinaryType.Class, NrbfPrimitiveType.None, className);

    public static NrbfMember SystemClass(string name, string className, bool mayBeAbsent = false) =>
        new(name, NrbfBinaryType.SystemClass, NrbfPrimitiveType.None, className, mayBeAbsent);
}
