/*
 * Checks freshly deserialised world data and stops at the first fault by throwing a
 * WorldDataException that carries the file and the field path, so a check that returns has passed.
 * WorldDataReader calls it while loading: the probabilities once per world, then talents, skins
 * and lists file by file, and afterwards the skin and list sets joined from all files. The
 * per-file pass comes first because the set checks read the entries without testing them for null.
 * Nothing is stored between calls and no data is altered.
 */
using Hillrail.Core;
using Hillrail.Skins;
using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>
/// The checks a world definition must pass before the game plays it: curves with keys in rising time, weights that
/// are not negative and do not all vanish, every body skin the train can ask for, and links that name something.
/// </summary>
public static class WorldDataValidator
{
    /// <summary>
    /// Together these fix how many body skins a world must supply: 24 × 3 = 72 for cars and 10 for
    /// engines. Raising one makes the load refuse worlds that lack the added names.
    /// </summary>
    public const int CarBodyTiers = 24;
    public const int CarBodyVariants = 3;
    public const int EngineBodyTiers = 10;

    /// <summary>Colours a biome's day cycle needs in each table: 6 o'clock, noon, 18 o'clock, midnight.</summary>
    public const int DayColourStops = 4;

    public static void CheckProbabilities(string file, ProbabilityData? data)
    {
        // An absent field keeps the default object of WorldData; an explicit null in the JSON ends
        // up here.
        if (data is null)
            throw new WorldDataException(file, "probabilityData", "missing");
        foreach (var (name, curve) in Curves(data))
            CheckCurve(file, "probabilityData." + name, curve);
        CheckWeights(file, "probabilityData.skinCountDrop", data.skinCountDrop);
        if (data.skinPackBossDrop is < 0f or > 1f)
            Fail(file, "probabilityData.skinPackBossDrop", $"{data.skinPackBossDrop} is not a chance from 0 to 1");
        if (data.maxPrestigeLevel < 0)
            Fail(file, "probabilityData.maxPrestigeLevel", "must not be negative");
    }

    public static void CheckCurve(string file, string field, AnimationCurve? curve)
    {
        if (curve?.keys is null || curve.keys.Length == 0)
            Fail(file, field, "a curve needs at least one key");
        for (var i = 0; i < curve.keys.Length; i++)
        {
            var key = curve.keys[i];
            // This must run before the order test: a comparison with NaN is false, so a NaN time
            // would slip through there. Tangents are refused only when NaN; infinite ones pass.
            if (!float.IsFinite(key.time) || !float.IsFinite(key.value) || float.IsNaN(key.inTangent) || float.IsNaN(key.outTangent))
                Fail(file, $"{field}.keys[{i}]", "time and value must be finite numbers");
            // Equal times are refused too: times 0, 5, 5 fail at keys[2].time. The first key has
            // no predecessor to compare with.
            if (i > 0 && key.time <= curve.keys[i - 1].time)
                Fail(file, $"{field}.keys[{i}].time", "keys must come in rising time");
        }
    }

    public static void CheckWeights(string file, string field, float[]? weights)
    {
        if (weights is null || weights.Length == 0)
            Fail(file, field, "needs at least one weight");
        for (var i = 0; i < weights.Length; i++)
        {
            // Written as a negated >= so that NaN is caught as well; a plain < 0 would let it
            // pass.
            if (!(weights[i] >= 0f) || float.IsInfinity(weights[i]))
                Fail(file, $"{field}[{i}]", $"weight {weights[i]} must be a number of 0 or more");
        }
        // With negatives already refused, a sum of 0 means every weight is 0, for which
        // WeightedDraw.Pick returns −1. Single zeros are fine: 0, 0, 1 passes.
        if (weights.Sum() <= 0f)
            Fail(file, field, "the weights add up to 0, so nothing could ever be drawn");
    }

    /// <summary>
    /// Refusing null entries here lets the reader set skinType on every skin afterwards.
    /// </summary>
    public static void CheckSkins(string file, SkinData?[] skins)
    {
        for (var i = 0; i < skins.Length; i++)
        {
            var skin = skins[i] ?? Fail<SkinData>(file, $"[{i}]", "missing skin");
            if (string.IsNullOrWhiteSpace(skin.name))
                Fail(file, $"[{i}].name", "a skin needs a name");
            if (skin.dropProbability < 0)
                Fail(file, $"[{i}].dropProbability", $"weight {skin.dropProbability} must not be negative");
            if (skin.sellValue < 0)
                Fail(file, $"[{i}].sellValue", "must not be negative");
        }
    }

    /// <summary>All skins of one kind: names unique, every body name present, and something to draw.</summary>
    public static void CheckSkinSet(string folder, SkinData[] skins, Utility._Type kind)
    {
        // Ordinal comparison matches the == lookup by name in WorldData, so names differing only
        // in case count as two skins. Cars and engines are checked in separate calls and may share
        // a name.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var skin in skins)
        {
            if (!names.Add(skin.name))
                Fail(folder, "name", $"two skins are named \"{skin.name}\"");
        }
        foreach (var required in RequiredBodyNames(kind))
        {
            if (!names.Contains(required))
                Fail(folder, "name", $"the body skin \"{required}\" is missing");
        }
        // Each kind needs a positive weight of its own, although packs draw from cars and engines
        // together. Adding as long leaves room for totals beyond the int range.
        if (skins.Sum(skin => (long)skin.dropProbability) <= 0)
            Fail(folder, "dropProbability", "the drop weights add up to 0, so a skin pack could draw nothing");
    }

