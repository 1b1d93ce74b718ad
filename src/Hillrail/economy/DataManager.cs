using Hillrail.Core;
using Hillrail.Persistence;

namespace Hillrail.Economy;

/// <summary>Owns the world definitions and the save file's record tree.</summary>
public partial class DataManager : SceneInstance<DataManager>
{
    /// <summary>The save file's records.</summary>
    public GameSaveData gameData = new();

    /// <summary>Every world definition.</summary>
    public WorldData[] allWorlds = [];

    /// <summary>The world being played.</summary>
    public WorldData selectedWorld = new();

    /// <summary>Makes world <paramref name="id"/> the one being played; an index outside the list fails.</summary>
    public void SelectWorld(int id)
    {
        selectedWorld = allWorlds[id];
        (freeRewardSlots, adRewardSlots) = (selectedWorld.dailyRewardsData.freeRewards, selectedWorld.dailyRewardsData.adRewards);
    }
}
