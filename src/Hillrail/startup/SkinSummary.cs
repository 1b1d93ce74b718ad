using System.Globalization;
using System.Text.Json.Nodes;
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Startup;

/// <summary>The summary's skin keys: what each vehicle position wears, and the skin shop's offers and next renewal.</summary>
public static class SkinSummary
{
    /// <summary>Per vehicle position, the collectable skin it wears; null for a position in its default look.</summary>
    public static JsonArray EquippedSkins(GameSaveData? save) =>
        save?.worldSaveData[0].carSkinList is { } positions
            ? [.. positions.Select(p => p.isUsingDefaultSkin ? null : (JsonNode)p.equippedSkinID)]
            : [];

    /// <summary>The stored offers with their prices, the restocks used and when the offers renew (UTC); null before the shop has drawn any.</summary>
    public static JsonObject? Shop(GameSaveData? save)
    {
        if (save?.worldSaveData[0] is not { shopSkinList: { Count: > 0 } offers } world)
            return null;
        return new()
        {
            ["offers"] = new JsonArray([.. offers.Select(o => (JsonNode)Offer(save, o))]),
            ["restocks"] = world.shopSkinRestockCount,
            ["nextRestock"] = (world.shopResetTime + UIShopSkinMenu.skinResetTime).ToString("O", CultureInfo.InvariantCulture),
        };
    }

    private static JsonObject Offer(GameSaveData save, ShopCarSkinData offer)
    {
        var skin = save.getCarOrEngineSkinByName(offer.skinID, 0);
        return new()
        {
            ["skin"] = offer.skinID,
            ["count"] = offer.count,
            ["currency"] = offer.currencyType.ToString(),
            ["price"] = skin is null ? null : Utility.GetShopSkinSaleCost(offer.currencyType, offer.count, skin.rarity),
            ["purchased"] = offer.isPurchased,
        };
    }
}
