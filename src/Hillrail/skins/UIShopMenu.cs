namespace Hillrail.Skins;

/// <summary>The store page: the special offer, then the gem, gold and skin pack items.</summary>
public sealed class UIShopMenu : UITabPageBase
{
    /// <summary>What a store item costs in.</summary>
    public enum COST_TYPE
    {
        NONE = 0,
        GOLD = 2,
        GEMS = 3,
    }

    public UIShopItem? specialItem;
    public List<UIShopItem> gemItems = [];
    public List<UIShopItem> goldItems = [];
    public List<UIShopItem> skinItems = [];
    public bool isInited;

    public override void Init()
    {
        specialItem?.Init();
        foreach (var item in gemItems.Concat(goldItems).Concat(skinItems))
            item.Init();
        isInited = true;
    }
}