    /// <summary>The body skin names the train builds from vehicle tiers and variants.</summary>
    public static IEnumerable<string> RequiredBodyNames(Utility._Type kind)
    {
        if (kind == Utility._Type.Engine)
        {
            for (var tier = 1; tier <= EngineBodyTiers; tier++)
                yield return $"engine_tier_{tier}_type_1";
            // Without this stop an engine set would be asked for the car names as well.
            yield break;
        }
        for (var tier = 1; tier <= CarBodyTiers; tier++)
        {
            for (var variant = 1; variant <= CarBodyVariants; variant++)
                yield return $"car_tier_{tier}_type_{variant}";
        }
    }

    /// <summary>
    /// The index counts within the one file, so the reported path fits it, while links are checked
    /// against the talents joined from all files.
    /// </summary>
    public static void CheckTalents(string file, TalentBase?[] talents, TalentBase[] world)
    {
        for (var i = 0; i < talents.Length; i++)
        {
            var talent = talents[i] ?? Fail<TalentBase>(file, $"[{i}]", "missing talent");
            TalentChecks.Check(file, $"[{i}]", talent, world);
        }
    }

    /// <summary>
    /// A list the file leaves out stays empty and is skipped. Engineers are checked against the
    /// joined skills rather than this file's own.
    /// </summary>
    public static void CheckLists(string file, WorldAssetLists part, WorldAssetLists world)
    {
        for (var i = 0; i < part.biomes.Length; i++)
            CheckBiome(file, $"biomes[{i}]", part.biomes[i]);
        for (var i = 0; i < part.engineerSkills.Length; i++)
            SkillChecks.CheckSkill(file, $"engineerSkills[{i}]", part.engineerSkills[i]);
        for (var i = 0; i < part.engineers.Length; i++)
            SkillChecks.CheckEngineer(file, $"engineers[{i}]", part.engineers[i], world.engineerSkills);
    }

    /// <summary>
    /// Only the joined lists must hold a biome, since a single file may have none. Skill names must
    /// be unique across all files of the world.
    /// </summary>
    public static void CheckListSet(string folder, WorldAssetLists lists)
    {
        if (lists.biomes.Length == 0)
            Fail(folder, "biomes", "a world needs at least one biome");
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var skill in lists.engineerSkills)
        {
            if (!names.Add(skill.skillName))
                Fail(folder, "engineerSkills.skillName", $"two skills are named \"{skill.skillName}\"");
        }
    }

    private static void CheckBiome(string file, string field, BiomeData? biome)
    {
        if (biome is null)
            Fail(file, field, "missing biome");
        foreach (var (name, colours) in new[]
                 {
                     ("layer1Colors", biome.layer1Colors), ("layer2Colors", biome.layer2Colors), ("skyColors", biome.skyColors),
                     ("sunColors", biome.sunColors), ("trainColors", biome.trainColors),
                 })
        {
            if (colours is null || colours.Length != DayColourStops)
                Fail(file, $"{field}.{name}", $"needs {DayColourStops} colours: 6 o'clock, noon, 18 o'clock, midnight");
        }
    }

    /// <summary>
    /// Each name is spelled like its field, so an error points at the right JSON entry. A curve
    /// added to ProbabilityData is checked only once it is listed here.
    /// </summary>
    private static IEnumerable<(string, AnimationCurve)> Curves(ProbabilityData d) =>
    [
        ("prestigeGemRewards", d.prestigeGemRewards), ("prestigeGoldRewards", d.prestigeGoldRewards),
        ("prestigePackRewards", d.prestigePackRewards), ("fullResetRewardsGemRewards", d.fullResetRewardsGemRewards),
        ("fullResetRewardsGoldRewards", d.fullResetRewardsGoldRewards), ("fullResetRewardsPackRewards", d.fullResetRewardsPackRewards),
        ("bossGoldReward", d.bossGoldReward), ("bossGemRewards", d.bossGemRewards), ("bossPackRewards", d.bossPackRewards),
        ("levelUnlockGoldReq", d.levelUnlockGoldReq), ("levelUnlockGoldReqFactor", d.levelUnlockGoldReqFactor),
        ("levelGoldBonus", d.levelGoldBonus), ("levelXPBonu", d.levelXPBonu), ("levelDistPerLevel", d.levelDistPerLevel),
    ];

    /// <summary>
    /// The attribute tells null analysis that code after a call is unreachable, which is why
    /// callers use a value right after its null test. It holds only while this method always
    /// throws.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static void Fail(string file, string field, string problem) => throw new WorldDataException(file, field, problem);

    /// <summary>
    /// Has a return type only so that it can stand to the right of ?? in an expression.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static T Fail<T>(string file, string field, string problem) => throw new WorldDataException(file, field, problem);
}
