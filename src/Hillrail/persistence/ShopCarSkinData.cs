namespace Hillrail.Persistence;

/// <summary>One offer slot of the skin shop.</summary>
public struct ShopCarSkinData
{
    /// <summary>The offered skin's name.</summary>
    public string skinID;

    /// <summary>Copies the offer contains.</summary>
    public int count;

    /// <summary>Whether the offer has been bought.</summary>
    public bool isPurchased;

    /// <summary>The currency of the price.</summary>
    public CurrencyType currencyType;

    public ShopCarSkinData(string skinID, int count, bool isPurchased, CurrencyType currencyType)
    {
        this.skinID = skinID;
        this.count = count;
        this.isPurchased = isPurchased;
        this.currencyType = currencyType;
    }
}
