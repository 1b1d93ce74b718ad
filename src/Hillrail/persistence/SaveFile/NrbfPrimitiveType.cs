namespace Hillrail.Persistence.SaveFile;

/// <summary>The primitive types of the [MS-NRBF] format that the save file uses.</summary>
internal enum NrbfPrimitiveType : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
    DateTime = 13,
}
