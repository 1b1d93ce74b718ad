using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Core;

public static partial class Utility
{
    /// <summary>The price of restocking the skin shop: 100 for each restock counted.</summary>
    public static int GetShopSkinRestockCost(int restockCount) => 100 * restockCount;

    /// <summary>The unit price of a shop skin by rarity; the shop sells one at a time, so the quantity does not change it.</summary>
    public static int GetShopSkinSaleCost(CurrencyType currency, int quantity, SkinRarity rarity) => (currency, rarity) switch
    {
        (CurrencyType.Gold, SkinRarity.common) => 1000,
        (CurrencyType.Gold, SkinRarity.uncommon) => 5000,
        (CurrencyType.Gold, SkinRarity.rare) => 10000,
        (CurrencyType.Gold, SkinRarity.epic) => 100000,
        (CurrencyType.Gems, SkinRarity.common) => 100,
        (CurrencyType.Gems, SkinRarity.uncommon) => 200,
        (CurrencyType.Gems, SkinRarity.rare) => 400,
        (CurrencyType.Gems, SkinRarity.epic) => 1000,
        _ => 0,
    };
}
