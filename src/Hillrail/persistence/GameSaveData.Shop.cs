namespace Hillrail.Persistence;

// The skin shop's offer slots and its restock period.
public partial class GameSaveData
{
    /// <summary>The start of the skin shop's current period (UTC).</summary>
    public DateTime GetShopRestockTime() => World.shopResetTime;

    public void SetShopRestockTime(DateTime time) => World.shopResetTime = time;

    /// <summary>Restocks used in the current period.</summary>
    public int getShopRestockCount() => World.shopSkinRestockCount;

    public void SetShopRestockCount(int count) => World.shopSkinRestockCount = count;

    /// <summary>Marks the offer of slot <paramref name="id"/> bought; saves.</summary>
    public void ShopCarSkinPurchase(int id)
    {
        var offers = ShopOffers;
        var offer = offers[id];
        offer.isPurchased = true;
        offers[id] = offer;
        Save();
    }

    /// <summary>Removes every offer; does not save.</summary>
    public void ClearShopSkinList() => ShopOffers.Clear();

    private List<ShopCarSkinData> ShopOffers => World.shopSkinList ??= [];
}
