/*
 * Buys store items with gems and checks the balances, the skin packs and the text of the shared
 * message dialog. Item loads one real shop entry with the cost and rewards a test needs, and
 * OnPurchaseWithGems runs the purchase. When the player wants to be asked, the dialog first puts a
 * question and the gems go only after its OK button; the same dialog then carries the result.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Tests.Skins;

/// <summary>The shop's store page: gems for gold, gems or skin packs, and the message each purchase gives.</summary>
public sealed class ShopStoreTests : SkinsTest
{
    public ShopStoreTests() => UIShopMainMenu.Instance.Show();

    private static InfoConfirmMenu Message => InfoConfirmMenu.Instance;

    /// <summary>
    /// Overwrites the first gold entry of the open shop and returns it, so a second call changes
    /// the same item. Rewards left out are set to 0.
    /// </summary>
    private static UIShopItem Item(int cost, int gold = 0, int gems = 0, int packs = 0)
    {
        var item = UIShopMainMenu.Instance.shopMenu!.goldItems[0];
        (item.cost, item.goldRewardAmount, item.gemRewardAmount, item.skinRewardAmount) = (cost, gold, gems, packs);
        return item;
    }

    [Theory]
    [InlineData(0, 50, 0, "You have recieved <color=#FFD200>50 Gems!</color>")]
    [InlineData(5000, 0, 0, "You have recieved <color=#FFD200>5,000 Gold!</color>")]
    [InlineData(0, 0, 1, "You have recieved <color=#FFD200>1 SkinPack!</color>")]
    [InlineData(5000, 0, 3, "You have recieved <color=#FFD200>3 SkinPacks!</color>")]
    public void APurchase_PaysTheGems_GivesEveryReward_AndSaysWhatItGave(int gold, int gems, int packs, string body)
    {
        Wallet.Instance.CreditGems(100);
        var (goldBefore, packsBefore) = (Utility.player_gold, Save.GetOwnedSkinPacks());
        // An old text is put into the shared dialog first, so the checks below show that the
        // purchase replaced it.
        Message.SetText("earlier", "an earlier message", 0);

        Item(80, gold, gems, packs).OnPurchaseWithGems();
        ConfirmGems();

        // Of 100 gems 80 are spent, so an item that gives 50 gems leaves 20 + 50 = 70.
        Assert.Equal((20 + gems, goldBefore + gold, packsBefore + packs), (Utility.player_gems, Utility.player_gold, Save.GetOwnedSkinPacks()));
        Assert.Equal(("<color=green>Success!</color>", body), (Message.m_title!.Content, Message.m_txt!.Content));
        Assert.True(Message.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchase_AsksBeforeSpendingTheGems_WhileThePlayerWantsToBeAsked(bool ask)
    {
        if (ask)
            SaveLoadManager.TurnOnShowGemConfirmMenu();
        else
            SaveLoadManager.TurnOffShowGemConfirmMenu();
        Wallet.Instance.CreditGems(100);

        Item(80, gold: 5000).OnPurchaseWithGems();

        // While the question is open nothing has been spent; without the question the 80 gems are
        // gone as soon as the call returns.
        Assert.Equal(ask ? 100 : 20, Utility.player_gems);
        if (!ask)
            return;
        Assert.Equal("Sack of Gold", Message.m_title!.Content);
        Press(Message.BTN_CANCEL);
        Assert.Equal((100, false), (Utility.player_gems, Message.GameObject.ActiveSelf));
    }

    [Fact]
    public void TooFewGems_AreRefusedWithTheFailedMessage()
    {
        // One gem below the price. The refusal comes straight from the purchase call, with no
        // question to confirm first.
        Wallet.Instance.CreditGems(79);

        Item(80, gold: 5000).OnPurchaseWithGems();

        Assert.Equal((79, 0), (Utility.player_gems, Save.GetOwnedSkinPacks()));
        Assert.Equal(("<color=red>Failed!</color>", "Not enough Gems!"), (Message.m_title!.Content, Message.m_txt!.Content));
    }
}
