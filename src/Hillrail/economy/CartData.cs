using Hillrail.Core;
using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>
/// The record of one car of the train: its level (1 to <see cref="MAX_LEVEL"/>) and the gold it pays when it reaches
/// the destination. Upgrading takes effect at once; the caller charges the price first.
/// </summary>
public partial class CartData
{
    /// <summary>Highest car level.</summary>
    public const int MAX_LEVEL = 100;

    /// <summary>The car's vehicle; its position in the train keys the stored record.</summary>
    public BaseCar? my_parent;

    /// <summary>Current level, 1 to 100.</summary>
    public int level = 1;

    /// <summary>Gold per arrival at the current level, refreshed on every upgrade.</summary>
    public int basegold = 1;

    /// <summary>The vehicle's position in the train.</summary>
    public int ID => Parent._ID;

    private BaseCar Parent =>
        my_parent ?? throw new InvalidOperationException($"{nameof(CartData)}.{nameof(my_parent)} is not set: the train sets it when it attaches the car.");

    /// <summary>Gold a car of level <paramref name="l"/> pays per arrival: 1 at level 1, else the reward raised by the car-gold talent.</summary>
    public static int GetBaseGoldAt(int l)
    {
        if (l == 1)
            return 1;
        var r = Equations.GetCartGoldReward(l);
        return r + (int)(TalentUtils.carRewardBonus * r / 100f);
    }

    /// <summary>How much more the car pays per arrival after its next upgrade.</summary>
    public int GetBaseGoldDifference() => GetBaseGoldAt(level + 1) - GetBaseGoldAt(level);

    /// <summary>
    /// The gem dialog's action: upgrades at once for the car's gem price taken at this moment; gems that do not cover
    /// it buy nothing. Either way the dialog lets go of the action and the garage cards are redrawn.
    /// </summary>
    /// <remarks>
    /// The price is worked out again here rather than read from <see cref="Utility.UpdateGemCost"/>: while the dialog
    /// was open a running engine count-down may have put its own quick-finish price there.
    /// </remarks>
    public void UpgradeWithGems()
    {
        if (level >= MAX_LEVEL)
            return;
        Utility.UpdateGemCost = Equations.GetCartUpgradeGemCost(level);
        if (Wallet.Instance.SpendGems(Utility.UpdateGemCost))
            Upgrade();
        EventManager.Instance.Notify(this, EventList.OnGemPurchaseDone);
        AnnounceChange();
    }
}
