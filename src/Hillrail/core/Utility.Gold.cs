namespace Hillrail.Core;

public static partial class Utility
{
    /// <summary>
    /// Adds gold to the purse; a sum past the largest finite float stops there (the counter then shows "MAXED"). This is
    /// the wallet's arithmetic of a credit: the game credits through <see cref="Economy.Wallet"/>, which also stores and announces it.
    /// </summary>
    public static void AddGold(float value)
    {
        if (value > float.MaxValue - player_gold)
            player_gold = float.MaxValue;
        else
            player_gold += value;
    }

    /// <summary>True when x + y would leave the int32 range.</summary>
    public static bool addingWillOverflow(int x, int y)
    {
        if (x > 0 && y > 0)
            return y > int.MaxValue - x;
        return x < 0 && y < 0 && y < int.MinValue - x;
    }
}
