/*
 * Holds the price and rewards of one store item and carries out its purchase. Init and Refresh
 * write the labels; a tap runs OnPurchaseWithGems, which checks the balance and passes Buy to the
 * confirmation. Buy takes the gems, credits the rewards, opens the message and saves, and
 * Delivered then sends coins and gems from the item's place on the screen. Messages go through the
 * shared InfoConfirmMenu.
 */
using System.Globalization;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Rewards.Screens;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>One item of the store page: gems turned into gold, gems or skin packs.</summary>
public sealed class UIShopItem : Component
{
    public string itemName = "";
    public int cost;
    public UIShopMenu.COST_TYPE costType = UIShopMenu.COST_TYPE.GEMS;
    public int gemRewardAmount;
    public int goldRewardAmount;
    public int skinRewardAmount;
    public Text? nameTxt;
    public Text? gemRewardTxt;
    public Text? goldRewardTxt;
    public Text? skinRewardTxt;
    public Text? costTxt;

    public void Init()
    {
        nameTxt?.SetText(itemName);
        // For another cost type the price label is left as it was.
        if (costType == UIShopMenu.COST_TYPE.GEMS)
            costTxt?.SetText(cost.ToString(CultureInfo.InvariantCulture));
        Refresh();
    }

    /// <summary>
    /// Labels that were not built are null and are skipped, so an item needs only those for the
    /// rewards it gives.
    /// </summary>
    public void Refresh()
    {
        gemRewardTxt?.SetText(Utility.AddCommas(gemRewardAmount));
        goldRewardTxt?.SetText(Utility.AddCommas(goldRewardAmount));
        skinRewardTxt?.SetText("x" + skinRewardAmount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The buy button: once the gems are confirmed, pays them and gives the rewards, each purchase telling what it gave.</summary>
    public void OnPurchaseWithGems()
    {
        // A balance equal to the cost is enough. This check only spares a pointless confirmation;
        // the payment itself is decided in Buy.
        if (Utility.player_gems < cost)
        {
            Failed();
            return;
        }
        GemSpending.Confirm(itemName, "on " + itemName, cost, Buy);
    }

    /// <summary>
    /// The null means that nothing is run after the message.
    /// </summary>
    private static void Failed()
    {
        InfoConfirmMenu.Instance.SetText("<color=red>Failed!</color>", "Not enough Gems!", 0);
        InfoConfirmMenu.Instance.OpenAsInfo(null);
    }

    /// <summary>
    /// Payment comes first and can still be refused, since the balance may have changed during the
    /// confirmation; nothing is credited in that case. The save comes last so that it contains both
    /// the payment and the rewards.
    /// </summary>
    private void Buy()
    {
        var dialog = InfoConfirmMenu.Instance;
        if (!UI.Instance.ChangePlayerGems(-cost))
        {
            Failed();
            return;
        }
        UISkinPackMenu.Instance.AddSkinPack(skinRewardAmount);
        if (goldRewardAmount > 0)
            UI.Instance.ChangePlayerGold(goldRewardAmount);
        if (gemRewardAmount > 0)
            UI.Instance.ChangePlayerGems(gemRewardAmount);
        dialog.SetText("<color=green>Success!</color>", SuccessText(), 0);
        dialog.OpenAsInfo(Delivered);
        Economy.DataManager.Instance.SaveGameData();
    }

    /// <summary>What the success message says: the skin packs, else the gold, else the gems received.</summary>
    public string SuccessText()
    {
        // Only the first kind that applies is named: 3 packs with 50000 gold are reported as "3
        // SkinPacks", without the gold.
        if (skinRewardAmount > 0)
            return Received(skinRewardAmount, skinRewardAmount == 1 ? "SkinPack" : "SkinPacks");
        if (goldRewardAmount > 0)
            return Received(goldRewardAmount, "Gold");
        return Received(gemRewardAmount, "Gems");
    }

    private static string Received(int amount, string what) =>
        string.Format(CultureInfo.InvariantCulture, "You have recieved <color=#FFD200>{0} {1}!</color>", Utility.AddCommas(amount), what);

    /// <summary>
    /// The balances were already changed in Buy, so the rewards do not depend on this callback
    /// being run.
    /// </summary>
    private void Delivered()
    {
        var from = RectTransform.Of(GameObject).WorldRect.Center;
        if (goldRewardAmount > 0)
            UICoinManager.Instance.AddCoins(from, goldRewardAmount);
        if (gemRewardAmount > 0)
            UICoinManager.Instance.AddGems(from, gemRewardAmount);
    }
}
