using System.Formats.Nrbf;
using System.Reflection.Metadata;
using L = Hillrail.Persistence.SaveFile.SaveFileLayouts;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// Decodes a save file into the record tree, accepting only the game's own records. Every class name, member name
/// and member type is compared with <see cref="SaveFileLayouts"/>; no type is ever looked up by a name from the
/// file. List sizes are checked against their arrays, and array lengths against fixed limits, before anything is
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
    private readonly HashSet<SerializationRecordId> seen = [];
    private int capacityLeft;

    /// <param name="talentMaxLevels">The top level of each known talent; a talent not listed may have any level from 0.</param>
    public SaveFileReader(IReadOnlyDictionary<string, int>? talentMaxLevels = null) =>
        this.talentMaxLevels = talentMaxLevels ?? new Dictionary<string, int>();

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
            return ReadRoot(NrbfDecoder.Decode(stream, DecoderOptions));
        }
        catch (Exception e) when (IsDecoderRefusal(e))
        {
            throw new SaveFileFormatException($"The save file is not a readable record stream: {e.Message}", e);
        }
    }

    // The decoder reports malformed input through these, while decoding and, for references it resolves late,
    // while records are read; anything else would be a fault of ours and is not hidden.
    private static bool IsDecoderRefusal(Exception e) =>
        e is System.Runtime.Serialization.SerializationException or NotSupportedException or IOException
            or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private GameSaveData ReadRoot(SerializationRecord record)
    {
        var root = Expect(record, L.GameSaveData);
        var worlds = ReadList(root, "worldSaveData", L.WorldList, ReadWorld)
            ?? throw Refuse("the root has no world list");
        var data = new GameSaveData();
        data.worldSaveData.AddRange(worlds);
        return data;
    }

    private WorldSaveData ReadWorld(SerializationRecord? record)
    {
        var c = Expect(record, L.WorldSaveData);
        return new WorldSaveData(RequiredText(c, "id"), Time(c, "shopResetTime"))
        {
            ownedEngineSkins = ReadList(c, "ownedEngineSkins", L.SkinList, ReadSkin) ?? [],
            ownedCarSkins = ReadList(c, "ownedCarSkins", L.SkinList, ReadSkin) ?? [],
            carSkinList = ReadList(c, "carSkinList", L.CarSkinList, ReadCarSkin),
            ownedTalents = ReadList(c, "ownedTalents", L.TalentList, ReadTalent),
            shopSkinList = ReadList(c, "shopSkinList", L.ShopSkinList, ReadShopSkin),
            shopSkinRestockCount = Count(c, "shopSkinRestockCount"),
            dailyFreeRewards = ReadList(c, "dailyFreeRewards", L.DailyRewardsList, ReadRewards),
            dailyAdRewards = ReadList(c, "dailyAdRewards", L.DailyRewardsList, ReadRewards),
            totalNewCarSkins = Count(c, "totalNewCarSkins"),
            totalNewEngineSkins = Count(c, "totalNewEngineSkins"),
            ownedSkinPacks = Count(c, "ownedSkinPacks"),
        };
    }

    private SkinSaveData ReadSkin(SerializationRecord? record)
    {
        var c = Expect(record, L.SkinSaveData);
        var skin = new SkinSaveData(RequiredText(c, "id"), Count(c, "ownedCount"), Count(c, "equippedCount"), Flag(c, "hasSeen"));
        if (skin.equippedCount > skin.ownedCount)
            throw Refuse($"skin '{skin.id}' has {skin.equippedCount} copies equipped but owns {skin.ownedCount}");
        return skin;
    }

    private TalentSaveData ReadTalent(SerializationRecord? record)
    {
        var c = Expect(record, L.TalentSaveData);
        var talent = new TalentSaveData(RequiredText(c, "id"), Count(c, "level"));
        if (talentMaxLevels.TryGetValue(talent.id, out var maxLevel) && talent.level > maxLevel)
            throw Refuse($"talent '{talent.id}' is at level {talent.level}, above its top level {maxLevel}");
        return talent;
    }

    private CarSkinData ReadCarSkin(SerializationRecord? record)
    {
        var c = Expect(record, L.CarSkinData);
        return new CarSkinData(RequiredText(c, "defaultSkinID"), RequiredText(c, "equippedSkinID"), Flag(c, "isUsingDefaultSkin"));
    }

    private ShopCarSkinData ReadShopSkin(SerializationRecord? record)
    {
        var c = Expect(record, L.ShopCarSkinData);
        var currency = (CurrencyType)EnumValue(c, "currencyType", L.CurrencyType);
        if (!Enum.IsDefined(currency))
            throw Refuse($"an offer is priced in currency {(int)currency}, which does not exist");
        return new ShopCarSkinData(RequiredText(c, "skinID"), Count(c, "count"), Flag(c, "isPurchased"), currency);
    }

    private DailyRewardsData ReadRewards(SerializationRecord? record)
    {
        var c = Expect(record, L.DailyRewardsData);
        var items = ReadList(c, "items", L.DailyRewardsItemList, ReadRewardItem) ?? [];
        return new DailyRewardsData(items, Time(c, "rewardResetTime"), Flag(c, "hasClaimed"), Flag(c, "needToRegenerate"));
    }

    private DailyRewardsItemData ReadRewardItem(SerializationRecord? record)
    {
        var c = Expect(record, L.DailyRewardsItemData);
        var type = (RewardType)EnumValue(c, "type", L.RewardType);
        if (!Enum.IsDefined(type))
            throw Refuse($"a reward item has type {(int)type}, which does not exist");
        return new DailyRewardsItemData(type, Count(c, "amount"));
    }

    private int EnumValue(ClassRecord owner, string member, NrbfClassLayout layout) =>
        (int)Expect(owner.GetRawValue(member) as SerializationRecord, layout).GetRawValue(L.EnumValue)!;

    private List<T>? ReadList<T>(ClassRecord owner, string member, NrbfClassLayout layout, Func<SerializationRecord?, T> readElement)
    {
        if (!owner.HasMember(member) || owner.GetRawValue(member) is not { } value)
            return null;
        var list = Expect(value as SerializationRecord, layout);
        var elements = Elements(list, L.ElementOf(layout));
        var size = (int)list.GetRawValue(L.ListSize)!;
        if (size < 0 || size > elements.Length)
            throw Refuse($"a list of {layout.Name} counts {size} elements in an array of {elements.Length}");
        var result = new List<T>(elements.Length);
        foreach (var element in elements.GetArray()[..size])
            result.Add(readElement(element));
        return result;
    }

    // The backing array of a list: of the list's element class, not shared, and within the length limits, all
    // checked before the decoder is asked for its elements.
    private SZArrayRecord<SerializationRecord> Elements(ClassRecord list, string elementClass)
    {
        if (list.GetRawValue(L.ListItems) is not SZArrayRecord<SerializationRecord> array
            || !Names(array.TypeName, elementClass + "[]"))
            throw Refuse($"a list of {elementClass} does not keep its elements in an array of them");
        // Empty lists of one element type share the runtime's one empty array, and nothing is built from it.
        if (array.Length > 0)
            Claim(array);
        if ((uint)array.Length > MaxListCapacity || array.Length > capacityLeft)
            throw Refuse($"a list of {elementClass} has room for {array.Length} elements, more than a save holds");
        capacityLeft -= array.Length;
        return array;
    }

    private ClassRecord Expect(SerializationRecord? record, NrbfClassLayout layout)
    {
        if (record is not ClassRecord c || !Names(c.TypeName, layout))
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

    private static bool Names(TypeName name, NrbfClassLayout layout) =>
        layout.IsSystemClass ? NamesList(name, L.ElementOf(layout)) : Names(name, layout.Name);

    private static bool Names(TypeName name, string fullName) =>
        name.FullName == fullName && name.AssemblyName?.Name == L.LibrarySimpleName;

    private static bool NamesList(TypeName name, string elementClass) =>
        name.IsConstructedGenericType
        && name.GetGenericTypeDefinition().FullName == L.ListDefinitionName
        && name.GetGenericArguments() is [var element]
        && Names(element, elementClass);

    private static string Describe(SerializationRecord? record) =>
        record is null ? "nothing" : $"a {record.RecordType} record of {record.TypeName.FullName}";

    private static string RequiredText(ClassRecord c, string member) =>
        c.GetRawValue(member) as string ?? throw Refuse($"{c.TypeName.FullName}.{member} is missing");

    private static int Count(ClassRecord c, string member)
    {
        var value = (int)c.GetRawValue(member)!;
        return value >= 0 ? value : throw Refuse($"{c.TypeName.FullName}.{member} is negative: {value}");
    }

    private static bool Flag(ClassRecord c, string member) => (bool)c.GetRawValue(member)!;

    private static DateTime Time(ClassRecord c, string member) => SaveFileTime.AsUtc((DateTime)c.GetRawValue(member)!);

    private static SaveFileFormatException Refuse(string reason) => new($"The save file is not the game's: {reason}.");
}
