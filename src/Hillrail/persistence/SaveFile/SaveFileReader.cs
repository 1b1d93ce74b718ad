using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Decodes a save file into the record tree, accepting only the game's own records. Every class name, member name
/// and member type is compared with <see cref="SaveRecords"/>, the class names as <see cref="SaveFileNames"/> spells
/// them in any build's library; no type is ever looked up by a name from the file. List sizes are checked against their arrays, and array lengths against fixed limits, before anything is
/// built; every value is checked against what the game could have written. Anything else is a
/// <see cref="SaveFileFormatException"/>.
/// </summary>
public sealed class SaveFileReader
{
    /// <summary>The longest file the reader looks at; a real save is a few kilobytes.</summary>
    public const int MaxFileLength = 4 << 20;

    /// <summary>The largest capacity of one list.</summary>
    public const int MaxListCapacity = 1 << 16;

    /// <summary>The largest capacity of all lists of one file together.</summary>
    public const int MaxTotalCapacity = 1 << 18;

    private static readonly PayloadOptions DecoderOptions = new()
    {
        UndoTruncatedTypeNames = false,
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 8 },
    };

    private readonly IReadOnlyDictionary<string, int> talentMaxLevels;
    private readonly IReadOnlyCollection<string> worldIds;
    private readonly HashSet<SerializationRecordId> seen = [];
    private int capacityLeft;

    /// <param name="talentMaxLevels">The top level of each known talent; a talent not listed may have any level from 0.</param>
    /// <param name="worldIds">The world definitions, each of which must have its record in the file.</param>
    public SaveFileReader(IReadOnlyDictionary<string, int>? talentMaxLevels = null, IReadOnlyCollection<string>? worldIds = null)
    {
        this.talentMaxLevels = talentMaxLevels ?? new Dictionary<string, int>();
        this.worldIds = worldIds ?? [];
    }

    /// <summary>The record tree the file <paramref name="bytes"/> holds.</summary>
    /// <exception cref="SaveFileFormatException">The bytes are not a save file the game could have written.</exception>
    public GameSaveData Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length > MaxFileLength)
            throw new SaveFileFormatException($"The save file has {bytes.Length} bytes, more than the {MaxFileLength} a save can have.");
        seen.Clear();
        capacityLeft = MaxTotalCapacity;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return WithEveryWorld(ReadRecord(SaveRecords.GameSaveData, NrbfDecoder.Decode(stream, DecoderOptions)));
        }
        catch (Exception e) when (IsDecoderRefusal(e))
        {
            throw new SaveFileFormatException($"The save file is not a readable record stream: {e.Message}", e);
        }
    }

    // The game plays the record of each world definition, so a file without one cannot be the player's game.
    private GameSaveData WithEveryWorld(GameSaveData data)
    {
        foreach (var id in worldIds)
        {
            if (!data.worldSaveData.Exists(world => world.id == id))
                throw Refuse($"it has no record of the world '{id}'");
        }
        return data;
    }

    // The decoder reports malformed input through these, while decoding and, for references it resolves late,
    // while records are read; anything else would be a fault of ours and is not hidden.
    private static bool IsDecoderRefusal(Exception e) =>
        e is System.Runtime.Serialization.SerializationException or NotSupportedException or IOException
            or ArgumentException or FormatException or OverflowException or InvalidCastException;

    /// <summary>The top level that talent <paramref name="id"/> can reach; null for a talent no world defines.</summary>
    internal int? TalentMaxLevel(string id) => talentMaxLevels.TryGetValue(id, out var maxLevel) ? maxLevel : null;

    /// <summary>
    /// The record <paramref name="record"/>, which must be one <paramref name="description"/> describes, with every
    /// member read and checked as its kind says and the whole record checked as the description says.
    /// </summary>
    internal T ReadRecord<T>(SaveRecord<T> description, SerializationRecord? record)
    {
        var c = Expect(record, description.Layout, description.Name);
        var value = description.Blank();
        foreach (var member in description.Members)
            member.Read(this, c, ref value);
        return description.Refusal(value, this) is { } reason ? throw Refuse(reason) : value;
    }

    /// <summary>The list of <paramref name="element"/> records in member <paramref name="member"/>; null when it is absent or null.</summary>
    internal List<T>? ReadList<T>(SaveRecord<T> element, ClassRecord owner, string member)
    {
        if (!owner.HasMember(member) || owner.GetRawValue(member) is not { } value)
            return null;
        var list = Expect(value as SerializationRecord, element.ListLayout, element.Name);
        var elements = Elements(list, element.Name);
        var size = (int)list.GetRawValue(SaveFileNames.ListSize)!;
        if (size < 0 || size > elements.Length)
            throw Refuse($"a list of {element.Name} counts {size} elements in an array of {elements.Length}");
        var result = new List<T>(elements.Length);
        foreach (var item in elements.GetArray()[..size])
            result.Add(ReadRecord(element, item));
        return result;
    }

    /// <summary>The refusal of a file because of <paramref name="reason"/>.</summary>
    internal static SaveFileFormatException Refuse(string reason) => new($"The save file is not the game's: {reason}.");

    // The backing array of a list: of the list's element class, not shared, and within the length limits, all
    // checked before the decoder is asked for its elements.
    private SZArrayRecord<SerializationRecord> Elements(ClassRecord list, string elementClass)
    {
        if (list.GetRawValue(SaveFileNames.ListItems) is not SZArrayRecord<SerializationRecord> array
            || !SaveFileNames.NamesArray(array.TypeName, elementClass))
            throw Refuse($"a list of {elementClass} does not keep its elements in an array of them");
        // Empty lists of one element type share the runtime's one empty array, and nothing is built from it.
        if (array.Length > 0)
            Claim(array);
        if ((uint)array.Length > MaxListCapacity || array.Length > capacityLeft)
            throw Refuse($"a list of {elementClass} has room for {array.Length} elements, more than a save holds");
        capacityLeft -= array.Length;
        return array;
    }

    // A class record of the layout given, named as the record (or, for a list, its element) recordName.
    private ClassRecord Expect(SerializationRecord? record, NrbfClassLayout layout, string recordName)
    {
        if (record is not ClassRecord c || !Names(c.TypeName, layout, recordName))
            throw Refuse($"expected a {layout.Name}, found {Describe(record)}");
        Claim(c);
        foreach (var name in c.MemberNames)
        {
            var member = layout.Find(name) ?? throw Refuse($"{layout.Name} has an unknown member '{name}'");
            if (!HasType(c.GetRawValue(name), member))
                throw Refuse($"{layout.Name}.{name} is not of its type");
        }
        foreach (var member in layout.Members)
        {
            if (!member.MayBeAbsent && !c.HasMember(member.Name))
                throw Refuse($"{layout.Name} lacks its member '{member.Name}'");
        }
        return c;
    }

    // A record is met once in a tree; one met twice would let a small file stand for a huge tree.
    private void Claim(SerializationRecord record)
    {
        if (!seen.Add(record.Id))
            throw Refuse($"a {record.TypeName.FullName} is shared between two places");
    }

    private static bool HasType(object? value, NrbfMember member) => member.Type switch
    {
        NrbfBinaryType.Primitive => member.Primitive switch
        {
            NrbfPrimitiveType.Int32 => value is int,
            NrbfPrimitiveType.Boolean => value is bool,
            NrbfPrimitiveType.DateTime => value is DateTime,
            _ => false,
        },
        NrbfBinaryType.String => value is null or string,
        NrbfBinaryType.SystemClass => value is null or ClassRecord,
        _ => value is SerializationRecord,
    };

    private static bool Names(TypeName name, NrbfClassLayout layout, string recordName) =>
        layout.IsSystemClass ? SaveFileNames.NamesList(name, recordName) : SaveFileNames.NamesRecord(name, recordName);

    private static string Describe(SerializationRecord? record) =>
        record is null ? "nothing" : $"a {record.RecordType} record of {record.TypeName.FullName}";
}
