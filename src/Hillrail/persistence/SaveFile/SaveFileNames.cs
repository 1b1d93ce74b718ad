using System.Reflection.Metadata;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// The names the save file spells its classes with: each record's own class name without a namespace, the library
/// record of the game's code module, the runtime's generic list with its members, and the one member of an
/// enumeration's record.
/// </summary>
/// <remarks>
/// Every build of the game names the records alike, but the library record's text is each build's own: the reader
/// takes any library, since it never resolves a type and only compares names. Earlier builds of this game put
/// <see cref="EarlierNamespace"/> before each class name; their files still load, and are written back without it.
/// </remarks>
internal static class SaveFileNames
{
    /// <summary>The library record that every record class of the files this build writes belongs to.</summary>
    public const string LibraryName = "Hillrail, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The namespace that earlier builds of this game wrote before each record's class name.</summary>
    public const string EarlierNamespace = "Hillrail.Persistence.";

    public const string ListDefinitionName = "System.Collections.Generic.List`1";

    public const string ListItems = "_items";

    public const string ListSize = "_size";

    public const string ListVersion = "_version";

    /// <summary>The one member of an enumeration's record: its integer value.</summary>
    public const string EnumValue = "value__";

    /// <summary>The runtime's list of <paramref name="recordName"/> records: its backing array, count and version.</summary>
    public static NrbfClassLayout ListOf(string recordName) =>
        new(
            ListDefinitionName + "[[" + recordName + ", " + LibraryName + "]]",
            true,
            NrbfMember.Class(ListItems, recordName + "[]"),
            NrbfMember.Int32(ListSize),
            NrbfMember.Int32(ListVersion));

    /// <summary>Whether <paramref name="name"/> is the class of the record <paramref name="recordName"/>, in any library.</summary>
    public static bool NamesRecord(TypeName name, string recordName) => Names(name, recordName);

    /// <summary>Whether <paramref name="name"/> is an array of <paramref name="recordName"/> records, in any library.</summary>
    public static bool NamesArray(TypeName name, string recordName) => Names(name, recordName, "[]");

    /// <summary>Whether <paramref name="name"/> is the runtime's list of <paramref name="recordName"/> records.</summary>
    public static bool NamesList(TypeName name, string recordName) =>
        name.IsConstructedGenericType
        && name.GetGenericTypeDefinition().FullName == ListDefinitionName
        && name.GetGenericArguments() is [var element]
        && NamesRecord(element, recordName);

    private static bool Names(TypeName name, string recordName, string suffix = "") =>
        name.FullName == recordName + suffix || name.FullName == EarlierNamespace + recordName + suffix;
}
