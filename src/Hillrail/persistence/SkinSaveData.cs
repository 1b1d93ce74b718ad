namespace Hillrail.Persistence;

/// <summary>An owned skin: copies owned, copies equipped on vehicles, and whether the player has looked at it.</summary>
public struct SkinSaveData
{
    /// <summary>The skin's name.</summary>
    public string id;

    /// <summary>Copies owned.</summary>
    public int ownedCount;

    /// <summary>Copies equipped on vehicles; never more than <see cref="ownedCount"/>.</summary>
    public int equippedCount;

    /// <summary>Whether the player has looked at the skin since obtaining it.</summary>
    public bool hasSeen;

    public SkinSaveData(string id, int ownedCount, int equippedCount, bool hasSeen)
    {
        this.id = id;
        this.ownedCount = ownedCount;
        this.equippedCount = equippedCount;
        this.hasSeen = hasSeen;
    }
}
