namespace Hillrail.Persistence;

/// <summary>A talent's stored level; 0 means not bought.</summary>
public struct TalentSaveData
{
    /// <summary>The talent's ID.</summary>
    public string id;

    /// <summary>The talent's level.</summary>
    public int level;

    public TalentSaveData(string id, int level)
    {
        this.id = id;
        this.level = level;
    }
}
