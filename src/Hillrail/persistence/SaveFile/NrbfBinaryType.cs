namespace Hillrail.Persistence.SaveFile;

/// <summary>How a member's type is described in a class record of the [MS-NRBF] format.</summary>
internal enum NrbfBinaryType : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
}
