using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization.Formatters.Binary;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// Stand-ins for the save-file records, declared here from the file format alone and built at run time so that
/// their full names are the game's own ("WorldSaveData" in the library "Hillrail, Version=1.0.0.0, ..."), which the
/// runtime's own serializer then writes. They let that serializer, the reference implementation of the format, make
/// files to hold the game's reader and writer against: files of this build, of other builds with their own library
/// name, and of earlier builds that put a namespace before each class name.
/// </summary>
public sealed class LookAlikeRecords
{
    public const string Library = "Hillrail, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The namespace that earlier builds of the game wrote before each record's class name.</summary>
    public const string EarlierNamespace = "Hillrail.Persistence.";

    // Each record with its fields in order; a type is a primitive, a record or enumeration above it, or List<record>.
    private static readonly (string Name, string[] Fields)[] Declarations =
    [
        ("CurrencyType", []),
        ("RewardType", []),
        ("SkinSaveData", ["id:string", "ownedCount:int", "equippedCount:int", "hasSeen:bool"]),
        ("TalentSaveData", ["id:string", "level:int"]),
        ("CarSkinData", ["defaultSkinID:string", "equippedSkinID:string", "isUsingDefaultSkin:bool"]),
        ("ShopCarSkinData", ["skinID:string", "count:int", "isPurchased:bool", "currencyType:CurrencyType"]),
        ("DailyRewardsItemData", ["type:RewardType", "amount:int"]),
        ("DailyRewardsData", ["items:List<DailyRewardsItemData>", "rewardResetTime:DateTime", "hasClaimed:bool", "needToRegenerate:bool"]),
        ("WorldSaveData",
        [
            "id:string", "ownedEngineSkins:List<SkinSaveData>", "ownedCarSkins:List<SkinSaveData>", "carSkinList:List<CarSkinData>",
            "ownedTalents:List<TalentSaveData>", "shopSkinList:List<ShopCarSkinData>", "shopSkinRestockCount:int", "shopResetTime:DateTime",
            "dailyFreeRewards:List<DailyRewardsData>", "dailyAdRewards:List<DailyRewardsData>", "totalNewCarSkins:int",
            "totalNewEngineSkins:int", "ownedSkinPacks:int",
        ]),
        ("GameSaveData", ["worldSaveData:List<WorldSaveData>"]),
    ];

    private static readonly HashSet<string> Classes = ["WorldSaveData", "GameSaveData"];

    private readonly Dictionary<string, Type> types = [];
    private readonly string namespacePrefix;
    private readonly string library;

    /// <param name="omittedField">"Record.field" left out, as in a file written before that field existed.</param>
    /// <param name="namespacePrefix">What stands before each class name, "" for none.</param>
    /// <param name="library">The library record's text.</param>
    public LookAlikeRecords(string? omittedField = null, string namespacePrefix = "", string library = Library)
    {
        this.namespacePrefix = namespacePrefix;
        this.library = library;
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Hillrail.LookAlike"), AssemblyBuilderAccess.Run);
        var module = assembly.DefineDynamicModule("Hillrail.LookAlike");
        foreach (var (name, fields) in Declarations)
            types[name] = fields.Length == 0 ? DefineEnum(module, name) : DefineRecord(module, name, fields, omittedField);
    }

    /// <summary>The file the runtime's serializer writes for the look-alike copy of <paramref name="data"/>.</summary>
    /// <param name="alter">Changes the copy before it is written, to make a file the game's records cannot express.</param>
    public byte[] Serialize(GameSaveData data, Action<object>? alter = null)
    {
        var copy = Copy(data, types["GameSaveData"], new(ReferenceEqualityComparer.Instance))!;
        alter?.Invoke(copy);
        using var stream = new MemoryStream();
#pragma warning disable SYSLIB0011 // the reference implementation, used here only to make files
        new BinaryFormatter().Serialize(stream, copy);
#pragma warning restore SYSLIB0011
        return stream.ToArray();
    }

    private CustomAttributeBuilder ForwardedFromGame() =>
        new(typeof(TypeForwardedFromAttribute).GetConstructor([typeof(string)])!, [library]);

    private Type DefineEnum(ModuleBuilder module, string name)
    {
        var builder = module.DefineEnum(namespacePrefix + name, TypeAttributes.Public, typeof(int));
        builder.SetCustomAttribute(ForwardedFromGame());
        return builder.CreateType();
    }

    private Type DefineRecord(ModuleBuilder module, string name, string[] fields, string? omittedField)
    {
        var isClass = Classes.Contains(name);
#pragma warning disable SYSLIB0050 // the runtime's serializer takes only types marked serializable
        var attributes = TypeAttributes.Public | TypeAttributes.Serializable | TypeAttributes.Sealed;
#pragma warning restore SYSLIB0050
        var builder = isClass
            ? module.DefineType(namespacePrefix + name, attributes | TypeAttributes.Class)
            : module.DefineType(namespacePrefix + name, attributes | TypeAttributes.SequentialLayout, typeof(ValueType));
        builder.SetCustomAttribute(ForwardedFromGame());
        if (isClass)
            builder.DefineDefaultConstructor(MethodAttributes.Public);
        foreach (var field in fields)
        {
            var (fieldName, typeName) = (field[..field.IndexOf(':')], field[(field.IndexOf(':') + 1)..]);
            if (omittedField != name + "." + fieldName)
                builder.DefineField(fieldName, Resolve(typeName), FieldAttributes.Public);
        }
        return builder.CreateType();
    }

    private Type Resolve(string typeName) => typeName switch
    {
        "string" => typeof(string),
        "int" => typeof(int),
        "bool" => typeof(bool),
        "DateTime" => typeof(DateTime),
        _ when typeName.StartsWith("List<", StringComparison.Ordinal) => typeof(List<>).MakeGenericType(types[typeName[5..^1]]),
        _ => types[typeName],
    };

    // The look-alike of a game value: fields matched by name, lists with the same capacity, enumerations by value.
    // A list shared in the game's tree is shared in the copy too.
    private static object? Copy(object? value, Type target, Dictionary<object, object> lists)
    {
        if (value is null || target.IsPrimitive || target == typeof(string) || target == typeof(DateTime))
            return value;
        if (target.IsEnum)
            return Enum.ToObject(target, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        if (target.IsGenericType)
            return CopyList((IList)value, target, lists);
        var copy = Activator.CreateInstance(target)!;
        foreach (var field in target.GetFields())
        {
            var source = value.GetType().GetField(field.Name)
                ?? throw new InvalidOperationException($"{value.GetType().Name} has no field {field.Name}.");
            field.SetValue(copy, Copy(source.GetValue(value), field.FieldType, lists));
        }
        return copy;
    }

    private static IList CopyList(IList list, Type target, Dictionary<object, object> lists)
    {
        if (lists.TryGetValue(list, out var done))
            return (IList)done;
        var capacity = (int)list.GetType().GetProperty(nameof(List<int>.Capacity))!.GetValue(list)!;
        var copy = (IList)Activator.CreateInstance(target, capacity)!;
        lists.Add(list, copy);
        foreach (var item in list)
            copy.Add(Copy(item, target.GetGenericArguments()[0], lists));
        return copy;
    }
}
