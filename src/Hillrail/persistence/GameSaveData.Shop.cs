using Hillrail.Core;
using Hillrail.Skins;

namespace Hillrail.Persistence;

// The skin shop's offer slots and its restock period.
public partial class GameSaveData
{
    private const int MaxCopiesOffered = 5;

    private GameRandom? shopRandom;

    /// <summary>The start of the skin shop's current period (UTC).</summary>
    public DateTime GetShopRestockTime() => World.shopResetTime;

    public void SetShopRestockTime(DateTime time) => World.shopResetTime = time;

    /// <summary>Restocks used in the current period.</summary>
    public int getShopRestockCount() => World.shopSkinRestockCount;

    public void SetShopRestockCount(int count) => World.shopSkinRestockCount = count;

    /// <summary>
    /// The offer of slot <paramref name="id"/>. A slot not stored yet draws its offer from the selected world: a skin
    /// by drop weight, one copy of an epic skin or one to five of any other, gold or gems evenly. Slots are drawn in
    /// increasing order from the number of stored offers. The stored skin of an offer whose name the world no longer
    /// has comes back as null. Does not save.
    /// </summary>
    public void getShopCarSkinByID(int id, out int count, out bool isPurchased, out SkinData? skin, out CurrencyType ct)
    {
        if (id >= ShopOffers.Count)
        {
            DrawOffer(id, out count, out skin, out ct);
            isPurchased = false;
            return;
        }
        var offer = ShopOffers[id];
        (count, isPurchased, ct) = (offer.count, offer.isPurchased, offer.currencyType);
        skin = getCarOrEngineSkinByName(offer.skinID, 0);
    }

    /// <summary>Stores an unbought offer in slot <paramref name="index"/>, or appends it when the slot is not stored yet. Does not save.</summary>
    public void AddShopCarSkin(SkinData data, int count, int index, CurrencyType ct)
    {
        var offer = new ShopCarSkinData(data.name, count, false, ct);
        if (index < ShopOffers.Count)
            ShopOffers[index] = offer;
        else
            ShopOffers.Add(offer);
    }

    /// <summary>Marks the offer of slot <paramref name="id"/> bought; saves.</summary>
    public void ShopCarSkinPurchase(int id)
    {
        var offers = ShopOffers;
        offers[id] = offers[id] with { isPurchased = true };
        Save();
    }

    /// <summary>Removes every offer; does not save.</summary>
    public void ClearShopSkinList() => ShopOffers.Clear();

    private List<ShopCarSkinData> ShopOffers => World.shopSkinList ??= [];

    private void DrawOffer(int id, out int count, out SkinData? skin, out CurrencyType ct)
    {
        var random = shopRandom ??= new GameRandom((ulong)Now().Ticks);
        skin = SelectedWorld.pickSkinByProbability(random);
        count = skin?.rarity == SkinRarity.epic ? 1 : random.Range(1, MaxCopiesOffered + 1);
        // Gold with a chance of 50 in 101.
        ct = random.Range(0, 101) < 50 ? CurrencyType.Gold : CurrencyType.Gems;
        if (skin is not null)
            AddShopCarSkin(skin, count, id, ct);
    }
}
