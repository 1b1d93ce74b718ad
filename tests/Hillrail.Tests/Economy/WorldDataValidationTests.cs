/*
 * Each test gets its own copy of the Data folder under the temp path, damages it and loads it
 * through WorldDataLoadingTests.LoadShipped. The load must stop with a WorldDataException whose
 * File is relative to the data folder and whose Field leads to the bad value. SetAt edits the
 * parsed JSON along a short path that the Step pattern splits into names and indexes. CleanUp
 * removes the copy after the test.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Hillrail.Economy;

namespace Hillrail.Tests.Economy;

/// <summary>Breaks one value of a copy of the shipped data and checks that the load names the file and the field.</summary>
public sealed partial class WorldDataValidationTests : EconomyTest
{
    private const string World = "Worlds/Hillside.json";
    private const string CarSkins = "Hillside/Skins/Car/collectables.json";
    private const string CarBodies = "Hillside/Skins/Car/body_tiers.json";
    private const string Engineers = "Hillside/Engineers/engineers.json";
    private const string Talents = "Hillside/Talents/talents.json";
    private const string Biomes = "Hillside/Biomes/biomes.json";
    private const string Skills = "Hillside/Skills/skills.json";

    /// <summary>
    /// The GUID keeps tests that run at the same time out of each other's folders, and gives
    /// CopyFolder a target that does not exist yet.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hillrail-data-" + Guid.NewGuid().ToString("N"));

    public WorldDataValidationTests() => CopyFolder(Path.Combine(AppContext.BaseDirectory, "Data"), folder);

    /// <summary>
    /// Each row gives the file, the path to change and the new value as JSON, then the file and
    /// field the error must name. These mostly match the place changed. The renamed car body is
    /// reported against the folder instead, and the misspelt levelGoldBonusTypo is a new property,
    /// which shows that unknown names are refused and not ignored.
    /// </summary>
    [Theory]
    [InlineData(World, "probabilityData.levelDistPerLevel.keys", "[]", World, "probabilityData.levelDistPerLevel")]
    [InlineData(World, "probabilityData.levelUnlockGoldReq.keys[1].time", "0", World, "probabilityData.levelUnlockGoldReq.keys[1].time")]
    [InlineData(World, "probabilityData.skinCountDrop[1]", "-3", World, "probabilityData.skinCountDrop[1]")]
    [InlineData(World, "probabilityData.skinCountDrop", "[0, 0]", World, "probabilityData.skinCountDrop")]
    [InlineData(World, "probabilityData.levelGoldBonusTypo", "1", World, "levelGoldBonusTypo")]
    [InlineData(CarSkins, "[0].dropProbability", "-1", CarSkins, "[0].dropProbability")]
    [InlineData(CarBodies, "[71].name", "\"car_tier_24_type_9\"", "Hillside/Skins/Car", "name")]
    [InlineData(Engineers, "engineers[0].skill_1", "\"No Such Skill\"", Engineers, "engineers[0].skill_1")]
    [InlineData(Talents, "[1].requiredTalent", "\"nobody\"", Talents, "[1].requiredTalent")]
    [InlineData(Talents, "[0].talentClass", "\"TalentFlying\"", Talents, "[0].talentClass")]
    [InlineData(Biomes, "biomes[2].skyColors", "[\"#FFFFFF\"]", Biomes, "biomes[2].skyColors")]
    [InlineData(Biomes, "biomes[0].skyColors[0]", "\"blue\"", Biomes, "biomes[0].skyColors[0]")]
    [InlineData(Skills, "engineerSkills[0].cooldowntime", "\"five minutes\"", Skills, "engineerSkills[0].cooldowntime")]
    public void BrokenValue_StopsTheLoadNamingFileAndField(string file, string path, string value, string badFile, string badField)
    {
        var node = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!;
        SetAt(node, path, JsonNode.Parse(value));
        File.WriteAllText(Path.Combine(folder, file), node.ToJsonString());

        var error = Assert.Throws<WorldDataException>(() => WorldDataLoadingTests.LoadShipped(folder));

        Assert.Equal(badFile, error.File);
        // Contains, not Equal, because the reported field may carry more of the path than the row
        // gives.
        Assert.Contains(badField, error.Field);
        Assert.StartsWith(badFile + ": ", error.Message);
    }

    [Fact]
    public void SkinsThatCanNeverBeDrawn_AreRejected()
    {
        // Both files have to be zeroed: the drop total runs over cars and engines together, so
        // positive weights left in one would keep it above 0.
        foreach (var file in new[] { CarSkins, "Hillside/Skins/Engine/collectables.json" })
        {
            var skins = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!.AsArray();
            foreach (var skin in skins)
                skin!["dropProbability"] = 0;
            File.WriteAllText(Path.Combine(folder, file), skins.ToJsonString());
        }

        var error = Assert.Throws<WorldDataException>(() => WorldDataLoadingTests.LoadShipped(folder));

        Assert.Equal("dropProbability", error.Field);
    }

    [Fact]
    public void MissingFolder_IsNamed()
    {
        Directory.Delete(Path.Combine(folder, "Hillside", "Talents"), recursive: true);
        var error = Assert.Throws<WorldDataException>(() => WorldDataLoadingTests.LoadShipped(folder));
        // The folder is named with forward slashes whatever separator the platform uses.
        Assert.Equal("Hillside/Talents", error.File);
    }

    protected override void CleanUp() => Directory.Delete(folder, recursive: true);

    // Paths like "a.b[2].c": the last step is set, added when it is a new name.
    private static void SetAt(JsonNode root, string path, JsonNode? value)
    {
        // "engineers[0].skill_1" splits into "engineers", "[0]" and "skill_1". The walk stops one
        // step short, at the engineer object, because a value can only be replaced through its
        // parent.
        var steps = Step().Matches(path).Select(m => m.Value).ToList();
        var node = root;
        foreach (var step in steps[..^1])
            node = Child(node, step);
        var last = steps[^1];
        // An index must already exist in the array, while a property name may be new.
        if (last.StartsWith('['))
            node.AsArray()[Index(last)] = value;
        else
            node.AsObject()[last] = value;
    }

    /// <summary>
    /// Steps before the last must exist; a missing property gives null and the walk fails at the
    /// next step.
    /// </summary>
    private static JsonNode Child(JsonNode node, string step) => step.StartsWith('[') ? node[Index(step)]! : node[step]!;

    /// <summary>
    /// "[71]" becomes 71.
    /// </summary>
    private static int Index(string step) => int.Parse(step.Trim('[', ']'));

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The relative path rebuilds the same tree under the target. CreateDirectory does
            // nothing when the folder exists, but File.Copy throws if the file does, so the target
            // must start empty.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Matches either a run without dots and brackets, which is a name, or a bracketed number kept
    /// with its brackets, by which SetAt and Child tell an index from a name.
    /// </summary>
    [GeneratedRegex(@"[^.\[\]]+|\[\d+\]")]
    private static partial Regex Step();
}
