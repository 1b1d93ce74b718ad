/*
 * Drives the shop's skin page through its buttons and compares the wallet, the save and the texts
 * shown. The constructor opens the page, and the tests then write offers or a restock count
 * straight into the save and call Init so that the page takes them up. Purse sets exact balances,
 * which lets a test stand right at a price or one gem below it. The renewal is reached by moving
 * the rig's clock on and opening the page again.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Persistence;
using Hillrail.Settings;
using Hillrail.Skins;

namespace Hillrail.Tests.Skins;

/// <summary>The shop's skin page: buying an offer, restocking for its rising price, and the 12-hour renewal.</summary>
public sealed class ShopSkinTests : SkinsTest
{
    private const string Mail = "car_midnight_mail";

    /// <summary>
    /// Page 2 is the skin page. It is opened and left to settle before each test, because Press
    /// only accepts a button that is active and interactable.
    /// </summary>
    public ShopSkinTests()
    {
        Shop.Show();
        Shop.onBtn(2);
        Settle();
    }

    private static UIShopMainMenu Shop => UIShopMainMenu.Instance;

    private static UIShopSkinMenu Page => (UIShopSkinMenu)Shop.pages[2];

    /// <summary>
    /// Spends whatever the wallet holds before crediting, so the balances end at exactly the given
    /// amounts whatever the game started with.
    /// </summary>
    private static void Purse(float gold, int gems)
    {
        Wallet.Instance.SpendGold(Utility.player_gold);
        Wallet.Instance.SpendGems(Utility.player_gems);
        Wallet.Instance.CreditGold(gold);
        Wallet.Instance.CreditGems(gems);
    }

    /// <summary>
    /// Writes the offer into the given slot of the save; Init must follow, or the page would still
    /// show the offer it had before.
    /// </summary>
    private static void Offer(int slot, int count, CurrencyType currency)
    {
        Save.AddShopCarSkin(CarSkin(Mail), count, slot, currency);
        Page.Init();
    }

    private static UISoundManager._SndType? LastSound => UISoundManager.Instance.LastPlayed;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    [InlineData(4, 400)]
    public void ARestock_CostsAHundredGemsForEachBeforeIt_AndRenewsEveryOffer(int before, int cost)
    {
        Save.SetShopRestockCount(before);
        Page.Init();
        Purse(0f, 1000);
        // One offer is marked as bought first, so that the check for unbought offers below proves
        // the restock renewed the list.
        Save.ShopCarSkinPurchase(0);

        Press(Page.restockBtn);
        ConfirmGems();

        Assert.Equal((1000 - cost, before + 1), (Utility.player_gems, Save.getShopRestockCount()));
        Assert.All(Save.worldSaveData[0].shopSkinList!, offer => Assert.False(offer.isPurchased));
        Assert.Equal(UIShopSkinMenu.MAX_SKIN_SHOP_ITEMS, Save.worldSaveData[0].shopSkinList!.Count);
        // With four restocks before it, this one is the fifth and the button goes away; with one
        // before it, the button stays.
        Assert.Equal(before + 1 < UIShopSkinMenu.MAX_RESTOCKS, Page.restockBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheFirstRestock_ReadsFree_AndTheNextShowsItsPrice()
    {
        Assert.Equal(("<color=green>Free</color>\nRestock", false), (Page.restockBtnTxt!.Content, Page.restockBtnCostObj!.ActiveSelf));

        Press(Page.restockBtn);

        Assert.Equal(("Restock", "100", true), (Page.restockBtnTxt.Content, Page.restockBtnCostTxt!.Content, Page.restockBtnCostObj.ActiveSelf));
        Assert.Equal("Restocks <color=green>1/5</color>", Page.restockCountTxt!.Content);
    }

    [Fact]
    public void ASixthRestock_IsRefused_AndTooFewGemsPlayTheErrorSound()
    {
        Save.SetShopRestockCount(5);
        Page.Init();
        Purse(0f, 1000);
        // Called directly because Press insists on an active button, and the button is hidden once
        // the restocks are used up.
        Page.BTN_OnRestock();
        Assert.Equal((1000, 5), (Utility.player_gems, Save.getShopRestockCount()));

        Save.SetShopRestockCount(2);
        Page.Init();
        // Two restocks have been made, so the next costs 200 gems and 199 is one short.
        Purse(0f, 199);
        Page.BTN_OnRestock();

        Assert.Equal((199, 2, UISoundManager._SndType.ERROR), (Utility.player_gems, Save.getShopRestockCount(), LastSound));
    }

    [Theory]
    [InlineData(CurrencyType.Gold, 1, 10000f, 0)]
    [InlineData(CurrencyType.Gold, 5, 10000f, 0)]
    [InlineData(CurrencyType.Gems, 3, 0f, 400)]
    public void BuyingAnOffer_PaysTheRaritysPriceWhateverTheCount_AndStoresItBought(CurrencyType currency, int count, float gold, int gems)
    {
        Offer(0, count, currency);
        // The purse holds exactly the price and must end at zero. One copy and five copies both
        // cost 10,000 gold, which shows that the count does not enter the price.
        Purse(gold, gems);

        Press(Page.skinItems[0].purchaseBtn);
        ConfirmGems();

        Assert.Equal((0f, 0), (Utility.player_gold, Utility.player_gems));
        Assert.Equal(count, Save.getSkinOwnedCount(Mail, 0));
        Assert.True(Save.worldSaveData[0].shopSkinList![0].isPurchased);
        Assert.False(Page.skinItems[0].purchaseBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnOfferTheMoneyDoesNotCover_ChangesNothing()
    {
        Offer(0, 2, CurrencyType.Gems);
        // The gems are one short of 400 while gold is plentiful, so the test also shows that gold
        // does not stand in for gems.
        Purse(1e6f, 399);

        Press(Page.skinItems[0].purchaseBtn);

        Assert.Equal((399, 0, false), (Utility.player_gems, Save.getSkinOwnedCount(Mail, 0), Save.worldSaveData[0].shopSkinList![0].isPurchased));
        Assert.Equal(UISoundManager._SndType.ERROR, LastSound);
    }

    [Fact]
    public void TwelveHoursOn_ShowingThePage_RenewsTheOffers_AndStartsANewPeriod()
    {
        Save.SetShopRestockCount(3);
        Page.Init();
        Save.ShopCarSkinPurchase(1);
        Shop.Close();

        Rig.Clock.Advance(TimeSpan.FromHours(12.5));
        Shop.Show();
        Shop.onBtn(2);
        Settle();

        Assert.Equal(0, Save.getShopRestockCount());
        Assert.False(Save.worldSaveData[0].shopSkinList![1].isPurchased);
        // The new period starts when the page is shown, not when the old one ran out. Counted from
        // the old end it would already be half an hour old, and this check would fail.
        Assert.True(Rig.Clock.UtcNow - Save.GetShopRestockTime() < TimeSpan.FromMinutes(1));
        Assert.StartsWith("Refreshes in <color=green>11:", Page.restockTimerTxt!.Content);
    }
}
