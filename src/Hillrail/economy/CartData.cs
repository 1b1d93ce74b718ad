using Hillrail.Talents;

namespace Hillrail.Economy;

/// <summary>The record of one car of the train.</summary>
public class CartData
{
    /// <summary>Current level, 1 to 100.</summary>
    public int level = 1;

    /// <summary>Gold a car of level <paramref name="l"/> pays per arrival: 1 at level 1, else the reward raised by the car-gold talent.</summary>
    public static int GetBaseGoldAt(int l)
    {
        if (l == 1)
            return 1;
        var r = Equations.GetCartGoldReward(l);
        return r + (int)(TalentUtils.carRewardBonus * r / 100f);
    }
}
