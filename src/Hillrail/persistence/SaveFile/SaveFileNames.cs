using System.Reflection.Metadata;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// The names the save file spells its classes with: the library record of the game's code module, the runtime's
/// generic list with its members, and the one member of an enumeration's record.
/// </summary>
/// <remarks>
/// Records are named in the game's code module, whose library name is <see cref="LibraryName"/> whatever the build's
/// own version is; the generic lists are the runtime's <c>List`1</c>, named with their element class in that module.
/// </remarks>
internal static class SaveFileNames
{
    /// <summary>The library record that every record class of the file belongs to.</summary>
    public const string LibraryName = "Hillrail, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The simple name of <see cref="LibraryName"/>, the part the reader insists on.</summary>
    public const string LibrarySimpleName = "Hillrail";

    /// <summary>The namespace of every record class.</summary>
    public const string Namespace = "Hillrail.Persistence.";

    public const string ListDefinitionName = "System.Collections.Generic.List`1";

    public const string ListItems = "_items";

    public const string ListSize = "_size";

    public const string ListVersion = "_version";

    /// <summary>The one member of an enumeration's record: its integer value.</summary>
    public const string EnumValue = "value__";

    /// <summary>The class name the file gives the record <paramref name="recordName"/>.</summary>
    public static string Written(string recordName) => Namespace + recordName;

    /// <summary>The runtime's list of <paramref name="recordName"/> records: its backing array, count and version.</summary>
    public static NrbfClassLayout ListOf(string recordName) =>
        new(
            ListDefinitionName + "[[" + Written(recordName) + ", " + LibraryName + "]]",
            true,
            NrbfMember.Class(ListItems, Written(recordName) + "[]"),
            NrbfMember.Int32(ListSize),
            NrbfMember.Int32(ListVersion));

    /// <summary>Whether <paramref name="name"/> is the class of the record <paramref name="recordName"/>.</summary>
    public static bool NamesRecord(TypeName name, string recordName) => Names(name, Written(recordName));

    /// <summary>Whether <paramref name="name"/> is an array of <paramref name="recordName"/> records.</summary>
    public static bool NamesArray(TypeName name, string recordName) => Names(name, Written(recordName) + "[]");

    /// <summary>Whether <paramref name="name"/> is the runtime's list of <paramref name="recordName"/> records.</summary>
    public static bool NamesList(TypeName name, string recordName) =>
        name.IsConstructedGenericType
        && name.GetGenericTypeDefinition().FullName == ListDefinitionName
        && name.GetGenericArguments() is [var element]
        && NamesRecord(element, recordName);

    private static bool Names(TypeName name, string fullName) =>
        name.FullName == fullName && name.AssemblyName?.Name == LibrarySimpleName;
}
