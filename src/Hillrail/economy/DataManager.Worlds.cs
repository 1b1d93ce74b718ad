using Hillrail.Core;

namespace Hillrail.Economy;

// The world half: loading the world definitions and the level lookups on the selected world's curves.
public partial class DataManager
{
    /// <summary>The folder the world definitions ship in, beside the game's program files.</summary>
    public string dataFolder = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Loads every world definition from <see cref="dataFolder"/>; a fault in the data stops the start with a <see cref="WorldDataException"/>.</summary>
    public virtual void LoadWorlds()
    {
        var reader = new WorldDataReader(dataFolder);
        var worlds = new List<WorldData>();
        foreach (var (name, world) in reader.ReadWorldDefinitions())
        {
            world.LoadData(reader, name);
            worlds.Add(world);
        }
        allWorlds = [.. worlds];
    }

    /// <summary>The index of the world whose ID is the selected world's.</summary>
    public int GetSlectedWorldID() => Array.FindIndex(allWorlds, world => world.ID == selectedWorld.ID);

    public int GetLevelGoldReq(int level) => At(Curves.levelUnlockGoldReq, level);

    public int GetLevelGoldReqFactor(int prestigeLvl) => At(Curves.levelUnlockGoldReqFactor, prestigeLvl);

    public int GetLevelGoldBonus(int level) => At(Curves.levelGoldBonus, level);

    public int GetLevelXPBonus(int level) => At(Curves.levelXPBonu, level);

    public int GetLevelDist(int level) => At(Curves.levelDistPerLevel, level);

    public int GetBossGoldReward(int level) => Utility.RoundToNearest10th(At(Curves.bossGoldReward, level));

    public int GetBossGemsReward(int level) => Utility.RoundToNearest10th(At(Curves.bossGemRewards, level));

    public int GetBossPacksReward(int level) => At(Curves.bossPackRewards, level);

    public int GetPrestigeGoldReward(int level) => Utility.RoundToNearest10th(At(Curves.prestigeGoldRewards, level));

    public int GetPrestigeGemsReward(int level) => Utility.RoundToNearest10th(At(Curves.prestigeGemRewards, level));

    public int GetPrestigePacksReward(int level) => At(Curves.prestigePackRewards, level);

    public int GetFullResetGoldReward(int level) => Utility.RoundToNearest10th(At(Curves.fullResetRewardsGoldRewards, level));

    public int GetFullResetGemsReward(int level) => Utility.RoundToNearest10th(At(Curves.fullResetRewardsGemRewards, level));

    public int GetFullResetPacksReward(int level) => At(Curves.fullResetRewardsPackRewards, level);

    private ProbabilityData Curves => selectedWorld.probabilityData;

    // A curve read at a whole number, truncated towards zero (−0.5 reads as 0); a value past the int range saturates.
    private static int At(AnimationCurve curve, int x) => (int)curve.Evaluate(x);
}
