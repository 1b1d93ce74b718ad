namespace Hillrail.Persistence;

/// <summary>The saved state of one world: skins, vehicle positions, talents, the skin shop and the reward slots.</summary>
/// <remarks>
/// The lists that older files may lack are nullable; the operations that use them create them empty on first use.
/// </remarks>
public class WorldSaveData
{
    /// <summary>The world definition's ID.</summary>
    public string id;

    /// <summary>Engine skins the player owns, one entry per skin name.</summary>
    public List<SkinSaveData> ownedEngineSkins = [];

    /// <summary>Car skins the player owns, one entry per skin name.</summary>
    public List<SkinSaveData> ownedCarSkins = [];

    /// <summary>One entry per vehicle position (index = vehicle ID); created by the skin initialisation.</summary>
    public List<CarSkinData>? carSkinList;

    /// <summary>One entry per talent of the world.</summary>
    public List<TalentSaveData>? ownedTalents = [];

    /// <summary>The skin shop's current offer (index = slot).</summary>
    public List<ShopCarSkinData>? shopSkinList = [];

    /// <summary>How many times the player has restocked the skin shop in the current period.</summary>
    public int shopSkinRestockCount;

    /// <summary>The start of the skin shop's current period (UTC).</summary>
    public DateTime shopResetTime;

    /// <summary>The shop's free reward slots (index = slot).</summary>
    public List<DailyRewardsData>? dailyFreeRewards = [];

    /// <summary>The shop's advertisement reward slots (index = slot).</summary>
    public List<DailyRewardsData>? dailyAdRewards = [];

    /// <summary>Car skins obtained and not yet looked at.</summary>
    public int totalNewCarSkins;

    /// <summary>Engine skins obtained and not yet looked at.</summary>
    public int totalNewEngineSkins;

    /// <summary>Unopened skin packs.</summary>
    public int ownedSkinPacks;

    /// <summary>A fresh world record whose shop period starts at <paramref name="now"/>.</summary>
    public WorldSaveData(string id, DateTime now)
    {
        this.id = id;
        shopResetTime = now;
    }
}
