using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>One skin offer of the skin shop: a number of copies of one skin for a price in gold or gems.</summary>
public sealed class UIShopSkinItem : Component
{
    public SkinData? _data;
    public int _count;
    public int _index;
    public int _sellValue;
    public bool isSellForGold;
    public VehicleGraphic? icon;
    public Image? rarityBg;
    public Text? countTxt;
    public Text? nameTxt;
    public Text? buyCost;
    public IconGraphic? currencyIcon;
    public Button? purchaseBtn;
    public GameObject? purchasedTxtObj;

    /// <summary>True once the offer is bought; it stays shown until the offers renew.</summary>
    public bool IsPurchased => purchasedTxtObj?.ActiveSelf ?? false;

    public void Populate(bool isGold, int index, int sellVal, SkinData data, int count, bool isPurchased)
    {
        (_count, _index, _data, _sellValue, isSellForGold) = (count, index, data, sellVal, isGold);
        if (icon is not null)
        {
            icon.IsEngine = data.skinType == Utility._Type.Engine;
            icon.Tier = Math.Max(data.tier, 1);
            icon.Livery = data.prefab;
        }
        countTxt?.SetText("x" + count);
        nameTxt?.SetText(data.skinName);
        buyCost?.SetText(Utility.GetShortGold(sellVal));
        if (currencyIcon is not null)
            currencyIcon.Kind = isGold ? IconKind.Coin : IconKind.Gem;
        purchaseBtn?.GameObject.SetActive(!isPurchased);
        purchasedTxtObj?.SetActive(isPurchased);
        if (rarityBg is not null)
            Utility.ChangeImageColorByRarity(rarityBg, data.rarity);
        GameObject.SetActive(true);
    }

    /// <summary>
    /// The buy button: pays the price in its currency (gems once confirmed), adds the copies and marks the offer bought;
    /// too little money plays the error sound.
    /// </summary>
    public void OnPurchase()
    {
        if (_data is not { } skin || IsPurchased)
            return;
        if (isSellForGold ? Utility.player_gold < _sellValue : Utility.player_gems < _sellValue)
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
            return;
        }
        if (isSellForGold)
            Buy(skin);
        else
            GemSpending.Confirm(skin.skinName, "on " + _count + " " + skin.skinName, _sellValue, () => Buy(skin));
    }

    private void Buy(SkinData skin)
    {
        var wallet = Wallet.Instance;
        if (IsPurchased || !(isSellForGold ? wallet.SpendGold(_sellValue) : wallet.SpendGems(_sellValue)))
        {
            UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
            return;
        }
        var save = DataManager.Instance.gameData;
        if (skin.skinType == Utility._Type.Engine)
            save.AddEngineSkin(skin, _count);
        else
            save.AddCarSkin(skin, _count);
        purchaseBtn?.GameObject.SetActive(false);
        purchasedTxtObj?.SetActive(true);
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.PURCHASE);
        save.ShopCarSkinPurchase(_index);
        UISkinMenu.Instance.RefreshBadge();
    }
}
