namespace Hillrail.Persistence;

// The talents' stored levels.
public partial class GameSaveData
{
    /// <summary>
    /// Gives every talent of the selected world its stored level, adding a record at level 0 for each the save lacks;
    /// saves only when it added one. Records of talents the world no longer lists stay.
    /// </summary>
    public virtual void InitTalents()
    {
        var talents = World.ownedTalents ??= [];
        var added = false;
        foreach (var talent in SelectedWorld.talents)
        {
            var index = talents.FindIndex(t => t.id == talent.id);
            if (index < 0)
            {
                index = talents.Count;
                talents.Add(new TalentSaveData(talent.id, 0));
                added = true;
            }
            talent.data = talents[index];
        }
        if (added)
            Save();
    }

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
