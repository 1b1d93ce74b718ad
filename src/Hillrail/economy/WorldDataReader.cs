using System.Text.Json;
using System.Text.Json.Serialization;
using Hillrail.Core;
using Hillrail.Skins;
using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>
/// Reads the world definitions that ship in the data folder: every file of "Worlds" is one world, and a world whose
/// file is N.json keeps its talents in N/Talents, its skins in N/Skins/Car and N/Skins/Engine, and its biomes,
/// engineers and skills in any other file below N. Files are read in the order of their names. Everything read is
/// checked; a fault stops the load with a <see cref="WorldDataException"/> naming the file and the field.
/// </summary>
public sealed class WorldDataReader
{
    public const string WorldsFolder = "Worlds";
    public const string TalentsFolder = "Talents";
    public const string SkinsFolder = "Skins";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorJsonConverter() },
    };

    private readonly string root;

    /// <summary>A reader of the data folder <paramref name="root"/>.</summary>
    public WorldDataReader(string root) => this.root = root;

    /// <summary>Every world definition, with the asset name its folders go by.</summary>
    public IReadOnlyList<(string Name, WorldData World)> ReadWorldDefinitions()
    {
        var worlds = new List<(string, WorldData)>();
        foreach (var path in Files(Path.Combine(root, WorldsFolder), recursive: false))
        {
            var world = Read<WorldData>(path);
            WorldDataValidator.CheckProbabilities(Relative(path), world.probabilityData);
            worlds.Add((Path.GetFileNameWithoutExtension(path), world));
        }
        if (worlds.Count == 0)
            throw new WorldDataException(WorldsFolder, "(files)", "no world definition found");
        return worlds;
    }

    /// <summary>The talents of world <paramref name="worldName"/>, their links resolved.</summary>
    public TalentBase[] ReadTalents(string worldName)
    {
        var files = ReadArrays<JsonElement>(Path.Combine(root, worldName, TalentsFolder))
            .Select(file => (file.File, Items: file.Items.Select((item, i) => ReadTalent(file.File, i, item)).ToArray())).ToList();
        var talents = files.SelectMany(file => file.Items).ToArray();
        foreach (var (file, items) in files)
            WorldDataValidator.CheckTalents(file, items, talents);
        return talents;
    }

    // A talent is read as the class its definition names, which gives it its effect and texts.
    private static TalentBase ReadTalent(string file, int index, JsonElement item)
    {
        var name = item.ValueKind == JsonValueKind.Object && item.TryGetProperty(nameof(TalentBase.talentClass), out var kind) && kind.ValueKind == JsonValueKind.String
            ? kind.GetString()
            : null;
        var type = TalentBase.ClassNamed(name)
            ?? throw new WorldDataException(file, $"[{index}].{nameof(TalentBase.talentClass)}", $"\"{name}\" is not a kind of talent");
        try
        {
            return (TalentBase)(item.Deserialize(type, Options) ?? throw new WorldDataException(file, $"[{index}]", "missing talent"));
        }
        catch (JsonException e)
        {
            throw new WorldDataException(file, $"[{index}]" + (e.Path ?? "$").TrimStart('$'), e.Message, e);
        }
    }

    /// <summary>The skins of one kind (<see cref="Utility._Type.Car"/> or <see cref="Utility._Type.Engine"/>) of world <paramref name="worldName"/>.</summary>
    public SkinData[] ReadSkins(string worldName, Utility._Type kind)
    {
        var folder = Path.Combine(root, worldName, SkinsFolder, kind.ToString());
        var files = ReadArrays<SkinData>(folder);
        foreach (var (file, items) in files)
            WorldDataValidator.CheckSkins(file, items);
        var skins = files.SelectMany(file => file.Items).ToArray();
        foreach (var skin in skins)
            skin.skinType = kind;
        WorldDataValidator.CheckSkinSet(Relative(folder), skins, kind);
        return skins;
    }

    /// <summary>The biomes, engineers and skills of world <paramref name="worldName"/>, each engineer's skills resolved.</summary>
    public WorldAssetLists ReadLists(string worldName)
    {
        var folder = Path.Combine(root, worldName);
        var parts = Files(folder, recursive: true).Where(path => !InDefinitionFolder(folder, path))
            .Select(path => (File: Relative(path), Lists: Read<WorldAssetLists>(path))).ToList();
        var lists = new WorldAssetLists
        {
            biomes = [.. parts.SelectMany(part => part.Lists.biomes)],
            engineers = [.. parts.SelectMany(part => part.Lists.engineers)],
            engineerSkills = [.. parts.SelectMany(part => part.Lists.engineerSkills)],
        };
        foreach (var (file, part) in parts)
            WorldDataValidator.CheckLists(file, part, lists);
        WorldDataValidator.CheckListSet(Relative(folder), lists);
        return lists;
    }

    private List<(string File, T[] Items)> ReadArrays<T>(string folder) =>
        Files(folder, recursive: false).Select(path => (Relative(path), Read<T[]>(path))).ToList();

    private T Read<T>(string path)
    {
        var file = Relative(path);
        try
        {
            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new WorldDataException(file, "$", "the file holds null");
        }
        catch (JsonException e)
        {
            throw new WorldDataException(file, e.Path ?? "$", e.Message, e);
        }
    }

    private IEnumerable<string> Files(string folder, bool recursive)
    {
        if (!Directory.Exists(folder))
            throw new WorldDataException(Relative(folder), "(folder)", "the folder is missing");
        var option = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        return Directory.GetFiles(folder, "*.json", option).Order(StringComparer.Ordinal);
    }

    private static bool InDefinitionFolder(string worldFolder, string path)
    {
        var first = Path.GetRelativePath(worldFolder, path).Split(Path.DirectorySeparatorChar)[0];
        return first is TalentsFolder or SkinsFolder;
    }

    private string Relative(string path) => Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/');
}
