using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Skins;

namespace Hillrail.Rewards.Screens;

/// <summary>One reward row of a reward panel: its icon and amount, and the check mark once it is paid.</summary>
public sealed class UIShopRewardItem : Component
{
    public IconGraphic? iconImg;
    public Text? amountTxt;
    public RewardType rewardType;
    public GameObject? checkMark;
    public int rewardAmount;

    public void Populate(RewardTypeData reward, DailyRewardsItemData saveData)
    {
        Runtime.Log.Write("item populate " + saveData.amount);
        rewardAmount = saveData.amount;
        if (iconImg is not null)
            iconImg.Kind = reward.icon;
        amountTxt?.SetText(saveData.type == RewardType.SKINPACKS ? "x" + saveData.amount : saveData.amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (amountTxt is not null)
            amountTxt.Color = reward.textColor;
        rewardType = saveData.type;
        checkMark?.SetActive(false);
        GameObject.SetActive(true);
    }

    /// <summary>Pays the row: gold and gems fly from it to their counters, skin packs go to the pack button.</summary>
    public void Claim()
    {
        checkMark?.SetActive(true);
        var from = RectTransform.Of(GameObject).WorldRect.Center;
        switch (rewardType)
        {
            case RewardType.GOLD:
                UICoinManager.Instance.AddCoins(from, rewardAmount);
                UI.Instance.ChangePlayerGold(rewardAmount);
                break;
            case RewardType.GEMS:
                UICoinManager.Instance.AddGems(from, rewardAmount);
                UI.Instance.ChangePlayerGems(rewardAmount);
                break;
            case RewardType.SKINPACKS:
                UISkinPackMenu.Instance.AddSkinPack(rewardAmount);
                break;
        }
    }
}
