using System.Text.Json.Serialization;
using Hillrail.Core;
using Hillrail.Engineers;
using Hillrail.Persistence;
using Hillrail.Rewards;
using Hillrail.Skins;
using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>
/// One world definition: its tuning curves, and, loaded from the world's own folders, its talents, biomes, engineers,
/// skills and skins. The engineers and skills also carry the player's stored state, restored at load.
/// </summary>
public class WorldData
{
    public string ID = "";

    [JsonIgnore]
    public TalentBase[] talents = [];

    [JsonIgnore]
    public BiomeData[] biomes = [];

    /// <summary>The world's engineers, each with its position as ID.</summary>
    [JsonIgnore]
    public EngineerData[] engineers = [];

    [JsonIgnore]
    public EngineerSkillData[] engineerSkills = [];

    /// <summary>The running skill of each skill definition, in the same order.</summary>
    [JsonIgnore]
    public SkillData[] skills = [];

    [JsonIgnore]
    public SkinData[] allCarSkins = [];

    [JsonIgnore]
    public SkinData[] allEngineSkins = [];

    /// <summary>Every car skin followed by every engine skin: the skin packs draw from this list.</summary>
    [JsonIgnore]
    public List<SkinData> allSkins = [];

    public ProbabilityData probabilityData = new();

    /// <summary>Highest unlocked level needed before the talent button shows.</summary>
    public int talentsUnlockLevel = 10;

    /// <summary>Highest unlocked level needed before skins and skin packs are offered.</summary>
    public int skinAllowedLevel = 20;

    /// <summary>The reward panels of the shop's daily rewards page.</summary>
    public DailyRewards dailyRewardsData = new();

    /// <summary>Sum of the drop weights of all skins, computed at load.</summary>
    [JsonIgnore]
    public float skinProbabilityTotal;

    /// <summary>
    /// Fills the world from the folders of its asset <paramref name="worldName"/>: talents, skins (adding up their drop
    /// weights), biomes, engineers and skills, numbering each list and restoring the stored engineer and skill state.
    /// </summary>
    public void LoadData(WorldDataReader reader, string worldName)
    {
        talents = reader.ReadTalents(worldName);
        allCarSkins = reader.ReadSkins(worldName, Utility._Type.Car);
        allEngineSkins = reader.ReadSkins(worldName, Utility._Type.Engine);
        GatherSkins();
        var lists = reader.ReadLists(worldName);
        biomes = lists.biomes;
        engineers = lists.engineers;
        engineerSkills = lists.engineerSkills;
        NumberAndRestore();
    }

    public SkinData? GetCarSkinFromName(string name) => Array.Find(allCarSkins, skin => skin.name == name);

    public SkinData? GetEngineSkinFromName(string name) => Array.Find(allEngineSkins, skin => skin.name == name);

    public BiomeData getBiomeData(int id) => biomes[id];

    /// <summary>The running skill of the definition <paramref name="definition"/>.</summary>
    public SkillData GetSkill(EngineerSkillData definition) => skills[definition.ID];

    /// <summary>A skin drawn by its drop weight; null only for a world without skins of positive weight.</summary>
    public SkinData? pickSkinByProbability(GameRandom random)
    {
        var index = WeightedDraw.Pick(allSkins.ConvertAll(skin => (float)skin.dropProbability), random.NextFloat());
        return index < 0 ? null : allSkins[index];
    }

    /// <summary>A skin drawn evenly among those of rarity common; null when there is none.</summary>
    public SkinData? pickCommonSkins(GameRandom random)
    {
        var common = allSkins.FindAll(skin => skin.rarity == SkinRarity.common);
        return common.Count == 0 ? null : common[random.Range(0, common.Count)];
    }

    private void GatherSkins()
    {
        allSkins = [.. allCarSkins, .. allEngineSkins];
        skinProbabilityTotal = 0f;
        foreach (var skin in allSkins)
            skinProbabilityTotal += skin.dropProbability;
    }

    private void NumberAndRestore()
    {
        for (var i = 0; i < biomes.Length; i++)
            biomes[i].ID = i;
        for (var i = 0; i < engineers.Length; i++)
        {
            engineers[i].ID = i;
            SaveLoadManager.LoadEngineer(engineers[i]);
        }
        for (var i = 0; i < engineerSkills.Length; i++)
        {
            engineerSkills[i].ID = i;
            SaveLoadManager.LoadSkill(engineerSkills[i]);
        }
        skills = Array.ConvertAll(engineerSkills, static definition => new SkillData(definition));
        foreach (var skill in skills)
            skill.Init();
    }
}
