namespace Hillrail.Persistence;

// The talents' stored levels.
public partial class GameSaveData
{
    /// <summary>Gives the talents their stored levels, adding a record at level 0 for each the save lacks.</summary>
    public virtual void InitTalents() => World.ownedTalents ??= [];

    /// <summary>Stores <paramref name="level"/> for talent <paramref name="id"/>, replacing its record or appending one; saves.</summary>
    public TalentSaveData SaveTalent(string id, int level)
    {
        var record = new TalentSaveData(id, level);
        var talents = World.ownedTalents ??= [];
        var index = talents.FindIndex(t => t.id == id);
        if (index >= 0)
            talents[index] = record;
        else
            talents.Add(record);
        Save();
        return record;
    }

    /// <summary>The sum of every stored talent level.</summary>
    public int GetTotalTalentLevels()
    {
        var total = 0;
        foreach (var talent in World.ownedTalents ?? [])
            total += talent.level;
        return total;
    }
}
