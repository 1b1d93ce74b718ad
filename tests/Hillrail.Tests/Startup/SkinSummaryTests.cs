/*
 * Fills a save with a worn skin and a bought offer, then checks the JSON that SkinSummary builds
 * from it. EquippedSkins gives one entry for each vehicle position, and Shop gives the offers
 * together with the time they renew.
 */
using System.Globalization;
using Hillrail.Persistence;
using Hillrail.Skins;
using Hillrail.Startup;
using Hillrail.Tests.Skins;

namespace Hillrail.Tests.Startup;

/// <summary>The summary's skin keys: what each vehicle position wears, and the skin offers with their prices and renewal.</summary>
public sealed class SkinSummaryTests : SkinsTest
{
    [Fact]
    public void EquippedSkins_NameTheCollectableSkinOfEachPosition_AndNothingForADefaultLook()
    {
        var skin = CarSkin("car_midnight_mail");
        Save.AddCarSkin(skin, 1);
        // Only position 1 is dressed; position 0 keeps its default look and must come out as null,
        // so that the list's index still matches the position.
        Save.SaveEquippedCarSkin(1, skin, isDefaultSkin: false);

        var worn = SkinSummary.EquippedSkins(Save);

        Assert.Equal([null, "car_midnight_mail"], worn.Select(n => n?.GetValue<string>()));
    }

    [Fact]
    public void TheShop_ListsEveryOfferWithItsPrice_AndWhenTheOffersRenew()
    {
        Save.AddShopCarSkin(CarSkin("car_midnight_mail"), 5, 0, CurrencyType.Gems);
        // Buying the offer does not remove it: it stays first in the list, marked as purchased.
        Save.ShopCarSkinPurchase(0);

        var shop = SkinSummary.Shop(Save)!;

        var first = shop["offers"]![0]!;
        Assert.Equal(UIShopSkinMenu.MAX_SKIN_SHOP_ITEMS, shop["offers"]!.AsArray().Count);
        Assert.Equal(("car_midnight_mail", 5, "Gems", 400, true),
            (first["skin"]!.GetValue<string>(), first["count"]!.GetValue<int>(), first["currency"]!.GetValue<string>(), first["price"]!.GetValue<int>(), first["purchased"]!.GetValue<bool>()));
        // RoundtripKind keeps the time as written; without it, a UTC time would be shifted to
        // local time and the comparison would depend on the machine's zone.
        var renewal = DateTime.Parse(shop["nextRestock"]!.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(Save.GetShopRestockTime() + TimeSpan.FromHours(12), renewal);
    }
}
