/*
 * Checks that the shipped world data loads into a usable world: skin names resolve, IDs match
 * array positions, talent links join up and the curves rise. The tests read the world that
 * LoadShipped selects; one stores engineer and skill state and then loads a second manager, and
 * another swaps in its own curves before looking up rewards. xUnit makes a new instance of the
 * class for each test, so each one starts from its own load.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engineers;
using Hillrail.Skins;
using Hillrail.Talents;

namespace Hillrail.Tests.Economy;

public sealed class WorldDataLoadingTests : EconomyTest
{
    /// <summary>
    /// Field initialisers run before a base class constructor, so this load comes ahead of anything
    /// EconomyTest does in its own.
    /// </summary>
    private readonly DataManager data = LoadShipped();

    private WorldData World => data.selectedWorld;

    [Fact]
    public void ShippedWorld_HasEveryBodySkinTheTrainCanAskFor()
    {
        for (var tier = 1; tier <= 24; tier++)
        {
            for (var variant = 1; variant <= 3; variant++)
                Assert.NotNull(World.GetCarSkinFromName($"car_tier_{tier}_type_{variant}"));
        }
        for (var tier = 1; tier <= 10; tier++)
            Assert.NotNull(World.GetEngineSkinFromName($"engine_tier_{tier}_type_1"));
        // An engine name put to the car lookup must miss, and a miss gives null rather than an
        // exception.
        Assert.Null(World.GetCarSkinFromName("engine_tier_1_type_1"));
    }

    [Fact]
    public void ShippedWorld_HasCollectableSkinsOfEveryRarityAndTheirTotalWeight()
    {
        foreach (var rarity in Enum.GetValues<SkinRarity>())
            Assert.Contains(World.allSkins, skin => skin.rarity == rarity);
        // Order counts in this comparison: the car skins come first, then the engine skins.
        Assert.Equal(World.allCarSkins.Concat(World.allEngineSkins), World.allSkins);
        Assert.Equal(World.allSkins.Sum(skin => skin.dropProbability), World.skinProbabilityTotal);
        Assert.All(World.allCarSkins, skin => Assert.Equal(Utility._Type.Car, skin.skinType));
        Assert.All(World.allEngineSkins, skin => Assert.Equal(Utility._Type.Engine, skin.skinType));
    }

    [Fact]
    public void ShippedWorld_HasBiomesEngineersSkillsAndTalents()
    {
        Assert.True(World.biomes.Length >= 4);
        // An ID must equal its array index, so inserting or reordering entries means renumbering
        // them; the same goes for the engineers below.
        Assert.Equal(Enumerable.Range(0, World.biomes.Length), World.biomes.Select(b => b.ID));
        Assert.True(World.engineers.Length >= 6);
        Assert.Equal(Enumerable.Range(0, World.engineers.Length), World.engineers.Select(e => e.ID));
        Assert.All(World.engineers, e => Assert.InRange(Skills(e).Count(), 2, 3));
        Assert.All(World.engineers.SelectMany(Skills), skill => Assert.Contains(skill, World.engineerSkills));
        Assert.Equal(Enum.GetValues<SkillData.BONUS_TYPE>(), World.engineerSkills.Select(s => s.bonus).Distinct().Order());
        // There is no Distinct here, unlike in the bonus check above, so a talent class that is
        // missing or used twice fails.
        Assert.Equal(TalentBase.TalentClasses.Order(), World.talents.Select(t => t.talentClass).Order());
    }

    [Fact]
    public void TalentLinks_AreTheTalentsThemselves()
    {
        var hours = Array.Find(World.talents, t => t.talentClass == "TalentOfflineHours")!;
        // Assert.Same compares references: the child must point back to this very object, not to
        // an equal copy.
        Assert.Same(hours, hours.childTalent!.requiredTalent);
        Assert.Contains(hours.childTalent, World.talents);
    }

    [Fact]
    public void Loading_RestoresTheStoredEngineerAndSkillState()
    {
        Hillrail.Persistence.SaveLoadManager.Store.SetInt("Engr_1_level", 4);
        Hillrail.Persistence.SaveLoadManager.Store.SetInt("Skill_2_level", 2);
        Hillrail.Persistence.SaveLoadManager.Store.SetInt("Skill_2_xp", 3);
        // The manager in the field was loaded before these values were stored, so only a second
        // load can pick them up.
        var reloaded = LoadShipped();
        Assert.Equal(4, reloaded.selectedWorld.engineers[1].level);
        Assert.Equal(3, reloaded.selectedWorld.engineerSkills[2].XP);
        Assert.Equal(0, reloaded.GetSlectedWorldID());
    }

    [Fact]
    public void ShippedCurves_PaceTheFirstStageUpwards()
    {
        Assert.True(data.GetLevelGoldReq(1) > 0);
        for (var level = 2; level <= 100; level++)
        {
            // Gold must rise at each level, while the distance may stay the same but not shrink.
            Assert.True(data.GetLevelGoldReq(level) > data.GetLevelGoldReq(level - 1), $"requirement falls at level {level}");
            Assert.True(data.GetLevelDist(level) >= data.GetLevelDist(level - 1), $"track shrinks at level {level}");
        }
    }

    [Fact]
    public void RewardLookups_TruncateThenRoundUpTo10()
    {
        // A single key makes a flat curve, so level 7 reads the value at 0: 1234.9 is cut to 1234
        // and rounded up to 1240, while -0.5 is cut to 0 and stays there.
        World.probabilityData.bossGoldReward = new AnimationCurve(new Keyframe(0f, 1234.9f));
        World.probabilityData.levelGoldBonus = new AnimationCurve(new Keyframe(0f, -0.5f));
        Assert.Equal(1240, data.GetBossGoldReward(7));
        Assert.Equal(0, data.GetLevelGoldBonus(7));
    }

    [Fact]
    public void SkinDraws_ReturnASkinAndCommonDrawsOnlyCommonOnes()
    {
        var random = new GameRandom(3);
        for (var i = 0; i < 200; i++)
        {
            Assert.True(World.pickSkinByProbability(random)!.dropProbability > 0);
            Assert.Equal(SkinRarity.common, World.pickCommonSkins(random)!.rarity);
            Assert.InRange(World.probabilityData.getSkinCardCount(random), 1, World.probabilityData.skinCountDrop.Length);
        }
    }

    internal static DataManager LoadShipped(string? folder = null)
    {
        var manager = new DataManager();
        // The folder has to be set before LoadWorlds runs; null keeps the manager's own default.
        if (folder is not null)
            manager.dataFolder = folder;
        manager.LoadWorlds();
        manager.SelectWorld(0);
        return manager;
    }

    /// <summary>
    /// OfType drops the null slots, so the count above is of skills that are filled in.
    /// </summary>
    private static IEnumerable<EngineerSkillData> Skills(EngineerData e) =>
        new[] { e.skill_1, e.skill_2, e.skill_3 }.OfType<EngineerSkillData>();
}
