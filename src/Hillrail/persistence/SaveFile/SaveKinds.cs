using System.Formats.Nrbf;

namespace Hillrail.Persistence.SaveFile;

/// <summary>The kinds of value that the save records' fields hold in the records themselves.</summary>
internal static class SaveKinds
{
    /// <summary>A name or ID: a string that is always there.</summary>
    public static readonly SaveKind<string> Text = new SavePrimitive<string>(
        NrbfMember.String,
        (nrbf, value) => nrbf.WriteString(value),
        (owner, name) => owner.GetRawValue(name) as string ?? throw SaveFileReader.Refuse($"{Where(owner, name)} is missing"));

    /// <summary>A count, level or amount: an integer from 0.</summary>
    public static readonly SaveKind<int> Count = new SavePrimitive<int>(
        NrbfMember.Int32,
        (nrbf, value) => nrbf.WriteInt32(value),
        ReadCount);

    /// <summary>Any integer; what it may be is checked by the record that holds it.</summary>
    public static readonly SaveKind<int> Number = new SavePrimitive<int>(
        NrbfMember.Int32,
        (nrbf, value) => nrbf.WriteInt32(value),
        (owner, name) => (int)owner.GetRawValue(name)!);

    public static readonly SaveKind<bool> Flag = new SavePrimitive<bool>(
        NrbfMember.Boolean,
        (nrbf, value) => nrbf.WriteBoolean(value),
        (owner, name) => (bool)owner.GetRawValue(name)!);

    /// <summary>A universal time.</summary>
    public static readonly SaveKind<DateTime> Time = new SavePrimitive<DateTime>(
        NrbfMember.DateTime,
        (nrbf, value) => nrbf.WriteDateTime(value),
        (owner, name) => SaveFileTime.AsUtc((DateTime)owner.GetRawValue(name)!));

    private static int ReadCount(ClassRecord owner, string name)
    {
        var value = (int)owner.GetRawValue(name)!;
        return value >= 0 ? value : throw SaveFileReader.Refuse($"{Where(owner, name)} is negative: {value}");
    }

    private static string Where(ClassRecord owner, string name) => $"{owner.TypeName.FullName}.{name}";
}
