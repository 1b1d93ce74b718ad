using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Tests.Talents;

/// <summary>The world data with a save file that holds the given talent levels, as a returning player's does.</summary>
public sealed class StoredTalentsData : DataManager
{
    public (string Id, int Level)[] Levels { get; init; } = [];

    public override void LoadGameData()
    {
        base.LoadGameData();
        var talents = gameData.worldSaveData[0].ownedTalents ??= [];
        foreach (var (id, level) in Levels)
        {
            talents.RemoveAll(t => t.id == id);
            talents.Add(new TalentSaveData(id, level));
        }
    }
}
